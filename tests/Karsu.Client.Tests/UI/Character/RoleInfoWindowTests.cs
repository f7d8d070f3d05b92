/*
 * Exercises the role window with its properties, equipment and titles tabs. The constructor puts
 * one known property and one item into the static tables, and a test then fills Role and calls
 * Open, which has the play zone build the window from that data. Select switches tabs, and the
 * tests compare the texts, rows and slots shown with the requests that went out. Since the tables
 * are shared by the whole process, Dispose takes the entries out again, and Role has to be filled
 * before Open where the window reads it on opening.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.RoleWindows;

/// <summary>The role window drawn from its template and opened by the play zone: its three tabs and what they send.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class RoleInfoWindowTests : GameReplyTest
{
    /// <summary>
    /// MaxLife gets a description in the constructor and Unknown deliberately gets none, so both
    /// the found and the missing case can be shown.
    /// </summary>
    private const int MaxLife = 5, Unknown = 999, Sword = 3001;

    /// <summary>
    /// Clicking a worn piece opens the item tooltip, which needs this template. As a field
    /// initializer it runs before the base class's constructor.
    /// </summary>
    private readonly WindowTemplates _tooltip = new((UISuperToolTip.TemplateName, g => g.AddComponent<UISuperToolTip>()));

    public RoleInfoWindowTests()
    {
        PropertyDefine.PropertiesByID[MaxLife] = new PropertyDefine.Property { ID = MaxLife, Description = "Sinh lực tối đa: {0}" };
        Loader.Items[Sword] = new ItemData { ItemID = Sword, Name = "Kiếm", Genre = 0 };
        // The frames stepped here are the windows'; the play zone would start play on the server.
        Zone.Enabled = false;
        GameInstance.Game.CurrentSession.RoleID = OwnRoleID;
    }

    public override void Dispose()
    {
        // The tooltip is closed while its template is still registered.
        ZyGlobal.CloseItemInfo();
        PropertyDefine.PropertiesByID.Remove(MaxLife);
        Loader.Items.Remove(Sword);
        Loader.RoleTitles.Clear();
        _tooltip.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The step gives the new window a frame before a test looks at it.
    /// </summary>
    private UIRoleInfo Open()
    {
        Zone.ShowUIRoleInfo();
        Step();
        return Zone.UIRoleInfo!;
    }

    private static void Select(UIRoleInfo window, UITab? tab) => window.UITabPanel!.Select(tab!);

    [Fact]
    public void The_properties_tab_writes_the_record_in_its_forms_and_lists_the_other_properties_by_name()
    {
        // A maximum of zero leaves the life label empty, where mana with a maximum reads "40/90".
        Role.MaxHP = 0;
        (Role.CurrentMP, Role.MaxMP) = (40, 90);
        var window = Open();
        var tab = window.PropertiesTab!;
        window.RoleAttributes = new RoleAttributes
        {
            AddDef = 12, AddIceRes = 0, Crit = 7, Damage = 120, DamageMax = 180, AtkSpeed = 90, CastSpeed = 80, Def = 15, Str = 21,
            OtherProperties = new Dictionary<int, int> { [MaxLife] = 300, [Unknown] = 4 },
        };

        Assert.Equal(("+12%", "", "7%", "120/180", "90/80", "15%", "21"),
            (tab.UIText_AddDef!.Text, tab.UIText_AddIceRes!.Text, tab.UIText_CritAtk!.Text, tab.UIText_Damage!.Text, tab.UIText_AtkSpeed!.Text, tab.UIText_Def!.Text, tab.UIText_Str!.Text));
        Assert.Equal(("", "40/90"), (tab.UIText_HP!.Text, tab.UIText_MP!.Text));
        // The row name is the description without its ": {0}" ending, and an id without a
        // description still gets a row that names the id.
        Assert.Equal([("Sinh lực tối đa", 300), ("Symbol '999' not found", 4)], tab.PropertyRows.Select(r => (r.PropertyName, r.PropertyValue)));
        Assert.Equal("4", tab.PropertyRows[1].UIText_PropertyValue!.Text);

        // Assigning a new record redraws the whole tab, so the rows of the earlier record must not
        // linger.
        window.RoleAttributes = new RoleAttributes { AddDef = 0 };
        Assert.Equal("", tab.UIText_AddDef.Text);
        Assert.Empty(tab.PropertyRows);
    }

    /// <summary>
    /// Numbers without a series of their own, here 9 and 0, fall back to the grey text.
    /// </summary>
    [Theory]
    [InlineData(1, "<color=#ffe552>Kim</color>")]
    [InlineData(3, "<color=#61d7ff>Thủy</color>")]
    [InlineData(5, "<color=#debba0>Thổ</color>")]
    [InlineData(9, "<color=#cccccc>Vô</color>")]
    [InlineData(0, "<color=#cccccc>Vô</color>")]
    public void A_series_reads_in_its_colour(int series, string text) => Assert.Equal(text, UIRoleInfo.GetSeriesText(series));

    [Fact]
    public void Opening_asks_nothing_and_each_choice_of_the_properties_tab_asks_for_the_attributes_once()
    {
        var window = Open();
        Select(window, window.UITab_Equips);
        Select(window, window.UITab_Titles);
        Select(window, window.UITab_Properties);
        // This is the first request read, which proves that opening the window and choosing the
        // other two tabs sent nothing.
        AssertNextText(CMD_ROLE_ATRIBUTES, "7:-1");
        Select(window, window.UITab_Equips);
        Select(window, window.UITab_Properties);
        AssertNextText(CMD_ROLE_ATRIBUTES, "7:-1");
        // Two choices of the properties tab gave two requests, and nothing is left over.
        AssertNothingSentBefore();
        Assert.False(window.EquipsTab!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Positions 13, 14 and -1 have no slot in this tab, so a piece worn there must be left out
    /// without disturbing the others.
    /// </summary>
    [Theory]
    [InlineData(0, "UIItemBox_Hat")]
    [InlineData(10, "UIItemBox_Horse")]
    [InlineData(15, "UIItemBox_FiveElementSeal")]
    [InlineData(13, null)]
    [InlineData(14, null)]
    [InlineData(-1, null)]
    public void A_worn_piece_fills_the_slot_of_its_position(int position, string? slot)
    {
        Role.GoodsDataList = [new GoodsData { Id = 1, GoodsID = Sword, Using = position, GCount = 1 }];
        var window = Open();

        // A slot entry may have no box, hence the null check; a box counts as filled once it holds
        // item data.
        var filled = window.EquipsTab!.Slots.Where(s => s.Value?.Data is not null).Select(s => s.Value!.GameObject.Name).ToList();
        Assert.Equal(slot is null ? [] : [slot], filled);
    }

    [Fact]
    public void A_worn_piece_offers_unequip_and_advertise_and_the_refresh_sends_nothing_but_the_players_toggle_does()
    {
        // Position 3 is the weapon slot, which is the one clicked below.
        var sword = new GoodsData { Id = 1, GoodsID = Sword, Using = 3, GCount = 1 };
        (Role.GoodsDataList, Role.IsHiddenMask, Role.RoleName, Role.Rebirth, Role.PKValue) = ([sword], true, "Hoa", 2, 5);
        var window = Open();
        var equips = window.EquipsTab!;
        Select(window, window.UITab_Equips);
        Assert.Equal(("Hoa", "2", "5"), (equips.UIText_Name!.Text, equips.UIText_Rebirth!.Text, equips.UIText_PK!.Text));

        GoodsData? unequipped = null;
        equips.Unequip = g => unequipped = g;
        equips.UIItemBox_Weapon!.Click!();
        var info = ZyGlobal.ItemInfo!;
        Assert.Equal([UIRoleInfo_EquipsTab.UnequipText, UIRoleInfo_EquipsTab.AdvertiseText], info.Buttons.Select(b => b.Label));
        // The first button is unequip; its action must hand over the very record from the role's
        // list, not a copy.
        info.Buttons[0].Action();
        Assert.Same(sword, unequipped);

        Assert.True(equips.UIToggle_HiddenMark!.IsOn);
        Role.IsHiddenMask = false;
        // The refresh moves the toggle from on to off by itself. Had that counted as the player's
        // change, its request would come before the "1" checked below.
        window.RefreshRoleEquips();
        Assert.False(equips.UIToggle_HiddenMark.IsOn);
        // Setting IsOn from outside a refresh stands for the player's tap: it sends the new state
        // and writes it back to the role.
        equips.UIToggle_HiddenMark.IsOn = true;
        AssertNextText(CMD_SPR_UPDATE_CHANGE_HIDDEN_MASK, "1");
        AssertNothingSentBefore();
        Assert.True(Role.IsHiddenMask);
    }

    /// <summary>
    /// Sex 0 gives the man's figure; both other values tried give the woman's.
    /// </summary>
    [Theory]
    [InlineData(0, "bg-man")]
    [InlineData(1, "bg-woman")]
    [InlineData(2, "bg-woman")]
    public void The_figure_follows_the_roles_sex(int sex, string sprite)
    {
        Role.RoleSex = sex;
        Assert.Equal(sprite, Open().UISexSprite!.SpriteName);
    }

    private static ZyTitleXML Title(int id, string text, string description, params (int PropID, int Value)[] props) => new()
    {
        ID = id, Text = text, Description = description,
        PropsAttr = props.Select(p => new ZyTitleXML.Props { PropID = p.PropID, PropValue = p.Value }).ToList(),
    };

    [Fact]
    public void Without_titles_the_tab_shows_no_row_no_description_and_no_button_and_asks_for_a_choice()
    {
        var window = Open();
        Select(window, window.UITab_Titles);
        var titles = window.TitlesTab!;

        Assert.Empty(titles.Rows);
        Assert.Equal("", titles.Description);
        Assert.False(titles.UIButton_SetAsCurrentTitle!.GameObject.ActiveSelf);
        // The button is hidden, so the handler is called directly to reach its check for a missing
        // choice.
        titles.PressSetAsCurrentTitle();
        Assert.Equal([UIRoleInfo_TitlesTab.NoSelectionText], Notices);
        AssertNothingSentBefore();
    }

    [Fact]
    public void The_current_title_is_selected_described_with_its_properties_and_another_is_set_once_however_often_pressed()
    {
        Loader.RoleTitles[1] = Title(1, "Tân thủ", "Tân thủ", (MaxLife, 20));
        Loader.RoleTitles[2] = Title(2, "Hiệp khách", "Hiệp", (Unknown, 1));
        // Title 77 has no entry in the loader, so the window drops it and keeps 1 and 2.
        Role.SelfTitles = [1, 2, 77];
        Role.SelfCurrentTitleID = 2;
        var window = Open();
        Select(window, window.UITab_Titles);
        var titles = window.TitlesTab!;

        Assert.Equal([1, 2], window.Titles);
        Assert.Equal([false, true], titles.Rows.Select(r => r.IsCurrentTitle));
        // The description is the title's own text, a heading and then one line for each property.
        // An unknown id is named in a line of its own, worded differently from the properties tab.
        Assert.Equal("Hiệp\n<color=green>Thuộc tính:</color>\nSymbol Not Found :999\n", titles.Description);
        // The selected title is already the current one, so there is nothing to set.
        Assert.False(titles.UIButton_SetAsCurrentTitle!.GameObject.ActiveSelf);

        titles.Rows[0].UIToggle!.IsOn = true;
        // A title's property value is written with its sign, so 20 becomes "+20" in the place of
        // {0}.
        Assert.Equal("Tân thủ\n<color=green>Thuộc tính:</color>\nSinh lực tối đa: +20\n", titles.Description);
        titles.UIButton_SetAsCurrentTitle.Click();
        // The second click comes before any answer from the server and must not send the choice
        // again.
        titles.UIButton_SetAsCurrentTitle.Click();
        AssertNextText(CMD_UPDATE_CURRENT_ROLETITLE, "1");
        AssertNothingSentBefore();
    }

    [Fact]
    public void A_property_text_that_does_not_format_is_shown_as_written_and_logged()
    {
        var lines = new List<string>();
        ZyDebug.EnableDebug = true;
        ZyDebug.Sink = (_, text) => lines.Add(text);
        // The brace is left open, so this text is no valid format string; the window has to show
        // it raw instead of failing.
        PropertyDefine.PropertiesByID[6] = new PropertyDefine.Property { ID = 6, Description = "Tăng {0" };
        Loader.RoleTitles[3] = Title(3, "Lạ", "", (6, 5));
        Role.SelfTitles = [3];
        var window = Open();
        Select(window, window.UITab_Titles);

        Assert.Equal("\n<color=green>Thuộc tính:</color>\nTăng {0\n", window.TitlesTab!.Description);
        Assert.Contains(lines, l => l.Contains("Tăng {0", StringComparison.Ordinal));
        // Dispose does not know id 6, so the test takes it out itself.
        PropertyDefine.PropertiesByID.Remove(6);
    }

    [Fact]
    public void Removing_the_selected_title_clears_the_choice_and_a_new_one_is_added_once()
    {
        Loader.RoleTitles[1] = Title(1, "Tân thủ", "Tân thủ");
        Loader.RoleTitles[4] = Title(4, "Bang chủ", "Bang chủ");
        Role.SelfTitles = [1];
        var window = Open();
        Select(window, window.UITab_Titles);
        var titles = window.TitlesTab!;
        // The first title is selected on opening although it is not the current one, so the button
        // to set it shows.
        Assert.True(titles.UIButton_SetAsCurrentTitle!.GameObject.ActiveSelf);

        window.RemoveRoleTitle(1);
        Assert.Empty(window.Titles);
        // The removed title was the selected one; a selection left behind would keep its
        // description and button on screen.
        Assert.Null(titles.selectedTitle);
        Assert.Equal("", titles.Description);
        Assert.False(titles.UIButton_SetAsCurrentTitle.GameObject.ActiveSelf);

        window.AddRoleTitle(4);
        // Adding the same title twice must leave one entry and one row.
        window.AddRoleTitle(4);
        Assert.Equal([4], window.Titles);
        Role.SelfCurrentTitleID = 4;
        // Changing the role's current title does not mark a row by itself in this test; the
        // refresh is called to bring the marks up to date.
        window.RefreshCurrentTitle();
        Assert.True(titles.Rows[0].IsCurrentTitle);
    }
}
