using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Server.Data;

namespace Karsu.Client.World;

public partial class GScene
{
    /// <summary>
    /// Applies a role's life, mana and stamina to its world object and to the game data's record of it, then
    /// redraws the life bars and the face that shows it. A life of 0 lays the sprite down on its next frame step.
    /// An id not built yet only updates its record, so it is built with the life it has now.
    /// </summary>
    public void ServerUpdateRoleData(SpriteLifeChangeData data)
    {
        try
        {
            var sprite = FindSprite(data.RoleID);
            var role = sprite is not null ? sprite.RoleData : Global.Data?.OtherRoles.GetValueOrDefault(data.RoleID);
            var monster = sprite is not null ? sprite.MonsterData : Global.Data?.SystemMonsters.GetValueOrDefault(data.RoleID);
            if (role is not null)
            {
                ApplyLife(role, data);
            }
            else if (monster is not null)
            {
                (monster.HP, monster.MaxHP) = (Life(data.HP), Max(data.MaxHP, monster.MaxHP));
            }
            else if (sprite?.PetData is { } pet)
            {
                (pet.HP, pet.MaxHP) = (Life(data.HP), Max(data.MaxHP, pet.MaxHP));
            }
            else if (sprite?.TraderCarriageData is { } carriage)
            {
                (carriage.HP, carriage.MaxHP) = (Life(data.HP), Max(data.MaxHP, carriage.MaxHP));
            }
            if (sprite is null) return;
            RedrawLife(sprite);
        }
        catch (Exception e)
        {
            ZyDebug.LogException(e);
        }
    }

    private static void ApplyLife(RoleData role, SpriteLifeChangeData data)
    {
        (role.CurrentHP, role.CurrentMP, role.CurrentStamina) = (Life(data.HP), Life(data.MP), Life(data.Stamina));
        role.MaxHP = Max(data.MaxHP, role.MaxHP);
        role.MaxMP = Max(data.MaxMP, role.MaxMP);
        role.MaxStamina = Max(data.MaxStamina, role.MaxStamina);
    }

    private void RedrawLife(GSprite sprite)
    {
        if (sprite.ComponentCharacter is { } character)
        {
            character.UpdateHP();
            character.UpdateMP();
        }
        sprite.ComponentMonster?.UpdateHP();
        if (PlayZone.Instance is not { } zone) return;
        if (ReferenceEquals(sprite, Leader)) zone.NotifyLeaderRoleFace();
        else if (zone.TargetFaceRoleID == sprite.RoleID) zone.NotifyRoleFace(sprite.RoleID, -1, false);
    }

    // A record sent without its maxima (0 on the wire) keeps the ones known; a life below 0 counts as none left.
    private static int Max(int sent, int known) => sent > 0 ? sent : known;

    private static int Life(int sent) => Math.Max(sent, 0);
}
