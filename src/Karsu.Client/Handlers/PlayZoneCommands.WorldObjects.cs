using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using Karsu.Client.World;
using Server.Data;

namespace Karsu.Client.Handlers;

/// <summary>
/// Commands the play zone applies itself: objects of the current map that appear, move, change and go one at a
/// time (the batched lists have their own routines). A record that does not decode changes nothing; a missing
/// or non-numeric text field raises, and the dispatch logs it.
/// </summary>
public static partial class PlayZoneCommands
{
    public static void ReceiveClientHeart(int cmdID, byte[] bytes, int length)
    {
        if (Decode<SCClientHeart>(bytes, length) is { } heart) Scene()?.ServerClientHeart(heart.RoleID, heart.Ticks);
    }

    /// <summary>The pet is known and shown; the player's own pet becomes the current one.</summary>
    public static void ReceiveNewPet(int cmdID, byte[] bytes, int length)
    {
        if (Decode<PetDataMini>(bytes, length) is not { } pet || Global.Data is not { } data) return;
        data.SystemPets[pet.ID] = pet;
        data.GameScene?.ServerNewPet(pet);
        Zy_TCPHandler.AnnouncePet(pet);
    }

    public static void ReceiveDelPet(string[] fields)
    {
        int petID = CommandFields.Int(fields, 0);
        if (CommandFields.Own is { } own && own.CurrentPetID + Zy_TCPHandler.PetObjectBase == petID) own.CurrentPetID = -1;
        Global.Data?.SystemPets.Remove(petID);
        Scene()?.ServerDelPet(petID);
    }

    public static void ReceivePetChangePos(string[] fields) =>
        Scene()?.ServerPetChangePos(CommandFields.Int(fields, 0), CommandFields.Int(fields, 1), CommandFields.Int(fields, 2));

    public static void ReceiveNewTraderCarriage(int cmdID, byte[] bytes, int length)
    {
        if (Decode<TraderCarriageData>(bytes, length) is not { } carriage || Global.Data is not { } data) return;
        data.TraderCarriages[carriage.RoleID] = carriage;
        data.GameScene?.ServerNewTraderCarriage(carriage);
    }

    public static void ReceiveDelTraderCarriage(string[] fields)
    {
        int id = CommandFields.Int(fields, 0);
        Global.Data?.TraderCarriages.Remove(id);
        Scene()?.ServerDelTraderCarriage(id);
    }

    public static void ReceiveSpriteMove(int cmdID, byte[] bytes, int length)
    {
        var move = Decode<SpriteNotifyOtherMoveData>(bytes, length);
        if (!PlayZone.AssertNetworkException(move is not null, 0, TCPGameServerCmds.CMD_SPR_MOVE)) return;
        Scene()?.ServerLinearMove(move!);
    }

    public static void ReceiveOtherRole(int cmdID, byte[] bytes, int length)
    {
        if (ZyGlobal.RoleDataMiniToRoleData(Decode<RoleDataMini>(bytes, length)) is not { } role || Global.Data is not { } data) return;
        data.OtherRoles[role.RoleID] = role;
        data.OtherRolesByName[role.RoleName ?? ""] = role;
        data.GameScene?.ToLoadOtherRole(role, role.PosX, role.PosY, role.RoleDirection);
    }

    public static void ReceiveRealive(int cmdID, byte[] bytes, int length)
    {
        if (Decode<MonsterRealiveData>(bytes, length) is not { } data) return;
        Scene()?.ServerRealive(data);
        if (!CommandFields.IsOwn(data.RoleID)) return;
        PlayZone.Instance?.CloseReviveFrame();
        PlayZone.Instance?.NotifyLeaderRoleFace();
    }

    public static void ReceiveRelife(int cmdID, byte[] bytes, int length)
    {
        if (Decode<SpriteRelifeData>(bytes, length) is not { } data) return;
        Scene()?.ServerRelife(data);
        if (CommandFields.IsOwn(data.RoleID)) PlayZone.Instance?.NotifyRoleFace();
    }

