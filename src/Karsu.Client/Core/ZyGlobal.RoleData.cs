/*
 * Converts the short records of players and bots into RoleData, so that code written for full
 * records can use them. Both conversions copy the plain fields and turn the worn item ids into a
 * goods list through AddEquippedGoods, which looks up each id and marks its slot. Fields that the
 * short record does not supply keep the defaults of RoleData.
 */
using Karsu.Client.Config;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Core;

/// <summary>Full role records built from the short records of other players and decorative bots.</summary>
public static partial class ZyGlobal
{
    /// <summary>The full record of another player, with the goods its character view draws; null for null.</summary>
    public static RoleData? RoleDataMiniToRoleData(RoleDataMini? roleDataMini)
    {
        if (roleDataMini is null) return null;
        var m = roleDataMini;
        // A new list for each call, holding just the worn pieces that the short record names; it
        // is not the player's bag.
        var goods = new List<GoodsData>();
        // The weapon alone passes an enhancement level and a series; the other pieces keep the
        // defaults of AddEquippedGoods.
        AddEquippedGoods(goods, m.WeaponID, KE_EQUIP_POSITION.emEQUIPPOS_WEAPON, m.WeaponEnhanceLevel, m.WeaponSeries);
        AddEquippedGoods(goods, m.ArmorID, KE_EQUIP_POSITION.emEQUIPPOS_BODY);
        AddEquippedGoods(goods, m.HelmID, KE_EQUIP_POSITION.emEQUIPPOS_HEAD);
        AddEquippedGoods(goods, m.MantleID, KE_EQUIP_POSITION.emEQUIPPOS_MANTLE);
        AddEquippedGoods(goods, m.HorseID, KE_EQUIP_POSITION.emEQUIPPOS_HORSE);
        AddEquippedGoods(goods, m.MaskID, KE_EQUIP_POSITION.emEQUIPPOS_MASK);
        // Riding is copied from the record here and does not depend on whether the horse item was
        // found, unlike for a bot.
        return new RoleData
        {
            ZoneID = m.ZoneID,
            RoleID = m.RoleID,
            RoleName = m.RoleName,
            RoleSex = m.RoleSex,
            Series = m.Series,
            FactionID = m.FactionID,
            PhePhai = m.PhePhai,
            SubID = m.RouteID,
            Rebirth = m.Rebirth,
            Level = m.Level,
            PosX = m.PosX,
            PosY = m.PosY,
            RoleDirection = m.CurrentDir,
            CurrentHP = m.HP,
            MaxHP = m.MaxHP,
            MoveSpeed = m.MoveSpeed,
            AttackSpeed = m.AttackSpeed,
            CastSpeed = m.CastSpeed,
            // Shared on purpose: buff updates of the short record show on the sprite too.
            BufferDataList = m.BufferDataList,
            MapCode = m.MapCode,
            RolePic = m.AvartaID,
            TeamID = m.TeamID,
            TeamLeaderRoleID = m.TeamLeaderID,
            GoodsDataList = goods,
            IsRiding = m.IsRiding,
            IsWalking = m.IsWalking,
            PKMode = m.PKMode,
            PKValue = m.PKValue,
            Camp = m.Camp,
            StallName = m.StallName,
            Title = m.Title,
            GuildTitle = m.GuildTitle,
            SpecialTitleID = m.SpecialTitle,
            TotalValue = m.TotalValue,
            GuildID = m.GuildID,
            FamilyID = m.FamilyID,
            GuildRank = m.GuildRank,
            FamilyRank = m.FamilyRank,
            OfficeRank = m.OfficeRank,
            SelfCurrentTitleID = m.SelfCurrentTitleID,
            Action = m.Action,
        };
    }

    /// <summary>The full record of a decorative bot; it always shows full life, and rides when its horse exists.</summary>
    public static RoleData? DecoBotDataToRoleData(DecoBotData? botData)
    {
        if (botData is null) return null;
        var b = botData;
        var goods = new List<GoodsData>();
        AddEquippedGoods(goods, b.WeaponID, KE_EQUIP_POSITION.emEQUIPPOS_WEAPON, b.WeaponEnhanceLevel, b.WeaponSeries);
        AddEquippedGoods(goods, b.ArmorID, KE_EQUIP_POSITION.emEQUIPPOS_BODY);
        AddEquippedGoods(goods, b.HelmID, KE_EQUIP_POSITION.emEQUIPPOS_HEAD);
        AddEquippedGoods(goods, b.MantleID, KE_EQUIP_POSITION.emEQUIPPOS_MANTLE);
        // The result tells whether the horse id has an item row. It becomes IsRiding below, so a
        // bot with an unknown horse is shown on foot instead of riding nothing.
        bool rides = AddEquippedGoods(goods, b.HorseID, KE_EQUIP_POSITION.emEQUIPPOS_HORSE);
        // The bot's life is fixed at 1000 of 1000, which gives a full bar. The buff list is
        // assigned as it is, so the new record and the bot data share one list.
        return new RoleData
        {
            RoleID = b.RoleID,
            RoleName = b.RoleName,
            RoleSex = b.Sex,
            PosX = b.PosX,
            PosY = b.PosY,
            BufferDataList = b.Buffs,
            Title = b.Title,
            MoveSpeed = b.MoveSpeed,
            AttackSpeed = b.AtkSpeed,
            CastSpeed = b.CastSpeed,
            GoodsDataList = goods,
            CurrentHP = 1000,
            MaxHP = 1000,
            IsRiding = rides,
        };
    }

    /// <summary>Adds the worn goods of an item id; an id without an item row adds nothing.</summary>
    private static bool AddEquippedGoods(List<GoodsData> goods, int itemID, KE_EQUIP_POSITION slot,
        int forgeLevel = 0, int? series = null)
    {
        // FindItemKind decides whether the piece exists; without a match the list stays unchanged
        // and the caller gets false.
        if (FindItemKind(itemID) is not { } item) return false;
        // Using holds the slot number, which marks the item as worn in that place; the count is 1
        // because a slot holds a single piece.
        var worn = new GoodsData { GoodsID = item.ItemID, GCount = 1, Forge_level = forgeLevel, Using = (int)slot };
        // A null series leaves the default of GoodsData in place, so a piece without a known
        // series differs in meaning from one given a series explicitly.
        if (series is { } s) worn.Series = s;
        goods.Add(worn);
        return true;
    }
}
