using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Core;

[Collection(StaticRootsCollection.Name)]
public sealed class EquipmentRulesTests : ItemTablesTestBase
{
    public EquipmentRulesTests(StaticRootsFixture roots) : base(roots)
    {
    }

    private static ReqProp Req(KE_ITEM_REQUIREMENT type, int value) => new() { ReqPropType = (short)type, ReqPropValue = value };

    [Theory]
    [InlineData("armor", 200, 0, 0, 31)]
    [InlineData("armor", 200, 1, 0, 20)] // -1 picture falls back
    [InlineData("armor", 999, 0, 0, 20)]
    [InlineData("helm", 200, 0, 0, 31)]
    [InlineData("weapon", 201, 0, 6, 41)]
    [InlineData("weapon", 201, 0, 7, 2)] // upgraded picture -1 falls back
    [InlineData("weapon", 201, 1, 6, 42)]
    [InlineData("weapon", 201, 1, 7, 44)]
    [InlineData("weapon", 999, 0, 0, 2)]
    [InlineData("mantle", 202, 0, 0, -1)] // mantles keep -1
    [InlineData("mantle", 202, 1, 0, 52)]
    [InlineData("mantle", 999, 1, 0, -1)]
    [InlineData("horse", 203, 0, 0, 61)]
    [InlineData("horse", 999, 0, 0, -1)]
    public void Equipment_pictures(string kind, int id, int sex, int enhanceLevel, int expected)
    {
        AddItem(200).ResManID = 31;
        var weapon = AddItem(201);
        (weapon.ResManID, weapon.ResWomanID, weapon.ResWomanIDUp) = (41, 42, 44);
        AddItem(202).ResWomanID = 52;
        AddItem(203).ResManID = 61;
        int res = kind switch
        {
            "armor" => ZyGlobal.GetArmorResByID(id, sex),
            "helm" => ZyGlobal.GetHelmResByID(id, sex),
            "weapon" => ZyGlobal.GetWeaponResByID(id, sex, enhanceLevel),
            "mantle" => ZyGlobal.GetMantleResByID(id, sex),
            "horse" => ZyGlobal.GetHorseResByID(id),
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };
        Assert.Equal(expected, res);
    }

    [Fact]
    public void Preview_and_weapon_records()
    {
        var kind = AddItem(201);
        kind.Series = 3;
        var preview = ZyGlobal.CreateItemPreview(kind)!;
        Assert.Equal((201, 1, 100, 3), (preview.GoodsID, preview.GCount, preview.Strong, preview.Series));
        Assert.Null(ZyGlobal.CreateItemPreview(null));

        var weapon = ZyGlobal.GetWeaponData(new RoleDataMini { WeaponID = 201, WeaponEnhanceLevel = 8, WeaponSeries = 2 })!;
        Assert.Equal((201, 8, 2, 1), (weapon.GoodsID, weapon.Forge_level, weapon.Series, weapon.GCount));
        Assert.Null(ZyGlobal.GetWeaponData(new RoleDataMini { WeaponID = 999 }));
        Assert.Null(ZyGlobal.GetWeaponData(null));
    }

    [Fact]
    public void Worn_goods_by_position()
    {
        var role = new RoleData { GoodsDataList = new List<GoodsData>() };
        var first = Wear(role, 110, 7);
        var second = Wear(role, 111, 7);
        Wear(role, 112, 17);
        Wear(role, 113, -1);
        Wear(role, 114, 0);

        Assert.Same(first, ZyGlobal.GetEquipData(role, 7));
        Assert.Null(ZyGlobal.GetEquipData(role, 3));
        Assert.Null(ZyGlobal.GetEquipData(null, 0));

        var equips = ZyGlobal.GetEquips(role);
        Assert.Equal(new[] { KE_EQUIP_POSITION.emEQUIPPOS_RING, KE_EQUIP_POSITION.emEQUIPPOS_HEAD }, equips.Keys);
        Assert.Same(second, equips[KE_EQUIP_POSITION.emEQUIPPOS_RING]); // a later item replaces an earlier one
        Assert.Empty(ZyGlobal.GetEquips(new RoleData()));
    }