    /// <summary>
    /// The fields are the labels now open on the map, each a byte; the set becomes exactly them, so a label the
    /// server no longer lists closes again. A field that is no byte refuses the command and the set stays.
    /// </summary>
    public static void ReceiveDynamicObjectLabels(string[] fields)
    {
        var labels = new List<byte>(Math.Min(fields.Length, 256));
        for (int i = 0; i < fields.Length; i++)
        {
            if (fields[i].Length > 0) labels.Add(CommandFields.Byte(fields, i));
        }
        if (Global.CurrentMapData is not { } map) return;
        map.OpenedDynamicObsLabels.Clear();
        map.OpenedDynamicObsLabels.UnionWith(labels);
    }

    /// <summary>Known even when dead; only a living monster is shown.</summary>
    public static void ReceiveSystemMonster(int cmdID, byte[] bytes, int length)
    {
        if (Decode<MonsterData>(bytes, length) is not { } monster || Global.Data is not { } data) return;
        data.SystemMonsters[monster.RoleID] = monster;
        if (monster.HP >= 1) data.GameScene?.ToLoadMonster(monster, monster.PosX, monster.PosY, monster.Direction);
    }

    public static void ReceiveRoleLeave(string[] fields) => Scene()?.ServerRoleLeave(CommandFields.Int(fields, 0));

    /// <summary>
    /// A role's equipment changed: the first item in the same place (the same item, or the one worn in the same
    /// slot) gives way to the record's item, and the role is redrawn.
    /// </summary>
    public static void ReceiveChangeCode(int cmdID, byte[] bytes, int length)
    {
        if (Decode<ChangeEquipData>(bytes, length) is not { EquipGoodsData: { } changed } change) return;
        var role = CommandFields.IsOwn(change.RoleID) ? CommandFields.Own : Global.Data?.OtherRoles.GetValueOrDefault(change.RoleID);
        if (role is null) return;
        var goods = role.GoodsDataList ??= [];
        int old = goods.FindIndex(g => g is not null && (g.Id == changed.Id || (changed.Using >= 0 && g.Using == changed.Using)));
        if (old >= 0) goods.RemoveAt(old);
        goods.Add(changed);
        Scene()?.ServerChangeCode(change.RoleID);
        if (ReferenceEquals(role, CommandFields.Own)) PlayZone.Instance?.UIRoleInfo?.RefreshRoleEquips();
    }

    /// <summary>The server sends no record form of another role's worn items that this client reads; the role keeps its list.</summary>
    public static void ReceiveOtherRoleEquip(int cmdID, byte[] bytes, int length) =>
        ZyDebug.LogWarning("{0}: {1} bytes of another role's equipment not read", TCPGameServerCmds.CMD_G2C_UPDATE_OTHERROLE_EQUIP, length);

    public static void ReceiveNewGoodsPack(int cmdID, byte[] bytes, int length)
    {
        if (Decode<NewGoodsPackData>(bytes, length) is { } pack) Scene()?.ServerNewGoodsPack(pack);
    }

    public static void ReceiveDelGoodsPack(string[] fields) => Scene()?.ServerDelGoodsPack(CommandFields.Int(fields, 0));

    /// <summary>The player is put elsewhere: a gathering in progress ends first.</summary>
    public static void ReceiveChangePos(string[] fields)
    {
        if (!PlayZone.AssertNetworkException(fields.Length == 4, fields.Length, TCPGameServerCmds.CMD_SPR_CHANGEPOS)) return;
        int roleID = CommandFields.Int(fields, 0);
        int x = CommandFields.Int(fields, 1), y = CommandFields.Int(fields, 2), direction = CommandFields.Int(fields, 3);
        if (CommandFields.IsOwn(roleID)) PlayZone.Instance?.HideProgressBar();
        Scene()?.ServerChangePos(roleID, x, y, direction);
    }

