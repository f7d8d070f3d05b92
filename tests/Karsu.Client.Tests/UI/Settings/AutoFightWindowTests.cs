/*
 * Opens the auto-play settings window on a stored record and checks what its tabs show, what they
 * change and what a save sends. A test builds an AutoSettingData, Store puts it in force, Zone
 * opens the window, and SavedRecord decodes the request that a save produced. Number boxes are
 * driven through Type, which needs a box already open. The item, property and settings tables are
 * static, so the constructor fills them with known entries and Dispose restores or empties them.
 * Store has to run before the window opens, because the window is drawn from the settings in force
 * at that moment.
 */
using System.Text;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.UI.Settings;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Settings;

/// <summary>The auto-play window drawn from its template on the settings in force, saved through the loopback server.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class AutoFightWindowTests : GameReplyTest
{
    /// <summary>
    /// BigHP and BigHPAgain get the same item name under different ids; the one-row-per-name check
    /// in the search test relies on that pair.
    /// </summary>
    private const int BigHP = 1, BigHPAgain = 2, LargeHP = 3, Sword = 4, Mana = 5;
    private static readonly int[] ItemIDs = [BigHP, BigHPAgain, LargeHP, Sword, Mana];

    /// <summary>
    /// Set by a field initializer, which runs before any constructor body, so it holds the table as
    /// it was before the three test properties replace it.
    /// </summary>
    private readonly Dictionary<int, AutoMagicAttribXML.MagicAttrib> _magicTable = Loader.TotalAutoMagicAttrib;

    public AutoFightWindowTests()
    {
        // The number box of the real template, so typed values are clamped as the player sees them.
        Templates.Unregister(CanvasManager.TemplateRoot + UIInputNumber.TemplateName);
        UIInputNumber.RegisterTemplate();
        Loader.TotalAutoMagicAttrib = new()
        {
            [85] = new() { Name = "Sinh lực", MAGIC_ID = 85, MA1Min = 100, MA1Max = 300 },
            [89] = new() { Name = "Nội lực", MAGIC_ID = 89, MA1Min = 1, MA1Max = 10 },
            [90] = new() { Name = "Thể lực", MAGIC_ID = 90, MA1Min = 1, MA1Max = 10 },
        };
        int medicine = (int)Karsu.Client.Config.Enum.KE_ITEM_GENRE.item_medicine;
        Loader.Items[BigHP] = new ItemData { ItemID = BigHP, Name = "Bình Máu", Genre = medicine };
        Loader.Items[BigHPAgain] = new ItemData { ItemID = BigHPAgain, Name = "Bình Máu", Genre = medicine };
        Loader.Items[LargeHP] = new ItemData { ItemID = LargeHP, Name = "bình máu lớn", Genre = medicine };
        // Genre 0 keeps this item out of the no-pick search although its name contains the
        // searched word.
        Loader.Items[Sword] = new ItemData { ItemID = Sword, Name = "Kiếm Máu", Genre = 0 };
        Loader.Items[Mana] = new ItemData { ItemID = Mana, Name = "Bình Nội Lực", Genre = medicine };
        // The kind lists depend on the contents of Loader.Items, so they are reset only once the
        // items are in place, and again in Dispose after the items are gone.
        ZyGlobal.ResetItemKindLists();
        // Just one medicine is carried while three others exist in the item table, so the chooser
        // test can tell "known" from "carried".
        Role.GoodsDataList = [new GoodsData { Id = 70, GoodsID = LargeHP, GCount = 4 }];
    }

    public override void Dispose()
    {
        Loader.TotalAutoMagicAttrib = _magicTable;
        ZyAutoAttackSetting.TotalAutoMagicAttr = new();
        foreach (int id in ItemIDs) Loader.Items.Remove(id);
        ZyGlobal.ResetItemKindLists();
        base.Dispose();
    }

    /// <summary>
    /// Reads the zone on each use, so after a second opening it yields the window that is current
    /// then.
    /// </summary>
    private UIAutoFight Window => Zone.UIAutoFight ?? throw new InvalidOperationException("the auto-play window is not open");

    /// <summary>Stores the record in the role as the server sends it and takes it as the settings in force.</summary>
    private void Store(AutoSettingData config)
    {
        Role.AutoSettings = Convert.ToBase64String(DataHelper.ObjectToBytes(config));
        ZyAutoAttackSetting.SetAutoConfig();
    }

    /// <summary>
    /// Takes the next request off the server, checks that it is a settings save and decodes its
    /// Base64 text. The request is consumed, so a later AssertNothingSentBefore speaks only of what
    /// followed it.
    /// </summary>
    private AutoSettingData SavedRecord()
    {
        var text = NextText(out var cmd);
        Assert.Equal(CMD_C2G_SAVEAUTOSETTINGS, cmd);
        var bytes = Convert.FromBase64String(text);
        return Assert.IsType<AutoSettingData>(DataHelper.BytesToObject<AutoSettingData>(bytes, 0, bytes.Length));
    }

    /// <summary>Types into the number box that is open and presses OK.</summary>
    private (int Min, int Max, string Prompt) Type(string typed)
    {
        // The box opened last is the one to type into. Its bounds and prompt are read before OK is
        // pressed, while the box is still open.
        var box = Boxes<UIInputNumber>()[^1];
        var asked = (box.MinValue, box.MaxValue, box.Text);
        box.UIInput_Number!.Text = typed;
        box.PressOK();
        return asked;
    }

    /// <summary>
    /// A null priority list falls back to the five series in default order, which have the ids 1 to
    /// 5.
    /// </summary>
    [Fact]
    public void The_series_list_starts_from_the_default_moves_up_and_saves_its_order()
    {
        var config = ZyAutoAttackSetting.Defaults();
        config.PK!.SeriesPriorityList = null;
        Store(config);
        Zone.OpenUIAutoFight();
        var pk = Window.AutoPK!;
        Assert.Equal(["Kim", "Mộc", "Thủy", "Hỏa", "Thổ"], pk.SeriesRows.Select(r => r.SeriesName));

        // Up swaps a row with the one above it: Thủy at index 2 trades places with Mộc at index 1.
        // The first row has nothing above it, so its Up leaves the order alone.
        pk.SeriesRows[2].Up!();
        Assert.Equal(["Kim", "Thủy", "Mộc", "Hỏa", "Thổ"], pk.SeriesRows.Select(r => r.SeriesName));
        pk.SeriesRows[0].Up!();
        Assert.Equal(["Kim", "Thủy", "Mộc", "Hỏa", "Thổ"], pk.SeriesRows.Select(r => r.SeriesName));

        Window.SaveSetting!();
        // The saved ids follow the rows: Kim 1, Thủy 3, Mộc 2, Hỏa 4, Thổ 5.
        Assert.Equal([1, 3, 2, 4, 5], SavedRecord().PK!.SeriesPriorityList!);

        // A stored list of three gives three rows in its own order; the missing series are not
        // added.
        var shorter = ZyAutoAttackSetting.Defaults();
        shorter.PK!.SeriesPriorityList = [3, 1, 2];
        Store(shorter);
        Zone.OpenUIAutoFight();
        Assert.Equal(["Thủy", "Kim", "Mộc"], Window.AutoPK!.SeriesRows.Select(r => r.SeriesName));
    }

    /// <summary>
    /// Fills fields on several tabs, including ids that this fixture registers nowhere, to show
    /// that opening and saving does not drop or normalise values the window cannot display.
    /// </summary>
    [Fact]
    public void An_untouched_save_sends_the_record_once_as_it_was_and_closes_the_window()
    {
        var stored = ZyAutoAttackSetting.Defaults();
        stored.EnableAutoPK = true;
        stored.PK!.Skills = [5, 7];
        stored.Support!.HPMedicine = 99999;
        stored.Farm!.SkillIDSupport1 = 424242;
        stored.PickAndSell!.AutoMagicAttr = "85,120,200;89,4,6";
        // The bytes are taken before the window sees anything, and Store receives a separate copy,
        // so no edit made by the window can leak into the expected value.
        byte[] before = DataHelper.ObjectToBytes(stored);
        Store(DataHelper.BytesToObject<AutoSettingData>(before, 0, before.Length)!);

        Zone.OpenUIAutoFight();
        Window.SaveSetting!();

        Assert.Equal(before, DataHelper.ObjectToBytes(SavedRecord()));
        AssertNothingSentBefore();
        Assert.Contains("Lưu thiết lập tự đánh thành công!", Notices);
        Assert.Null(Zone.UIAutoFight);
        Assert.Empty(Windows<UIAutoFight>());
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Saving_restarts_a_running_bot_and_leaves_an_idle_one_idle(bool running, int restarts)
    {
        var bot = new GameObject("AutoFight").AddComponent<CountingAutoFight>();
        // The window finds the bot through this static instance, so the counting one must be in
        // place before the save; it is cleared at the end for the tests that follow.
        AutoFightManager.Instance = bot;
        bot.Running = running;
        Store(ZyAutoAttackSetting.Defaults());
        Zone.OpenUIAutoFight();
        Window.SaveSetting!();

        // One expected number serves both counters: a running bot is stopped once and started
        // once, an idle one gets neither call.
        Assert.Equal((restarts, restarts), (bot.Stops, bot.Starts));
        Assert.Equal(running, bot.IsAutoFighting);
        AutoFightManager.Instance = null;
    }

    [Fact]
    public void Number_boxes_clamp_to_their_bounds_and_the_team_heal_prompt_names_a_missing_skill()
    {
        Store(ZyAutoAttackSetting.Defaults());
        Zone.OpenUIAutoFight();
        var farm = Window.AutoFarm!;
        farm.UI_MiliSec_SkillSupport1!.OpenInput();
        Type("150000");
        Assert.Equal(150000, farm.MiliSec_SkillSupport1);
        // The box accepts 150000 unchanged, but 2000000 is above the bound and comes back as
        // 1000000.
        farm.UI_MiliSec_SkillSupport1.OpenInput();
        Type("2000000");
        Assert.Equal(1000000, farm.MiliSec_SkillSupport1);

        var support = Window.AutoSupport!;
        support.UI_AutoMPPoints!.OpenInput();
        Type("99999999");
        Assert.Equal(10000000, support.AutoMPPoints);

        Assert.Equal("20%", support.UI_EM_AutoHealHPPercent!.UIText_Value!.Text);
        // The prompt looks the skill name up when the box opens, so the skill is removed first;
        // the placeholder [Chưa rõ] then stands in for the name.
        Loader.Skills.Remove(AutoFightManager.EM_HealHPSkillID);
        support.UI_EM_AutoHealHPPercent.OpenInput();
        Assert.Equal((0, 100, "Nhập % sinh lực đồng đội để tự dùng <color=yellow>[Chưa rõ]</color>."), Type("30"));
        Assert.Equal("30%", support.UI_EM_AutoHealHPPercent.UIText_Value.Text);
    }

    /// <summary>
    /// Edits on the pick-up tab go straight into the static settings, so closing without saving
    /// keeps them in force locally while no request goes out.
    /// </summary>
    [Fact]
    public void Property_bounds_and_the_pick_up_option_write_through_even_when_closed_unsaved()
    {
        var stored = ZyAutoAttackSetting.Defaults();
        stored.PickAndSell!.AutoMagicAttr = "85,120,200;89,4,6";
        Store(stored);
        Zone.OpenUIAutoFight();
        Window.UIToggle_TabPickUp!.IsOn = true;
        var pick = Window.AutoPickUpItem!;
        // Three properties in the table, two wanted: the third row stays hidden.
        Assert.Equal(3, pick.MagicAttrRows.Count);
        Assert.False(pick.MagicAttrRows[2].GameObject.ActiveSelf);
        var row = pick.MagicAttrRows[0];
        Assert.Equal(("Sinh lực", "120", "200"), (row.UIText_Name!.Text, row.UIText_Min!.Text, row.UIText_Max!.Text));

        row.OpenMinInput();
        // The minimum may not pass the wanted maximum: with 200 as the upper bound, 250 becomes
        // 200.
        var (min, max, _) = Type("250");
        Assert.Equal((0, 200), (min, max));
        // The maximum is bounded by the property table, not by the stored record: MA1Max 300 plus
        // one gives 301, so 400 becomes 301.
        row.OpenMaxInput();
        (min, max, _) = Type("400");
        Assert.Equal((0, 301), (min, max));
        pick.Cbb_Option!.Value = 3;
        Window.Close!();

        Assert.Null(Zone.UIAutoFight);
        var entry = ZyAutoAttackSetting.TotalAutoMagicAttr[85];
        Assert.Equal((200, 301), (entry.MA1Min, entry.MA1Max));
        Assert.Equal(3, ZyAutoAttackSetting.Config.PickAndSell!.SelectedPickUpOption);
        AssertNothingSentBefore();
    }

    [Fact]
    public void The_no_pick_search_lists_one_row_per_name_without_equipment_or_names_already_chosen()
    {
        Store(ZyAutoAttackSetting.Defaults());
        Zone.OpenUIAutoFight();
        Window.UIToggle_TabPickUp!.IsOn = true;
        var frame = Window.AutoPickUpItem!.UI_SelectNoPickItemFrame!;
        frame.Show();

        // The same word in capitals, once with a composed Á and once with A plus a combining
        // accent. Both must match, so the search has to ignore case and normalise Unicode. Item 2
        // is dropped as a repeated name, 4 by its genre, and 5 because its name lacks the word.
        foreach (string typed in new[] { "MÁU", "MA\u0301U" })
        {
            frame.UIInput_SearchString!.Text = typed;
            frame.Search();
            Assert.Equal([BigHP, LargeHP], frame.SearchRows.Select(r => r.Data!.ItemID));
        }
        frame.AddToOutput();
        Assert.Equal("Chưa có vật phẩm nào được chọn!", Notices[^1]);
        frame.SearchRows[0].UIToggle!.IsOn = true;
        frame.AddToOutput();
        Assert.Equal([BigHP], frame.OutputItems);
        Assert.Equal([BigHP], frame.OutputRows.Select(r => r.Data!.ItemID));

        // Choosing item 1 excludes its name, so item 2, which shares it, does not step in as a
        // replacement row.
        frame.Search();
        Assert.Equal([LargeHP], frame.SearchRows.Select(r => r.Data!.ItemID));
        // Once the tags are taken away only a blank remains, which counts as no search text at
        // all.
        frame.UIInput_SearchString!.Text = "<b> </b>";
        frame.Search();
        Assert.Equal("Nhập tên vật phẩm cần tìm!", Notices[^1]);
        frame.UIInput_SearchString.Text = "Ngọc";
        frame.Search();
        Assert.Equal("Không tìm thấy kết quả!", Notices[^1]);
    }

    [Fact]
    public void The_medicine_chooser_offers_only_carried_kinds_and_the_slot_shows_the_choice_bound()
    {
        Store(ZyAutoAttackSetting.Defaults());
        Zone.OpenUIAutoFight();
        Window.UIToggle_TabSupport!.IsOn = true;
        var support = Window.AutoSupport!;
        Assert.Null(support.UIItemBox_HPMedicine!.Data);

        support.UIItemBox_HPMedicine.Click!();
        var chooser = Window.UI_SelectItem!;
        Assert.True(chooser.GameObject.ActiveSelf);
        Assert.Equal("Chọn thuốc.", chooser.Title);
        var offered = Assert.Single(chooser.Rows);
        Assert.Equal(LargeHP, offered.Data!.GoodsID);

        offered.Click!();
        Assert.Equal(LargeHP, support.HPMedicineID);
        // The slot shows the chosen kind as bound, although the bag entry was created without
        // setting Binding.
        Assert.Equal((LargeHP, 1), (support.UIItemBox_HPMedicine.Data!.GoodsID, support.UIItemBox_HPMedicine.Data.Binding));
        Assert.False(chooser.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Counts the stop and start calls without calling the base methods, so no real fighting runs
    /// during a test.
    /// </summary>
    private sealed class CountingAutoFight : AutoFightManager
    {
        public int Starts { get; private set; }
        public int Stops { get; private set; }

        /// <summary>
        /// Puts the bot into its running state without going through StartAuto, which would raise
        /// the counter under test.
        /// </summary>
        public bool Running { set => IsAutoFighting = value; }

        public override void StartAuto(bool IsSkipReset)
        {
            Assert.False(IsSkipReset);
            Starts++;
            IsAutoFighting = true;
        }

        public override void StopAutoFight()
        {
            Stops++;
            IsAutoFighting = false;
        }
    }
}