    [Theory]
    [InlineData(10, 10, 5, 0)]
    [InlineData(0, 200, 50, 25)]
    [InlineData(100, 300, 50, 25)]
    [InlineData(0, 3, 1, 33)]
    [InlineData(0, -3, 1, -33)]
    public void Percent_of_a_range(int min, int max, int current, int expected) =>
        Assert.Equal(expected, ZyGlobal.RecaculationPercent(min, max, current));

    private static void RequirementTables()
    {
        AddItem(300).ListReqProp = new List<ReqProp> { Req(KE_ITEM_REQUIREMENT.emEQUIP_REQ_STR, 10), Req(KE_ITEM_REQUIREMENT.emEQUIP_REQ_LEVEL, 20) };
        AddItem(301);
        AddItem(302, genre: 7);
        AddItem(303, genre: 1);
        AddItem(304).ListReqProp = new List<ReqProp> { Req(KE_ITEM_REQUIREMENT.emEQUIP_REQ_SERIES, 2) };
        AddItem(305).ListReqProp = new List<ReqProp> { Req(KE_ITEM_REQUIREMENT.emEQUIP_REQ_SEX, 1) };
        AddItem(306).ListReqProp = new List<ReqProp> { Req(KE_ITEM_REQUIREMENT.emEQUIP_REQ_FACTION, 4) };
        AddItem(307).ListReqProp = new List<ReqProp> { new() { ReqPropType = 40, ReqPropValue = 999 } };
        Loader.Factions[4] = new FactionXML { ID = 4, Name = "Nga My", Elemental = Elemental.WOOD };
        Loader.Factions[5] = new FactionXML { ID = 5, Name = "Đường Môn", Elemental = Elemental.FIRE };
    }

    [Theory]
    [InlineData(301, 0, 0, 0, 0, true)] // no requirement list
    [InlineData(302, 0, 0, 0, 0, true)] // pet equipment is equipment for the record
    [InlineData(303, 0, 0, 0, 0, false)]
    [InlineData(999, 0, 0, 0, 0, false)]
    [InlineData(300, 10, 20, 4, 0, true)]
    [InlineData(300, 9, 20, 4, 0, false)]
    [InlineData(300, 10, 19, 4, 0, false)]
    [InlineData(304, 0, 0, 4, 0, true)] // the leader's faction is of the wood series
    [InlineData(304, 0, 0, 5, 0, false)]
    [InlineData(304, 0, 0, 9, 0, false)] // a faction missing from the table fails
    [InlineData(305, 0, 0, 4, 1, true)]
    [InlineData(305, 0, 0, 4, 0, false)]
    [InlineData(306, 0, 0, 4, 0, true)]
    [InlineData(306, 0, 0, 5, 0, false)]
    [InlineData(307, 0, 0, 0, 0, true)] // unknown requirement types are skipped
    public void Wear_requirements(int id, int strength, int level, int factionID, int sex, bool expected)
    {
        RequirementTables();
        SetLeader(new RoleData { m_wStrength = strength, Level = level, FactionID = factionID, RoleSex = sex });
        Assert.Equal(expected, ZyGlobal.IsCanUseEquip(new GoodsData { GoodsID = id }));
    }

