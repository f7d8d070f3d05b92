/*
 * Checks the NPC dialog from the server's record to the answer sent back. Reply hands a record to
 * a Zy_TCPHandler method, the play zone opens or refills its one UINPCDialog, and the tests read
 * that window through the Dialog property. Clicks on rows, item cells or Accept send a request,
 * which NextRecord takes and decodes. The constructor fills static tables that titles and item
 * cells are looked up in, and Dispose takes the items and the registry out again because static
 * state outlives a test. The last test sends damaged bytes through the command table instead.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Factory;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.UI.Events;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Events;

/// <summary>The NPC dialog drawn from its template, filled by the play zone from the server's records and read back by the loopback server.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class NPCDialogTests : GameReplyTest
{
    private const int ChiefID = 40;
    /// <summary>
    /// Unknown is deliberately given no ItemData, so records that name it exercise the failed
    /// lookup.
    /// </summary>
    private const int Jade = 1001, Potion = 1002, Unknown = 9999;

    /// <summary>
    /// Item cells open their info in this tooltip, so its template has to be registered for as long
    /// as a test runs.
    /// </summary>
    private readonly WindowTemplates _tooltip = new((UISuperToolTip.TemplateName, g => g.AddComponent<UISuperToolTip>()));
    private readonly ZyObjectsManager _registry = Views.New<ZyObjectsManager>();

    public NPCDialogTests()
    {
        Global.Data!.GameScene = new GScene();
        // The chief carries the same number as RoleID, BaseID and NPCID. Only this NPC is
        // registered, so a record for NPC 41 finds no name.
        _registry.AddObject(new GSprite { SpriteType = GSpriteTypes.NPC, RoleID = ChiefID, BaseID = ChiefID, NPCData = new NPCRole { NPCID = ChiefID, Name = "Trưởng thôn" } });
        Loader.Items[Jade] = new ItemData { ItemID = Jade, Name = "Ngọc Bội Kim", Genre = 1 };
        Loader.Items[Potion] = new ItemData { ItemID = Potion, Name = "Dược", Genre = 1 };
    }

    public override void Dispose()
    {
        // Closed first, while the tooltip template and the item records it was opened from are
        // still in place.
        ZyGlobal.CloseItemInfo();
        Loader.Items.Remove(Jade);
        Loader.Items.Remove(Potion);
        Karsu.Engine.Core.GameObject.Destroy(_registry.GameObject);
        // The instance is static and would otherwise still point at the destroyed registry in the
        // next test.
        ZyObjectsManager.Instance = null;
        _tooltip.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Looked up afresh on each read. Assert.Single fails on no window and on two, so reading it
    /// after a second reply also proves that no second window was opened.
    /// </summary>
    private UINPCDialog Dialog => Assert.Single(Windows<UINPCDialog>());

    /// <summary>
    /// Dialog 5 with two choices, no items and one parameter that has to come back unchanged.
    /// Passing an unregistered npcID gives a dialog without a known NPC.
    /// </summary>
    private static G2C_LuaNPCDialog Choices(int npcID = ChiefID) => new()
    {
        ID = 5, NPCID = npcID, Text = "Ngươi cần ta giúp gì?",
        Selections = new() { [1] = "Nhận quà", [2] = "Tạm biệt" },
        OtherParams = new() { [7] = "a" },
    };

    /// <summary>
    /// Dialog 6 carries both a choice and three items, one of them unknown. The selectable flag
    /// decides whether the items can be picked, in which case the choice is hidden, or are merely
    /// listed beside it.
    /// </summary>
    private static G2C_LuaNPCDialog PickOne(bool selectable = true) => new()
    {
        ID = 6, NPCID = ChiefID, Text = "Chọn quà",
        Selections = new() { [3] = "Thôi" },
        Items = [new() { ItemID = Jade, Quantity = 3, Binding = 1 }, new() { ItemID = Potion, Quantity = 1 }, new() { ItemID = Unknown, Quantity = 1 }],
        ItemSelectable = selectable,
        ItemHeaderString = "Quà của thôn",
    };

    /// <summary>
    /// Reads the part's own active flag, and null counts as hidden. Assert.False(Shown(x))
    /// therefore also passes when the part is missing altogether.
    /// </summary>
    private static bool Shown(Karsu.Engine.Core.GameObject? part) => part is { ActiveSelf: true };

    private static bool Shown(Karsu.Engine.Core.Component? part) => part is { GameObject.ActiveSelf: true };

    /// <summary>
    /// Takes the next request off the loopback server, so calls must follow the order of sending.
    /// The command is compared before the payload is decoded, which makes a wrong command fail as
    /// such and not as a decoding error. IsType also rejects null.
    /// </summary>
    private T NextRecord<T>(TCPGameServerCmds expected) where T : class
    {
        var (cmd, payload) = NextRequest();
        Assert.Equal(expected, cmd);
        return Assert.IsType<T>(DataHelper.BytesToObject<T>(payload, 0, payload.Length));
    }

    [Fact]
    public void A_choice_record_shows_its_npc_its_rows_in_order_and_the_middle_text_height()
    {
        Reply(Zy_TCPHandler.ReceiveOpenNPCDialog, Choices());

        var dialog = Dialog;
        Assert.Equal(("Trưởng thôn", "Ngươi cần ta giúp gì?"), (dialog.Title, dialog.Content));
        Assert.Equal([(1, "Nhận quà"), (2, "Tạm biệt")], dialog.SelectionRows.Select(r => (r.SelectionID, r.Text)));
        // The rows are siblings of the template, which itself stays hidden; a visible template
        // would look like an extra empty row.
        Assert.True(dialog.SelectionRows.All(r => Shown(r.GameObject) && r.Transform.Parent == dialog.SelectionTemplate!.Transform.Parent));
        Assert.False(Shown(dialog.SelectionTemplate!.GameObject));
        Assert.True(Shown(dialog.UI_Selections));
        Assert.False(Shown(dialog.UI_ItemSelections));
        Assert.False(dialog.ShowButtonAccept);
        Assert.Equal(UINPCDialog.TextHeightChoicesOnly, dialog.TextBoxHeight);

        // NPC 41 is not in the registry, so the title has to become empty and not keep the chief's
        // name from the record before.
        Reply(Zy_TCPHandler.ReceiveOpenNPCDialog, Choices(npcID: 41));
        Assert.Equal("", Dialog.Title);
        // With neither choices nor items both boxes are hidden and the text gets the height it has
        // alone.
        Reply(Zy_TCPHandler.ReceiveOpenNPCDialog, new G2C_LuaNPCDialog { ID = 8, NPCID = ChiefID, Text = "Đi đi." });
        Assert.Empty(Dialog.SelectionRows);
        Assert.False(Shown(Dialog.UI_Selections) || Shown(Dialog.UI_ItemSelections));
        Assert.Equal(UINPCDialog.TextHeightAlone, Dialog.TextBoxHeight);
    }

    [Fact]
    public void A_choice_goes_out_with_the_dialog_npc_and_params_as_received_and_not_out_of_play()
    {
        Reply(Zy_TCPHandler.ReceiveOpenNPCDialog, Choices());
        // Row index 1 is the second row, whose SelectionID is 2; the ID is sent, not the index.
        Dialog.SelectionRows[1].UIButton_Selection!.Click();

        var sent = NextRecord<C2G_LuaNPCDialog>(CMD_C2G_NPCDIALOG);
        Assert.Equal((5, ChiefID, 2), (sent.ID, sent.NPCID, sent.SelectionID));
        Assert.Null(sent.SelectedItem);
        Assert.Equal(new Dictionary<int, string> { [7] = "a" }, sent.OtherParams);

        // Outside play the same click must send nothing, though the window is still open.
        GameInstance.Game.CurrentSession.PlayGame = false;
        Dialog.SelectionRows[0].UIButton_Selection!.Click();
        AssertNothingSentBefore();
    }

    [Fact]
    public void Selectable_items_hide_the_choices_and_the_last_pick_is_accepted_with_choice_zero()
    {
        Reply(Zy_TCPHandler.ReceiveOpenNPCDialog, PickOne());
        var dialog = Dialog;

        // Three items were sent and two cells exist: the one without ItemData is dropped and the
        // order of the others is kept.
        Assert.Equal([Jade, Potion], dialog.ItemCells.Select(c => c.Data!.GoodsID));
        Assert.Equal((3, 1), (dialog.ItemCells[0].Data!.GCount, dialog.ItemCells[0].Data!.Binding));
        Assert.Empty(dialog.SelectionRows);
        Assert.False(Shown(dialog.UI_Selections));
        Assert.Equal((UINPCDialog.PickItemCaption, "Quà của thôn"), (dialog.UIText_ItemBoxTitle!.Text, dialog.ItemHeaderString));
        Assert.True(dialog.ShowButtonAccept);
        // Accept is visible from the start but can't be pressed until an item is picked.
        Assert.False(dialog.UIButton_Accept!.Interactable);
        Assert.Equal(UINPCDialog.TextHeightWithItems, dialog.TextBoxHeight);

        // Picking goes through the item's info window: the cell's click opens it with one button,
        // and that button marks the cell and closes the window.
        dialog.ItemCells[0].UIItemBox_Item!.Click!();
        var (label, choose) = Assert.Single(ZyGlobal.ItemInfo!.Buttons);
        Assert.Equal("Chọn", label);
        choose();
        Assert.Null(ZyGlobal.ItemInfo);
        // The second pick replaces the first, so the flags end as false, true and only the potion
        // is sent.
        dialog.ItemCells[1].ShowInfo();
        ZyGlobal.ItemInfo!.Buttons[0].Action();
        Assert.Equal([false, true], dialog.ItemCells.Select(c => c.IsSelected));
        Assert.True(dialog.UIButton_Accept.Interactable);

        dialog.UIButton_Accept.Click();
        var sent = NextRecord<C2G_LuaNPCDialog>(CMD_C2G_NPCDIALOG);
        // No row was chosen, so SelectionID is 0. The potion goes out with the count 1 and binding
        // 0 it was received with.
        Assert.Equal((6, 0), (sent.ID, sent.SelectionID));
        Assert.Equal((Potion, 1, 0), (sent.SelectedItem!.ItemID, sent.SelectedItem.Quantity, sent.SelectedItem.Binding));
    }

    [Fact]
    public void Accept_is_refused_without_an_item_choice_or_without_a_pick_and_sends_nothing()
    {
        // Items that are only listed leave the choice rows visible, hide Accept and offer no
        // button in the item's info.
        Reply(Zy_TCPHandler.ReceiveOpenNPCDialog, PickOne(selectable: false));
        var dialog = Dialog;
        Assert.Equal(UINPCDialog.ItemListCaption, dialog.UIText_ItemBoxTitle!.Text);
        Assert.Equal(["Thôi"], dialog.SelectionRows.Select(r => r.Text));
        Assert.False(dialog.ShowButtonAccept);
        dialog.ItemCells[0].ShowInfo();
        Assert.Empty(ZyGlobal.ItemInfo!.Buttons);
        // Called directly because the button is hidden; the handler has to refuse by itself.
        dialog.AcceptClicked();

        Reply(Zy_TCPHandler.ReceiveOpenNPCDialog, PickOne());
        Dialog.AcceptClicked();

        // One notice for each refusal, in order: first the list that can't be picked from, then
        // the pickable one with nothing picked.
        Assert.Equal([UINPCDialog.CannotPickText, UINPCDialog.NothingPickedText], Notices);
        AssertNothingSentBefore();
    }

    [Fact]
    public void A_refill_keeps_the_window_binds_the_new_record_and_brings_choices_back_after_an_item_choice()
    {
        Reply(Zy_TCPHandler.ReceiveOpenNPCDialog, PickOne());
        var first = Dialog;
        // Leaves a pick behind, so that the refills below would show it if it survived.
        first.ItemCells[0].Select!();

        Reply(Zy_TCPHandler.ReceiveOpenNPCDialog, Choices());
        Assert.Same(first, Dialog);
        Assert.Equal(["Nhận quà", "Tạm biệt"], first.SelectionRows.Select(r => r.Text));
        Assert.True(Shown(first.UI_Selections));
        Assert.Empty(first.ItemCells);
        Assert.Equal(UINPCDialog.TextHeightChoicesOnly, first.TextBoxHeight);
        // The answer must carry ID 5 from the new record. A row still bound to the first record
        // would send 6.
        first.SelectionRows[0].UIButton_Selection!.Click();
        Assert.Equal((5, 1), NextRecord<C2G_LuaNPCDialog>(CMD_C2G_NPCDIALOG) is var s ? (s.ID, s.SelectionID) : default);

        // The jade was picked under the earlier record with the same items, yet Accept is off
        // again: a pick doesn't outlast a refill.
        Reply(Zy_TCPHandler.ReceiveOpenNPCDialog, PickOne());
        Assert.False(first.UIButton_Accept!.Interactable);
        AssertNothingSentBefore();
    }

    [Fact]
    public void An_item_dialog_is_titled_with_its_item_answers_on_its_own_command_and_an_unknown_item_opens_nothing()
    {
        // Without ItemData there is no title to give, and the window isn't opened at all. An
        // unknown NPC differs: its dialog opens with an empty title.
        Reply(Zy_TCPHandler.ReceiveOpenItemDialog, new G2C_LuaItemDialog { ID = 4, ItemID = Unknown, DbID = 70, Text = "?" });
        Assert.Empty(Windows<UINPCDialog>());

        Reply(Zy_TCPHandler.ReceiveOpenItemDialog, new G2C_LuaItemDialog
        {
            ID = 9, ItemID = Jade, DbID = 77, Text = "Mở túi?", Selections = new() { [1] = "Mở" },
        });
        Assert.Equal("Ngọc Bội Kim", Dialog.Title);
        Dialog.SelectionRows[0].UIButton_Selection!.Click();

        var sent = NextRecord<C2G_LuaItemDialog>(CMD_C2G_ITEMDIALOG);
        // DbID 77 comes back along with the item, next to the selection of the clicked row.
        Assert.Equal((9, Jade, 77, 1), (sent.ID, sent.ItemID, sent.DbID, sent.SelectionID));
        AssertNothingSentBefore();
    }

    /// <summary>
    /// The words are only labels for the switch in the test below; "map change" is handled by its
    /// default branch.
    /// </summary>
    public static TheoryData<string> Closings => ["button", "server", "map change"];

    [Theory]
    [MemberData(nameof(Closings))]
    public void The_close_button_the_server_and_a_map_change_each_destroy_the_window(string road)
    {
        Reply(Zy_TCPHandler.ReceiveOpenNPCDialog, Choices());
        var dialog = Dialog;
        switch (road)
        {
            case "button": dialog.UIButton_Close!.Click(); break;
            case "server": Zy_TCPHandler.ReceiveCloseDialog(); break;
            default: Zone.OnChangeSceneUI(); break;
        }
        // Both are checked because a destroyed window could still be held by the play zone, and
        // the next record would then refill a dead one.
        Assert.False(dialog.IsAlive);
        Assert.Null(Zone.UINPCDialog);
    }

    [Fact]
    public void A_bare_record_opens_with_its_text_and_returns_empty_params()
    {
        // The colour tag is never closed and no selections, items or parameters are set. The
        // content has to stay exactly as received.
        Reply(Zy_TCPHandler.ReceiveOpenNPCDialog, new G2C_LuaNPCDialog { ID = 2, NPCID = ChiefID, Text = "Trời <color=red>đẹp" });
        Assert.Equal("Trời <color=red>đẹp", Dialog.Content);
        // There is no row to click, so the callback is invoked directly with selection 0.
        Zone.UINPCDialog!.SelectionClick!(0);

        var sent = NextRecord<C2G_LuaNPCDialog>(CMD_C2G_NPCDIALOG);
        Assert.Empty(sent.OtherParams ?? []);
        // Reading Layout forces the text with the unclosed tag to be laid out; an exception there
        // fails the test.
        _ = Dialog.UIText_Content!.Layout;
    }

    [Fact]
    public void Broken_dialog_bodies_through_the_dispatch_open_nothing()
    {
        byte[] whole = DataHelper.ObjectToBytes(Choices());
        // The fixed seed repeats the same bodies on each run, so a failure can be reproduced.
        var random = new Random(53);
        // A record cut in half, one short of its last byte, and three bytes that were never a
        // record.
        var bodies = new List<byte[]> { whole[..(whole.Length / 2)], whole[..^1], new byte[] { 0xFF, 0xFF, 0xFF } };
        for (int i = 0; i < FuzzRounds.Of(40); i++)
        {
            // Random.Next leaves out its upper bound, so the bodies are 1 to 39 bytes long.
            var body = new byte[random.Next(1, 40)];
            random.NextBytes(body);
            bodies.Add(body);
        }
        foreach (var cmd in new[] { CMD_G2C_NPCDIALOG, CMD_G2C_ITEMDIALOG })
        {
            // Goes through the command table's row, so decoding is covered too. An exception that
            // escapes Dispatch fails the test.
            Assert.True(NetCommandTable.Game.TryGet((int)cmd, out NetCommandRow? row));
            foreach (var body in bodies) row.Dispatch(new SocketConnectEventArgs { CmdID = (int)cmd, bytesData = body });
        }
        Assert.Empty(Windows<UINPCDialog>());
    }
}
