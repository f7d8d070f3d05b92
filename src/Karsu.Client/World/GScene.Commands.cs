using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Drawing;
using Server.Data;
using Direction = Karsu.Client.Config.Enum.Direction;
using SkillResult = Server.Data.SkillResult;

namespace Karsu.Client.World;

/// <summary>
/// The scene's answers to the server's updates of objects already in view: positions, moves and
/// stops, revives, the heartbeat's server time and skill results. An object not in view is left alone.
/// </summary>
public partial class GScene
{
    /// <summary>The server's clock minus the local one, once the map is loaded.</summary>
    public void ServerClientHeart(int roleID, long serverTicks)
    {
        if (MapLoadingCompleted) ZyGlobal.LastDiffTimeToServer = serverTicks - ZyGlobal.GetCurrentTimeMilis();
    }

    public void ServerPetChangePos(int petID, int x, int y)
    {
        if (Other(petID) is { } pet) pet.Coordinate = new Point(x, y);
    }

    /// <summary>The sprite stops and stands where the server puts it, facing the given way.</summary>
    public void ServerChangePos(int roleID, int x, int y, int direction)
    {
        if (FindSprite(roleID) is not { } sprite) return;
        sprite.StopMove(true, true);
        sprite.Coordinate = new Point(x, y);
        sprite.Direction = (Direction)direction;
    }

    /// <summary>Another object walks: it is put where its walk ends.</summary>
    public void ServerLinearMove(SpriteNotifyOtherMoveData move)
    {
        if (Other(move.RoleID) is { } sprite) sprite.Coordinate = new Point(move.ToX, move.ToY);
    }

    public void ServerStopMove(SpriteStopMove stop)
    {
        if (Other(stop.RoleID) is not { } sprite) return;
        sprite.StopMove(true, true);
        sprite.Coordinate = new Point(stop.PosX, stop.PosY);
        sprite.Direction = (Direction)stop.Direction;
    }

    /// <summary>The server confirms where an object it was told of stands.</summary>
    public void ServerLoadAlready(LoadAlreadyData data)
    {
        if (Other(data.RoleID) is not { } sprite) return;
        sprite.Coordinate = new Point(data.PosX, data.PosY);
        sprite.Direction = (Direction)data.Direction;
    }

    public void ServerRealive(MonsterRealiveData data)
    {
        if (FindSprite(data.RoleID) is not { } sprite) return;
        if (sprite.RoleData is { } role)
            (role.CurrentHP, role.CurrentMP, role.CurrentStamina) = (data.CurrentHP, data.CurrentMP, data.CurrentStamina);
        else if (sprite.MonsterData is { } monster) monster.HP = data.CurrentHP;
        Revive(sprite, data.PosX, data.PosY, data.Direction);
    }

    public void ServerRelife(SpriteRelifeData data)
    {
        if (FindSprite(data.RoleID) is not { } sprite) return;
        if (sprite.RoleData is { } role) (role.CurrentHP, role.CurrentMP, role.CurrentStamina) = (data.HP, data.MP, data.Stamina);
        else if (sprite.MonsterData is { } monster) monster.HP = data.HP;
        Revive(sprite, data.PosX, data.PosY, data.Direction);
    }

    /// <summary>One skill's result: the target's life and the damage over its head.</summary>
    public void ReceiveSkillResult(int cmdID, byte[] bytes, int length)
    {
        if (DataHelper.BytesToObject<SkillResult>(bytes, 0, length) is { } result) ApplySkillResult(result);
    }

    public void ReceiveSkillResults(int cmdID, byte[] bytes, int length)
    {
        foreach (var result in DataHelper.BytesToObject<List<SkillResult>>(bytes, 0, length) ?? [])
        {
            if (result is not null) ApplySkillResult(result);
        }
    }

    private void ApplySkillResult(SkillResult result)
    {
        if (FindSprite(result.TargetID) is not { } target) return;
        if (target.RoleData is { } role) role.CurrentHP = result.TargetCurrentHP;
        else if (target.MonsterData is { } monster) monster.HP = result.TargetCurrentHP;
        if (result.Type is >= 0 and <= 7) target.AddHeadText(result.Type, result.Damage.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private void Revive(GSprite sprite, int x, int y, int direction)
    {
        if (sprite.IsDeath) sprite.DoRevive();
        sprite.Coordinate = new Point(x, y);
        sprite.Direction = (Direction)direction;
    }

    // The leader walks by its own moves; the server's reports of it are not applied here.
    private GSprite? Other(int roleID) => FindSprite(roleID) is { } sprite && !ReferenceEquals(sprite, Leader) ? sprite : null;
}
