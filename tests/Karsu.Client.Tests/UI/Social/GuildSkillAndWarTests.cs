/*
 * Tests the guild skill window, the guild war window and the attribute lines that the skills show.
 * The constructor registers two attributes and two skills in static tables, and the handlers are
 * then fed replies holding the learned skills or the state of the war. From there the tests click
 * rows, slots and buttons and compare the texts and requests. The skill rows come from the
 * configuration and the learned levels from the reply, whereas the war's candidates and cities
 * come from the reply alone.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Handlers;
using Karsu.Client.UI.Social;
using Karsu.Client.UI.Toolkit;
using Server.Data;
using static Karsu.Client.Config.Enum;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Social;

[Collection(StaticRootsCollection.Name)]
public sealed class GuildSkillAndWarTests : GuildWindowTest
{
    /// <summary>
    /// Ids for the test's own attributes; Dispose removes them again by the same ids.
    /// </summary>
    private const ushort LifeID = 4001, ResistID = 4002;

    public GuildSkillAndWarTests()
    {
        // The life attribute goes into both tables: attribute lines find it by number, while the
        // skill configuration names it by symbol.
        PropertyDefine.PropertiesByID[LifeID] = PropertyDefine.PropertiesBySymbolName["guild_life_v"] =
            new PropertyDefine.Property { ID = LifeID, SymbolName = "guild_life_v", Description = "<b>Sinh lực</b>:{0}" };
        PropertyDefine.PropertiesByID[ResistID] = new PropertyDefine.Property { ID = ResistID, SymbolName = "fire_resisttime", Description = "Bỏng:{0} trong {1} giây, {2} lần" };
        // Three levels whose cost and effect grow with the level: level 2 costs 100000 money and
        // two of ItemA, and gives +20. Item 99 is there to show that an item without a slot is
        // passed over.
        Loader.GuildConfig.Skills.Add(new GuildInfoXML.GuildSkill
        {
            ID = 1, Name = "Tăng sinh lực", Desc = "Sinh lực thành viên",
            LevelData = Enumerable.Range(1, 3).Select(l => new GuildInfoXML.GuildSkillLevelData
            {
                Level = l, RequireMoney = 50000 * l, SkillProperties = [new() { Type = "guild_life_v", Value1 = 10 * l }],
                RequireItems = [new() { ItemID = ItemA, Quantity = l }, new() { ItemID = 99, Quantity = 1 }],
            }).ToList(),
        });
        // Its symbol abc is not registered, which exercises the text for an unknown symbol.
        Loader.GuildConfig.Skills.Add(new GuildInfoXML.GuildSkill
        {
            ID = 2, Name = "Cổ pháp", LevelData = [new() { Level = 1, SkillProperties = [new() { Type = "abc", Value1 = 5 }] }],
        });
    }

    /// <summary>
    /// The property tables are static and outlive the test, so the entries are taken out here; the
    /// skills go with the configuration that the base class replaces.
    /// </summary>
    public override void Dispose()
    {
        PropertyDefine.PropertiesByID.Remove(LifeID);
        PropertyDefine.PropertiesByID.Remove(ResistID);
        PropertyDefine.PropertiesBySymbolName.Remove("guild_life_v");
        base.Dispose();
    }

    /// <summary>
    /// Tags are dropped from the description and the first value gets a sign. The second value
    /// counts eighteenths of a second: 20 / 18 = 1.11, shown as 1.1. A value of -1 is shown as 0,
    /// and an unregistered id gives an empty line.
    /// </summary>
    [Theory]
    [InlineData(LifeID, 25, 0, 0, "Sinh lực: +25")]
    [InlineData(LifeID, -1, 0, 0, "Sinh lực: +0")]
    [InlineData(ResistID, 10, 20, -1, "Bỏng: -10 trong 1.1 giây, 0 lần")]
    [InlineData(9999, 10, 0, 0, "")]
    public void An_attribute_line_fills_its_description_with_the_signed_value_eighteenths_and_the_third(ushort id, int v1, int v2, int v3, string line) =>
        Assert.Equal(line, ZyGlobal.GetAttributeDescription(new KMagicAttrib((MAGIC_ATTRIB)id, v1, v2, v3)));

    /// <summary>
    /// Passing no skills stands for a guild that has learned nothing; the rows are drawn all the
    /// same.
    /// </summary>
    private UIGuildEx_Skill OpenSkills(params SkillDef[] learned)
    {
        Reply(Zy_TCPHandler.ReceiveGetGuildSkills, learned.ToList());
        return Zone.UIGuildSkill!;
    }

    [Fact]
    public void An_unlearned_skill_shows_no_current_level_and_level_one_next_with_its_cost()
    {
        var window = OpenSkills();
        var rows = window.Rows.ToList();
        Assert.Equal([UIGuildEx_Skill_ButtonSkill.NotLearnedText, UIGuildEx_Skill_ButtonSkill.NotLearnedText], rows.Select(r => r.UIText_SkillLevel!.Text));
        Assert.Equal("Tăng sinh lực", rows[0].UIText_SkillName!.Text);
        Assert.True(rows[0].Active);
        // Without a current level the next one is level 1: 10 × 1 gives +10, and 50000 × 1 reads 5
        // Vạn.
        Assert.Equal((1, "Không có", "", "Cấp kế tiếp: 1", "Sinh lực: +10", "5 Vạn", "1"), (window.SelectedSkillID, window.UIText_CurrentLevelLabel!.Text,
            window.UIText_CurrentLevelProperties!.Text, window.UIText_NextLevelLabel!.Text, window.UIText_NextLevelProperties!.Text,
            window.UIText_LevelUpRequireMoney!.Text, window.UIText_LevelUpRequireGuildLevel!.Text));
        // Level 1 asks for two items, but 99 gets no slot.
        var slot = Assert.Single(window.RequireItemSlots);
        Assert.Equal((ItemA, 1), (slot.Data!.GoodsID, slot.Data.GCount));
        Assert.True(Shown(window.UIButton_LevelUp));
    }

    [Fact]
    public void A_learned_level_shows_in_its_row_the_top_level_has_no_next_and_an_unknown_symbol_is_named()
    {
        var window = OpenSkills(new SkillDef { SkillID = 1, Level = 2 });
        Assert.Equal("Cấp: <color=#64f766>2</color>", window.Rows.First().UIText_SkillLevel!.Text);
        Assert.Equal(("Cấp hiện tại: 2", "Sinh lực: +20", "Cấp kế tiếp: 3"), (window.UIText_CurrentLevelLabel!.Text, window.UIText_CurrentLevelProperties!.Text,
            window.UIText_NextLevelLabel!.Text));

        // Level 3 is the last one configured, so there is no next level to describe and no items
        // to ask for.
        window = OpenSkills(new SkillDef { SkillID = 1, Level = 3 });
        Assert.Equal(("Tối đa", ""), (window.UIText_NextLevelLabel!.Text, window.UIText_NextLevelProperties!.Text));
        Assert.Empty(window.RequireItemSlots);

        // Skill 2 is unlearned, so its level 1 is shown as the next, with the unknown symbol named
        // in place of a description.
        window.Rows.Last().Active = true;
        Assert.Equal((2, "Symbol not found: abc"), (window.SelectedSkillID, window.UIText_NextLevelProperties.Text));
        Assert.False(window.Rows.First().Active);
    }

    [Fact]
    public void The_level_up_asks_first_and_sends_the_skill_and_a_plain_member_sees_no_button()
    {
        var window = OpenSkills();
        window.UIButton_LevelUp!.Click();
        Assert.Equal((UIGuildEx_Skill.LevelUpTitle, UIGuildEx_Skill.LevelUpText), (MessageBox.Title, MessageBox.Content));
        MessageBox.PressOK();
        Assert.Equal("1", TextOf(CMD_GUILD_SKILL_LEVELUP));

        // Rank only changes the role, so Data is assigned again to redraw the window under the new
        // rank. PressLevelUp then shows that the handler refuses by itself, button or not.
        Rank(GuildRank.Member);
        window.Data = [];
        Assert.False(Shown(window.UIButton_LevelUp));
        window.PressLevelUp();
        Assert.Equal(GuildParts.MasterOrViceOnlyText, LastNotice);
    }

    private static MemberRegister Candidate(int id) => new() { RoleID = id, RoleName = "Người " + id, Level = 40, Faction = 1 };

    /// <summary>
    /// Status 0 is open registration. Candidates get the ids 11, 12 and so on, and cities may be
    /// left out to test the empty texts.
    /// </summary>
    private UIGuildEx_Battle OpenWar(int status, int candidates, List<CityInfo>? cities = null)
    {
        Reply(Zy_TCPHandler.ReceiveGuildWarData, new GuildWarInfo
        {
            Status = status, ListCity = cities, GuildResgister = ["HoaSen"],
            ListMemberCanPick = Enumerable.Range(11, candidates).Select(Candidate).ToList(),
        });
        return Zone.UIGuildBattle!;
    }

    /// <summary>
    /// The slot must be empty, since a filled one hides its add button, and the member must still
    /// be on offer, or Single throws.
    /// </summary>
    private static void Pick(UIGuildEx_Battle window, int slot, int roleID)
    {
        window.Slots.ElementAt(slot).UIButton_Add!.Click();
        window.UIFrame_MemberList!.Rows.Single(r => r.Data!.RoleID == roleID).UIButton_Select!.Click();
    }

    [Fact]
    public void Open_registration_offers_six_slots_and_a_picked_member_leaves_the_offer_until_removed()
    {
        // Day 7 is Sunday, and day 0 means no day and stays blank.
        var window = OpenWar(0, 3, [new CityInfo { CityName = "Tương Dương", HostName = "Thiên Hạ", TeamFightDay = 7, CityFightDay = 0 }]);
        Assert.Equal(6, window.Slots.Count());
        Assert.Equal(("Tương Dương", "Thiên Hạ", "Chủ nhật", "", "1"), (window.UIText_CityName!.Text, window.UIText_HostName!.Text,
            window.UIText_TeamFightDay!.Text, window.UIText_BattleDay!.Text, window.UIText_TotalGuilds!.Text));

        Pick(window, 0, 11);
        Assert.False(Shown(window.UIFrame_MemberList));
        Assert.Equal(("Người 11", false), (window.Slots.First().UIText_Name!.Text, Shown(window.Slots.First().UIButton_Add)));
        window.Slots.ElementAt(1).UIButton_Add!.Click();
        // Member 11 already holds a slot and must not be offered for a second one.
        Assert.Equal([12, 13], window.UIFrame_MemberList!.Rows.Select(r => r.Data!.RoleID));

        // Removing gives the member back to the offer, in the original order and not at the end.
        window.Slots.First().UIButton_Remove!.Click();
        Assert.Empty(window.SelectedRoleIDs);
        window.Slots.ElementAt(1).UIButton_Add!.Click();
        Assert.Equal([11, 12, 13], window.UIFrame_MemberList.Rows.Select(r => r.Data!.RoleID));
    }

    [Fact]
    public void Six_picked_members_register_five_do_not_and_a_closed_registration_refuses()
    {
        var window = OpenWar(0, 6);
        Assert.Equal(("", ""), (window.UIText_CityName!.Text, window.UIText_BattleDay!.Text));
        // Five is one short of the team, so registering must refuse and send nothing.
        for (int i = 0; i < 5; i++) Pick(window, i, 11 + i);
        window.UIButton_Register!.Click();
        Assert.Equal(UIGuildEx_Battle.SixMembersText, LastNotice);
        AssertNothingSentBefore();

        Pick(window, 5, 16);
        window.UIButton_Register.Click();
        // The guild id, then the six members in slot order.
        Assert.Equal("9:11:12:13:14:15:16", TextOf(CMD_GUILD_WAR_REGISTER));

        // With registration closed the slots show the registered names instead, two here and not
        // six, and they can no longer be removed. No guilds are given, so the guild list refuses
        // as well.
        window.Data = new GuildWarInfo { Status = 1, MemberRegister = ["Lan", "Hoa"] };
        Assert.Equal(["Lan", "Hoa"], window.Slots.Select(s => s.UIText_Name!.Text));
        Assert.False(window.Slots.First().UIButton_Remove!.Interactable);
        window.PressRegister();
        Assert.Equal(UIGuildEx_Battle.NotRegistrationTimeText, LastNotice);
        window.PressShowGuildList();
        Assert.Equal(UIGuildEx_Battle.NoGuildRegisteredText, LastNotice);
    }

    /// <summary>
    /// Days run from 1 to 7, and the Vietnamese name is one ahead of the number: 1 is "Thứ 2" and 6
    /// is "Thứ 7". Sunday has a name of its own, and numbers outside the range give an empty text.
    /// </summary>
    [Theory]
    [InlineData(1, "Thứ 2")]
    [InlineData(6, "Thứ 7")]
    [InlineData(7, "Chủ nhật")]
    [InlineData(0, "")]
    [InlineData(8, "")]
    public void Days_of_the_week_are_named_from_monday(int day, string name) => Assert.Equal(name, UIGuildEx_Battle.DayName(day));
}
