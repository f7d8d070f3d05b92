/*
 * Checks how ZyGlobal turns two short records, RoleDataMini for players and DecoBotData for
 * decorative bots, into a full RoleData. Scalar fields are copied, some under another name, while
 * the flat equipment ids become entries in GoodsDataList, each with its slot in Using. An id
 * becomes an entry only if the item table has it, so the constructor registers 201 to 206 and
 * tests use 998 or 999 for absent items.
 */
using Karsu.Client.Core;
using Server.Data;

namespace Karsu.Client.Tests.Core;

[Collection(StaticRootsCollection.Name)]
public sealed class RoleDataConversionTests : ItemTablesTestBase
{
    public RoleDataConversionTests(StaticRootsFixture roots) : base(roots)
    {
        foreach (int id in new[] { 201, 202, 203, 204, 205, 206 }) AddItem(id);
    }

    /// <summary>
    /// Flattens the goods into tuples, which compare by value, so one assertion covers content and
    /// order. It needs a non-null goods list.
    /// </summary>
    private static (int GoodsID, int Using, int Forge, int Series, int Count)[] Goods(RoleData role) =>
        role.GoodsDataList!.Select(g => (g.GoodsID, g.Using, g.Forge_level, g.Series, g.GCount)).ToArray();

    [Fact]
    public void Player_short_record_becomes_a_full_record()
    {
        var buffs = new List<BufferData> { new() { BufferID = 9 } };
        // Many fields get their own number, so a value copied into the wrong field shows up.
        // TotalValue is 1L << 40, too large for an int, so narrowing it on the way would fail the
        // test.
        var mini = new RoleDataMini
        {
            ZoneID = 1, RoleID = 2, RoleName = "Tiêu Phong", RoleSex = 1, Series = 3, FactionID = 4, PhePhai = 2,
            RouteID = 5, Rebirth = 6, Level = 70, PosX = 800, PosY = 900, CurrentDir = 7, HP = 450, MaxHP = 500,
            MoveSpeed = 11, AttackSpeed = 12, CastSpeed = 13, BufferDataList = buffs, MapCode = 14, AvartaID = 15,
            TeamID = 16, TeamLeaderID = 17, IsRiding = true, IsWalking = true, PKMode = 3, PKValue = 18, Camp = 19,
            StallName = "Sạp", Title = "Đại hiệp", GuildTitle = "Bang chủ", SpecialTitle = 20, TotalValue = 1L << 40,
            GuildID = 21, FamilyID = 22, GuildRank = 1, FamilyRank = 2, OfficeRank = 23, SelfCurrentTitleID = 24,
            Action = 25, GuildName = "not copied",
            WeaponID = 201, WeaponEnhanceLevel = 7, WeaponSeries = 2, ArmorID = 202, HelmID = 203, MantleID = 204,
            HorseID = 205, MaskID = 206,
        };

        var role = ZyGlobal.RoleDataMiniToRoleData(mini)!;

        // Watch the fields that change name: RouteID arrives as SubID here, and AvartaID as
        // RolePic further down.
        Assert.Equal((1, 2, "Tiêu Phong", 1, 3, 4, 2, 5), (role.ZoneID, role.RoleID, role.RoleName, role.RoleSex, role.Series, role.FactionID, role.PhePhai, role.SubID));
        Assert.Equal((6, 70, 800, 900, 7, 450, 500), (role.Rebirth, role.Level, role.PosX, role.PosY, role.RoleDirection, role.CurrentHP, role.MaxHP));
        Assert.Equal((11, 12, 13, 14, 15, 16, 17), (role.MoveSpeed, role.AttackSpeed, role.CastSpeed, role.MapCode, role.RolePic, role.TeamID, role.TeamLeaderRoleID));
        Assert.Equal((true, true, 3, 18, 19), (role.IsRiding, role.IsWalking, role.PKMode, role.PKValue, role.Camp));
        Assert.Equal(("Sạp", "Đại hiệp", "Bang chủ", 20, 1L << 40), (role.StallName, role.Title, role.GuildTitle, role.SpecialTitleID, role.TotalValue));
        Assert.Equal((21, 22, 1, 2, 23, 24, 25), (role.GuildID, role.FamilyID, role.GuildRank, role.FamilyRank, role.OfficeRank, role.SelfCurrentTitleID, role.Action));
        // The list is handed over by reference, so a later change to it shows in both records.
        Assert.Same(buffs, role.BufferDataList);
        // The weapon entry reads as item 201, slot 3, forge level 7, series 2, count 1. The other
        // pieces carry no forge level or series, so theirs stay 0.
        Assert.Equal(
            new[] { (201, 3, 7, 2, 1), (202, 1, 0, 0, 1), (203, 0, 0, 0, 1), (204, 12, 0, 0, 1), (205, 10, 0, 0, 1), (206, 11, 0, 0, 1) },
            Goods(role));
    }

    [Fact]
    public void Items_missing_from_the_table_add_no_goods()
    {
        var role = ZyGlobal.RoleDataMiniToRoleData(new RoleDataMini { WeaponID = 201, ArmorID = 999, HelmID = 203, MaskID = 998 })!;
        // The absent armour and mask are left out without a gap, and the remaining pieces keep
        // their order.
        Assert.Equal(new[] { 201, 203 }, role.GoodsDataList!.Select(g => g.GoodsID));
        Assert.Null(ZyGlobal.RoleDataMiniToRoleData(null));
    }

    [Theory]
    [InlineData(205, true)]
    [InlineData(999, false)]
    public void Decorative_bot_rides_only_an_existing_horse(int horseID, bool rides)
    {
        var buffs = new List<BufferData>();
        var bot = new DecoBotData
        {
            RoleID = 3, RoleName = "Tiểu Nhị", Sex = 1, PosX = 10, PosY = 20, Buffs = buffs, Title = "Đầu bếp",
            MoveSpeed = 4, AtkSpeed = 5, CastSpeed = 6, WeaponID = 201, WeaponEnhanceLevel = 3, WeaponSeries = 4,
            ArmorID = 202, HelmID = 203, MantleID = 204, HorseID = horseID,
        };

        var role = ZyGlobal.DecoBotDataToRoleData(bot)!;

        Assert.Equal((3, "Tiểu Nhị", 1, 10, 20, "Đầu bếp"), (role.RoleID, role.RoleName, role.RoleSex, role.PosX, role.PosY, role.Title));
        Assert.Equal((4, 5, 6), (role.MoveSpeed, role.AttackSpeed, role.CastSpeed));
        // The bot record sets no health here; the conversion fills in 1000 for both values.
        Assert.Equal((1000, 1000), (role.CurrentHP, role.MaxHP));
        // Riding follows from the horse being in the item table: with 999 the bot is on foot and
        // also gets no entry for slot 10.
        Assert.Equal(rides, role.IsRiding);
        Assert.Same(buffs, role.BufferDataList);
        var expected = new List<(int, int, int, int, int)> { (201, 3, 3, 4, 1), (202, 1, 0, 0, 1), (203, 0, 0, 0, 1), (204, 12, 0, 0, 1) };
        if (rides) expected.Add((205, 10, 0, 0, 1));
        Assert.Equal(expected, Goods(role));
        Assert.Null(ZyGlobal.DecoBotDataToRoleData(null));
    }
}