    [Fact]
    public void Requirement_block_marks_failed_lines_red()
    {
        RequirementTables();
        AddElements();
        SetLeader(new RoleData { m_wStrength = 10, Level = 20, Series = 2, RoleSex = 0, FactionID = 4 });
        var list = new List<ReqProp>
        {
            Req(KE_ITEM_REQUIREMENT.emEQUIP_REQ_STR, 10),
            Req(KE_ITEM_REQUIREMENT.emEQUIP_REQ_DEX, 0),
            Req(KE_ITEM_REQUIREMENT.emEQUIP_REQ_VIT, 5),
            Req(KE_ITEM_REQUIREMENT.emEQUIP_REQ_LEVEL, 0),
            Req(KE_ITEM_REQUIREMENT.emEQUIP_REQ_LEVEL, 30),
            Req(KE_ITEM_REQUIREMENT.emEQUIP_REQ_SERIES, 2),
            Req(KE_ITEM_REQUIREMENT.emEQUIP_REQ_SERIES, 4),
            Req(KE_ITEM_REQUIREMENT.emEQUIP_REQ_SEX, 0),
            Req(KE_ITEM_REQUIREMENT.emEQUIP_REQ_SEX, 1),
            Req(KE_ITEM_REQUIREMENT.emEQUIP_REQ_FACTION, 4),
            Req(KE_ITEM_REQUIREMENT.emEQUIP_REQ_FACTION, 5),
            Req(KE_ITEM_REQUIREMENT.emEQUIP_REQ_FACTION, 9),
        };
        const string expected =
            "Yêu cầu sức mạnh: 10 điểm</color>\n" +
            "<color=#F44336>Yêu cầu thể lực: 5 điểm</color>\n" +
            "Đẳng cấp yêu cầu: 0</color>\n" +
            "<color=#F44336>Đẳng cấp yêu cầu: 30</color>\n" +
            "Yêu cầu ngũ hành: <color=#00FF00>Mộc</color>\n" +
            "<color=#F44336>Yêu cầu ngũ hành: Hỏa</color>\n" +
            "Giới tính: Nam</color>\n" +
            "<color=#F44336>Giới tính: Nữ</color>\n" +
            "Môn phái: Nga My\n" +
            "<color=#F44336>Môn phái: Đường Môn</color>\n";
        Assert.Equal(expected, ZyGlobal.BuildEquipRequiration(list));
        Assert.Equal("", ZyGlobal.BuildEquipRequiration(null));
    }

    private static void SuiteTables()
    {
        Loader.SuiteActiveProps.Add(new SuiteActiveProp
        {
            SuiteID = 7,
            Name = "Hoàng Kim",
            Head = "Mũ HK",
            Body = "Áo HK",
            Ring1 = "Nhẫn HK 1",
            Ring2 = "Nhẫn HK 2",
            Pendant = "Bội HK",
            ListActive =
            {
                new SuiteActive { RequestNum = 2, SuiteName = "active_all_ornament" },
                new SuiteActive { RequestNum = 4, SuiteName = "active_suit" },
            },
        });
        AddItem(400, detailType: 7).SuiteID = 7;
        Loader.Items[400].Series = 3;
        AddItem(401, detailType: 2).SuiteID = 7;
        var ring1 = AddItem(402, detailType: 3);
        (ring1.SuiteID, ring1.Ring) = (7, 1);
        var ring2 = AddItem(403, detailType: 3);
        (ring2.SuiteID, ring2.Ring) = (7, 2);
        AddItem(404, detailType: 9).SuiteID = 7;
        AddItem(405, detailType: 0).SuiteID = 8; // a suite without a record
    }

    [Fact]
    public void Two_rings_of_one_kind_count_one_piece()
    {
        SuiteTables();
        var role = SetLeader();
        Wear(role, 400, 0);
        Wear(role, 402, 7);
        Wear(role, 402, 8);
        Wear(role, 401, -1); // in the bag

        Assert.Equal(2, ZyGlobal.CountAllSuiteID(7));
        Assert.Equal(1, ZyGlobal.GetActiveSuiteStatusLevel());
        Assert.True(ZyGlobal.GetActiveSuteIDByPos(7, 0));
        Assert.False(ZyGlobal.GetActiveSuteIDByPos(7, 1));
        Assert.True(ZyGlobal.GetActiveSuteIDByPosRing(7, 1));
        Assert.False(ZyGlobal.GetActiveSuteIDByPosRing(7, 2));
        Assert.Equal(3, ZyGlobal.GetItemSeriesByPostion(0));
        Assert.Equal(0, ZyGlobal.GetItemSeriesByPostion(5));

        const string expected =
            "\n<color=#6060ff>Hoàng Kim(2/4)</color>\n" +
            "<color=#fff200>Mũ HK</color>\n" +
            "<color=#c2c2c2>Áo HK</color>\n" +
            "<color=#fff200>Nhẫn HK 1</color>\n" +
            "<color=#c2c2c2>Nhẫn HK 2</color>\n" +
            "<color=#c2c2c2>Bội HK</color>\n";
        Assert.Equal(expected, ZyGlobal.InitActiveSuite(Loader.Items[400]));
    }

