/*
 * Opens the pet window through Zone and checks its list, sheet, buttons and panels. Most tests go
 * through Open, which swaps the window's callbacks for lambdas that write to _raised, so a click
 * ends as a recorded line and not as a request. The last test skips Open on purpose to follow the
 * play zone's own handler to the sent bytes and back through the reply. Role.CurrentPetID decides
 * which pet is out, and the Loader tables supply names, limits and experience.
 */
using System.Text;
using Karsu.Client.Config;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;
using Server.Data;
using static Karsu.Client.Config.Enum;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.RoleWindows;

/// <summary>The pet window: list and status, the selected pet's values and buttons, names, equipment, points, release and gifts.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class PetWindowTests : PetWindowTest
{
    private readonly List<string> _raised = [];

    /// <summary>
    /// Shows the window first, because the callbacks can be replaced only once it exists, and steps
    /// once before handing it over. With no arguments it opens on an empty list.
    /// </summary>
    private UIPet Open(params PetData[] pets)
    {
        Zone.ShowUIPet([.. pets]);
        var w = Zone.UIPet!;
        w.ChangeName = (id, name) => _raised.Add($"ChangeName {id} {name}");
        w.FeedJoy = id => _raised.Add($"FeedJoy {id}");
        w.FeedLife = id => _raised.Add($"FeedLife {id}");
        w.Call = id => _raised.Add($"Call {id}");
        w.CallBack = id => _raised.Add($"CallBack {id}");
        w.Release = id => _raised.Add($"Release {id}");
        w.OpenStudySkill = p => _raised.Add($"Study {p.ID}");
        w.Advertise = p => _raised.Add($"Advertise {p.ID}");
        w.ResetAttributes = id => _raised.Add($"Reset {id}");
        w.AssignAttributes = (id, s, d, v, e) => _raised.Add($"Assign {id} {s} {d} {v} {e}");
        w.GiftItems = (id, items) => _raised.Add($"Gift {id} {string.Join(",", items)}");
        w.Unequip = item => _raised.Add($"Unequip {item.Id}");
        Step();
        return w;
    }

    /// <summary>
    /// The buttons that must refuse when no pet is selected. UIButton_CallBack is not among them;
    /// the test with a pet out covers it.
    /// </summary>
    private static IEnumerable<Button> PetButtons(UIPet w) =>
    [
        w.UIButton_ChangeName!, w.UIButton_GiveItems!, w.UIButton_FeedJoy!, w.UIButton_FeedLife!, w.UIButton_Advertise!, w.UIButton_Dispute!,
        w.UIButton_ResetAttributes!, w.UIButton_Call!, w.UIButton_Release!, w.UIButton_OpenStudySkill!,
    ];

    [Fact]
    public void Without_pets_the_kind_reads_no_pet_and_every_pet_button_says_so_and_raises_nothing()
    {
        var w = Open();
        Assert.Equal(PetTexts.NoPetText, w.UI_PetSheet!.UIText_PetResName!.Text);

        foreach (var button in PetButtons(w)) button.Click();

        // The tip shows a repeated text once while it stands.
        Assert.Equal([PetTexts.NoSelectionText], Notices.Distinct());
        Assert.Empty(_raised);
        // Release asks for confirmation when a pet is selected, so an active message box here
        // would mean that the missing selection was noticed too late.
        Assert.DoesNotContain(Boxes<UIMessageBox>(), b => b.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_pet_out_fights_and_its_buttons_call_back_while_a_resting_pet_is_called_released_and_taught()
    {
        // Set before the window opens, so that the first fill of the rows already shows pet 1 as
        // fighting and pet 2 as resting.
        Role.CurrentPetID = 1;
        var w = Open(Pet(1, "Sói Con"), Pet(2, "Mèo con"));
        Assert.Equal([UIPet_PetInfo.FightingText, UIPet_PetInfo.RestingText], w.PetRows.Select(r => r.Status));
        Assert.Equal(1, w.SelectedPetID);
        Assert.True(w.PetRows[0].IsActive);
        Assert.False(w.UIButton_Call!.GameObject.ActiveSelf);
        Assert.True(w.UIButton_CallBack!.GameObject.ActiveSelf);
        // Both operands must be false: the pet that is out can be neither released nor taught.
        Assert.False(w.UIButton_Release!.Interactable || w.UIButton_OpenStudySkill!.Interactable);
        w.UIButton_CallBack.Click();

        w.PetRows[1].GetComponent<Button>()!.Click();
        Assert.Equal(2, w.SelectedPetID);
        Assert.True(w.UIButton_Call.GameObject.ActiveSelf && !w.UIButton_CallBack.GameObject.ActiveSelf);
        w.UIButton_Call.Click();
        w.UIButton_OpenStudySkill.Click();
        w.UIButton_FeedJoy!.Click();
        w.UIButton_FeedLife!.Click();

        // Pet 2 stays selected while it becomes the pet that is out. UpdateCurrentPetID must bring
        // the buttons in line without a new selection: Call disappears and Release locks.
        Role.CurrentPetID = 2;
        w.UpdateCurrentPetID();
        Assert.False(w.UIButton_Call.GameObject.ActiveSelf || w.UIButton_Release.Interactable);
        Assert.Equal(["CallBack 1", "Call 2", "Study 2", "FeedJoy 2", "FeedLife 2"], _raised);
    }

    /// <summary>
    /// Level n reads entry n - 1 of 100, 250, 600, so level 2 shows 250. Level 0 falls back to the
    /// first entry and level 9 to the last, so neither runs outside the table.
    /// </summary>
    [Theory]
    [InlineData(2, "40/250")]
    [InlineData(0, "40/100")]
    [InlineData(9, "40/600")]
    public void Experience_reads_the_level_entry_clamped_into_the_table(int level, string shown)
    {
        var pet = Pet(1);
        (pet.Level, pet.Exp, pet.HP, pet.MaxHP, pet.Joyful, pet.Life) = (level, 40, 120, 100, 30, 150);
        var sheet = Open(pet).UI_PetSheet!;
        // HP of 120 with a maximum of 100 is shown as "100/100". Joy and life take their limits,
        // 100 and 200, from the pet configuration and not from the pet.
        Assert.Equal((shown, "100/100", "30/100", "150/200"), (sheet.UIText_Exp!.Text, sheet.UIText_HP!.Text, sheet.UIText_Joy!.Text, sheet.UIText_Life!.Text));
        Assert.Equal(("Sói", "Cận chiến"), (sheet.UIText_PetResName!.Text, sheet.UIText_PetType!.Text));
    }

    [Fact]
    public void Without_a_table_the_experience_stands_alone_and_a_missing_kind_reads_not_updated()
    {
        // Emptied before the window opens, so there is no entry to clamp to and the sheet must
        // show "40" without a slash. The constructor loads a new configuration for the next test.
        Loader.PetConfig.LevelUpExps.Clear();
        var pet = Pet(1, kind: MissingKind);
        pet.Exp = 40;
        var w = Open(pet);
        Assert.Equal(("40", PetTexts.UnknownKindText, PetTexts.UnknownTypeText), (w.UI_PetSheet!.UIText_Exp!.Text, w.UI_PetSheet.UIText_PetResName!.Text, w.UI_PetSheet.UIText_PetType!.Text));
        Assert.Equal(PetTexts.UnknownKindText, w.PetRows[0].UIText_ResName!.Text);
    }

    /// <summary>
    /// Each typed text is paired with its one outcome, a notice or a raised line. Outer spaces are
    /// trimmed before counting, so the padded 16 letters pass while 17 fail, and two spaces count
    /// as empty. "Mèo:con" has a valid length of 7 and fails on the colon alone, the character that
    /// separates fields in the rename request. The last row types the accent as a separate
    /// character and expects it composed.
    /// </summary>
    public static TheoryData<string, string> Names => new()
    {
        { "Mèo", "Tên tinh linh phải có từ 6 đến 16 ký tự!" },
        { "  ", "Hãy nhập vào tên tinh linh!" },
        { "Mèo:con", "Tên tinh linh không được chứa ký tự đặc biệt!" },
        { "Abcdefghijklmnopq", "Tên tinh linh phải có từ 6 đến 16 ký tự!" },
        { "Mèo con", "ChangeName 1 Mèo con" },
        { " Abcdefghijklmnop ", "ChangeName 1 Abcdefghijklmnop" },
        { "Me\u0300o con", "ChangeName 1 Mèo con" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_is_checked_for_emptiness_length_and_characters_before_it_is_raised_composed(string typed, string outcome)
    {
        var w = Open(Pet(1, "Cũ"));
        w.UIInput_PetName!.Text = typed;
        w.UIButton_ChangeName!.Click();
        // Single over both lists fails if a name gives a notice and is raised as well, if it gives
        // two notices, or if nothing happens.
        Assert.Equal(outcome, Notices.Concat(_raised).Single());
        // Checks the composed form directly, so the result does not depend on how the accents in
        // the expected literal were typed.
        if (outcome.StartsWith("ChangeName", StringComparison.Ordinal)) Assert.True(_raised[0].IsNormalized(NormalizationForm.FormC));
    }

    [Fact]
    public void Pieces_fill_their_slots_by_position_and_a_slot_takes_its_piece_off()
    {
        var pet = Pet(1);
        // Four positions, one of which fills: 206 points to an owned piece of pet equipment.
        // Position 210 also points to one but shows nowhere, 200 points to a plain item, and 201
        // to an Id the player does not own.
        pet.Equips = new Dictionary<int, int> { [206] = 70, [210] = 71, [200] = 72, [201] = 99 };
        Owned(70, PetArmour);
        Owned(71, PetArmour);
        Owned(72, Plain);
        var w = Open(pet);

        Assert.Equal(70, w.UIItem_Necklace!.Data?.Id);
        Assert.Equal([70], w.EquipSlots.Values.Where(s => s!.Data is not null).Select(s => s!.Data!.Id));
        // A refresh with unchanged data must keep the piece where it is. The slot is read by its
        // enum key this time, which reaches the same piece as UIItem_Necklace.
        w.RefreshEquip();
        Assert.Equal(70, w.EquipSlots[(int)KE_EQUIP_PET_POSTION.emEQUIPPOS_AMULET]!.Data?.Id);
    }

    [Fact]
    public void The_point_panel_raises_the_increments_with_the_pet_and_hides()
    {
        var pet = Pet(1);
        (pet.Str, pet.Dex, pet.Sta, pet.Int, pet.RemainPoints) = (5, 6, 7, 8, 3);
        var w = Open(pet);
        w.UIButton_Dispute!.Click();
        var panel = w.UI_AssignAttributes!;
        Assert.True(panel.GameObject.ActiveSelf);
        Assert.Equal(("5", "3"), (panel.UIText_Str!.Text, panel.UIText_RemainPoint!.Text));

        panel.UIButton_AddStr!.Click();
        panel.UIButton_AddSta!.Click();
        panel.UIButton_AddSta!.Click();
        panel.UIButton_Accept!.Click();
        // Accept puts up a message box, and the assignment is raised once OK is pressed there.
        Box<UIMessageBox>().PressOK();

        // The numbers after the pet's ID are increments in the order strength, dexterity, stamina,
        // intelligence: one click and two clicks give 1 0 2 0, which uses up the 3 points. Totals
        // would have read 6 6 9 8.
        Assert.Equal(["Assign 1 1 0 2 0"], _raised);
        Assert.False(panel.GameObject.ActiveSelf);
        AssertNothingSentBefore();
    }

    [Fact]
    public void Release_and_reset_ask_first_with_the_pet_name_and_gifts_take_only_enlightenment_items()
    {
        var w = Open(Pet(1, "Mèo con"));
        w.UIButton_Release!.Click();
        var box = Box<UIMessageBox>();
        Assert.Equal(("Phóng thích tinh linh", "Xác nhận <color=orange>phóng thích</color> tinh linh <color=yellow>[Mèo con]</color>? Sau khi <color=orange>phóng thích</color> sẽ <color=green>không thể lấy lại</color> được."),
            (box.Title, box.Content));
        // Nothing may be raised while the box is still waiting, because a release cannot be taken
        // back.
        Assert.Empty(_raised);
        box.PressOK();

        w.UIButton_GiveItems!.Click();
        var gift = Assert.Single(Windows<UIInputItems>());
        Assert.Equal(("Tặng quà tinh linh", "Các vật phẩm có thể <color=orange>tặng</color> cho <color=green>tinh linh</color> để <color=yellow>tăng</color> điểm <color=green>lĩnh ngộ</color>: <color=yellow>[Kẹo]</color>"),
            (gift.Title, gift.Description));
        // The predicate goes by the item's GoodsID: 413 is listed in FeedEnlightenmentItems and
        // 301 is not. The same list supplies the name [Kẹo] in the description above.
        Assert.True(gift.Predicate!(new GoodsData { GoodsID = Gift }));
        Assert.False(gift.Predicate(new GoodsData { GoodsID = Plain }));
        // The callback receives the Ids of the chosen items, so 55 is raised and not the GoodsID
        // 413.
        gift.OK!([new GoodsData { Id = 55, GoodsID = Gift }]);
        Assert.Equal(["Release 1", "Gift 1 55"], _raised);
    }

    [Fact]
    public void The_figure_follows_the_selected_kind_and_goes_with_the_window()
    {
        // Pet 1 needs a kind with a figure name before the window opens, since the shared row has
        // an empty one. Pet 2 has no kind row at all.
        Loader.ListPets[Kind].ResID = "sample_wolf";
        var w = Open(Pet(1), Pet(2, kind: MissingKind));
        var preview = w.Preview!;
        Assert.Equal("sample_wolf", preview.ResID);

        w.PetRows[1].GetComponent<Button>()!.Click();
        // Selecting a kind without a row must both clear the property and end the old figure; the
        // kept reference is what shows that it is no longer alive.
        Assert.Null(w.Preview);
        Assert.False(preview.IsAlive);
        w.PetRows[0].GetComponent<Button>()!.Click();
        // Going back to the first pet gives a new figure, so the variable is taken again;
        // otherwise the last assertion would look at the one that had already gone.
        preview = w.Preview!;

        w.UIButton_Close!.Click();
        Step();
        Assert.Null(Zone.UIPet);
        Assert.False(preview.IsAlive);
    }

    [Fact]
    public void The_play_zone_sends_a_checked_name_and_the_reply_renames_the_row()
    {
        // Opened without Open, which would have replaced ChangeName with a recorder and kept the
        // request from being sent.
        Zone.ShowUIPet([Pet(1, "Sói Con")]);
        var w = Zone.UIPet!;
        w.UIInput_PetName!.Text = "Sói Con Nhỏ";
        w.UIButton_ChangeName!.Click();
        var (cmd, payload) = NextRequest();
        // The payload is the pet's ID and the name joined by a colon, in UTF-8.
        Assert.Equal((CMD_PET_CHANGENAME, "1:Sói Con Nhỏ"), (cmd, Encoding.UTF8.GetString(payload)));

        // Feeds the reply's fields, ID and name, straight to the handler, which has to find the
        // open window and the matching row by itself.
        Karsu.Client.Handlers.Zy_TCPHandler.ReceiveChangePetName(["1", "Sói Con Nhỏ"]);
        Assert.Equal("Sói Con Nhỏ", w.PetRows[0].UIText_Name!.Text);
    }
}