    public static void ReceiveLoadAlready(int cmdID, byte[] bytes, int length)
    {
        if (Decode<LoadAlreadyData>(bytes, length) is { } data) Scene()?.ServerLoadAlready(data);
    }

    public static void ReceiveNewNPC(int cmdID, byte[] bytes, int length)
    {
        if (Decode<NPCRole>(bytes, length) is { } npc) Scene()?.ServerNewNPC(npc);
    }

    public static void ReceiveDelNPC(string[] fields) => Scene()?.ServerDelNPC(CommandFields.Int(fields, 0));

    public static void ReceiveStopMove(int cmdID, byte[] bytes, int length)
    {
        if (Decode<SpriteStopMove>(bytes, length) is { } stop) Scene()?.ServerStopMove(stop);
    }

    public static void ReceiveSkillResult(int cmdID, byte[] bytes, int length) => Scene()?.ReceiveSkillResult(cmdID, bytes, length);

    public static void ReceiveSkillResults(int cmdID, byte[] bytes, int length) => Scene()?.ReceiveSkillResults(cmdID, bytes, length);

    public static void ReceiveNewGrowPoint(int cmdID, byte[] bytes, int length)
    {
        if (Decode<GrowPointObject>(bytes, length) is { } point) Scene()?.ServerNewGrowPoint(point);
    }

    public static void ReceiveDelGrowPoint(string[] fields) => Scene()?.ServerDelGrowPoint(CommandFields.Int(fields, 0));

    public static void ReceiveNewDynamicArea(int cmdID, byte[] bytes, int length)
    {
        if (Decode<DynamicArea>(bytes, length) is { } area) Scene()?.ServerNewDynamicArea(area);
    }

    public static void ReceiveDelDynamicArea(string[] fields) => Scene()?.ServerDelDynamicArea(CommandFields.Int(fields, 0));

    public static void ReceiveNewBot(int cmdID, byte[] bytes, int length)
    {
        if (ZyGlobal.DecoBotDataToRoleData(Decode<DecoBotData>(bytes, length)) is not { } bot || Global.Data is not { } data) return;
        data.Bots[bot.RoleID] = bot;
        data.GameScene?.ToLoadBot(bot);
    }

    public static void ReceiveDelBot(string[] fields) => Scene()?.DelBot(CommandFields.Int(fields, 0));

    public static void ReceiveNewStallBot(int cmdID, byte[] bytes, int length)
    {
        if (Decode<StallBotData>(bytes, length) is not { } bot || Global.Data is not { } data) return;
        data.StallBots[bot.RoleID] = bot;
        data.GameScene?.ToLoadStallBot(bot);
    }

    /// <summary>"{animate}:{id}": a flag other than 0 lets the stall bot leave with its animation.</summary>
    public static void ReceiveDelStallBot(string[] fields)
    {
        bool animate = CommandFields.Int(fields, 0) != 0;
        int id = CommandFields.Int(fields, 1);
        if (animate) Scene()?.DelStallBotWithAnimation(id);
        else Scene()?.DelStallBot(id);
    }

    public static void ReceiveNewOfflineBot(int cmdID, byte[] bytes, int length)
    {
        if (Decode<OfflineBotData>(bytes, length) is not { } bot || Global.Data is not { } data) return;
        data.OfflineBots[bot.RoleID] = bot;
        data.GameScene?.ToLoadOfflineBot(bot);
    }

    /// <summary>"{animate}:{id}", as for stall bots.</summary>
    public static void ReceiveDelOfflineBot(string[] fields)
    {
        bool animate = CommandFields.Int(fields, 0) != 0;
        int id = CommandFields.Int(fields, 1);
        if (animate) Scene()?.DelOfflineBotWithAnimation(id);
        else Scene()?.DelOfflineBot(id);
    }

    private static T? Decode<T>(byte[] bytes, int length) where T : class => DataHelper.BytesToObject<T>(bytes, 0, length);

    private static GScene? Scene() => Global.Data?.GameScene;
}