    [Fact]
    public void Suite_status_levels()
    {
        SuiteTables();
        Assert.Equal(-1, ZyGlobal.GetActiveSuiteStatusLevel()); // no leader
        Assert.Equal(0, ZyGlobal.CountAllSuiteID(7));

        var role = SetLeader();
        Wear(role, 400, 0);
        Wear(role, 401, 1);
        Wear(role, 402, 7);
        Wear(role, 404, 9);
        Assert.Equal(2, ZyGlobal.GetActiveSuiteStatusLevel());

        // A worn piece whose suite has no record stops the count where it stands.
        role.GoodsDataList!.Insert(0, new GoodsData { GoodsID = 405, Using = 3 });
        Assert.Equal(-1, ZyGlobal.GetActiveSuiteStatusLevel());
    }

    [Fact]
    public void Suite_block_is_empty_without_a_suite()
    {
        SuiteTables();
        Assert.Equal("", ZyGlobal.InitActiveSuite(null));
        Assert.Equal("", ZyGlobal.InitActiveSuite(AddItem(406)));
        Assert.Equal("", ZyGlobal.InitActiveSuite(Loader.Items[405]));
        Assert.Equal("", ZyGlobal.InitPlatinaSuite(Loader.Items[405]));
    }

    [Fact]
    public void Platinum_suite_block()
    {
        Loader.SuiteActiveProps.Add(new SuiteActiveProp
        {
            SuiteID = 9,
            Name = "Bạch Kim",
            PlatinaActive =
            {
                new PlatinaActive { RequestNum = 2, MagicID = 1801, Value1 = 3, Value2 = -1, Value3 = 500 },
                new PlatinaActive { RequestNum = 2, MagicID = 1801, Value1 = 3, Value3 = 501 }, // unknown skill: no line
                new PlatinaActive { RequestNum = 3, MagicID = 85, Value1 = -1, Value2 = -1, Value3 = -1 },
                new PlatinaActive { RequestNum = 1, MagicID = 86, Value1 = 10, Value2 = 20, Value3 = 0 },
                new PlatinaActive { RequestNum = 4, MagicID = 9999 },
            },
        });
        Loader.Skills[500] = new SkillDataEx { ID = 500, Name = "Phi Long" };
        PropertyDefine.PropertiesByID[85] = new PropertyDefine.Property
        {
            ID = 85, SymbolName = "lifemax_v", Description = "<color=red>Sinh lực</color>:{0}, hồi {1} giây, {2} lần",
        };
        PropertyDefine.PropertiesByID[86] = new PropertyDefine.Property
        {
            ID = 86, SymbolName = "fire_resisttime", Description = "Thời gian bỏng:{0} trong {1} giây",
        };
        AddItem(12010).SuiteID = 9;
        AddItem(12011).SuiteID = 9;
        var role = SetLeader();
        Wear(role, 12010, 0, forgeLevel: 2);
        Wear(role, 12011, 1, forgeLevel: 1); // platinum level 1 does not count

        Assert.Equal(1, ZyGlobal.CountAllPlatinaSuiteID(9));
        const string expected =
            "\n" +
            "<color=#c2c2c2>(2 món) Kỹ năng [Phi Long]: +3 cấp</color>\n" +
            "<color=#c2c2c2>(3 món) Sinh lực: +0, hồi 0 giây, 0 lần</color>\n" +
            "<color=#fffb29>(1 món) Thời gian bỏng: -10 trong 1.1 giây</color>\n" +
            "(4 món) Symbol Not Found :9999\n";
        Assert.Equal(expected, ZyGlobal.InitPlatinaSuite(Loader.Items[12010]));
    }
}
