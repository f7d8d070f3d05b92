/*
 * Checks both directions of the forging, splitting, item-input and gift-code traffic: replies
 * given to Zy_TCPHandler must change the windows held by Zone, and the windows' callbacks must
 * produce the right requests. Replies go in through Reply, EmptyReply or raw bytes, and requests
 * come back out through NextRequest or AssertNextText in the order they were sent. Record payloads
 * are decoded again before their fields are compared. Where a test fills a window's slots, it
 * calls Step between opening the window and touching them.
 */
using System.Text;
using Karsu.Client.Data;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.UI.Forging;
using Karsu.Client.UI.Toolkit;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Handlers;

/// <summary>
/// Tests of one xUnit collection run one after another, which matters because they share static
/// state such as GameInstance.Game.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class ForgingRepliesTests : GameReplyTest
{
    private static void OpenUI(string name, params int[] parameters) =>
        Reply(Zy_TCPHandler.ReceiveOpenUI, new G2C_OpenUI { UIName = name, Parameters = [.. parameters] });

    /// <summary>
    /// The close command carries the bare window name as ASCII bytes, whereas the open command
    /// carries a serialised record.
    /// </summary>
    private static void CloseUI(string name)
    {
        byte[] bytes = Encoding.ASCII.GetBytes(name);
        Zy_TCPHandler.ReceiveCloseUI(0, bytes, bytes.Length);
    }

    [Fact]
    public void The_stone_split_window_opens_with_its_level_and_the_rate_in_hundredths()
    {
        // The second parameter is divided by 100: 250 becomes a rate of 2.5 and 5 becomes 0.05.
        // The first is taken over unchanged as the level.
        OpenUI("UISplitCrystalStone", 7, 250);
        OpenUI("UISplitEquipCrystalStones", 3, 5);

        Assert.Equal((7, 2.5f), (Zone.UISplitCrystalStone!.MinLevelToSplit, Zone.UISplitCrystalStone.ProductRate));
        Assert.Equal((3, 0.05f), (Zone.UISplitEquipCrystalStones!.MinLevelToSplit, Zone.UISplitEquipCrystalStones.ProductRate));
    }

    [Fact]
    public void A_split_window_with_one_parameter_ends_the_handler_with_a_logged_error_and_opens_nothing()
    {
        // Goes through the zone's command dispatch instead of calling the handler directly, so the
        // failure over the missing rate has to end as a log line and not as an exception in the
        // test.
        Zone.ProcessNetCommandByUI(new SocketConnectEventArgs
        {
            NetSocketType = (int)NetSocketTypes.SOCKT_CMD,
            CmdID = (int)CMD_G2C_OPEN_UI,
            bytesData = DataHelper.ObjectToBytes(new G2C_OpenUI { UIName = "UISplitCrystalStone", Parameters = [7] }),
        });

        Assert.Null(Zone.UISplitCrystalStone);
        Assert.Contains(Log, line => line.Contains("UISplitCrystalStone came with 1 parameters", StringComparison.Ordinal));
    }

    [Fact]
    public void Window_names_are_matched_exactly_by_open_and_close()
    {
        // A name in the wrong case is passed over without an error, and the next open command
        // still works.
        OpenUI("uienhance");
        OpenUI("UIGiftCode");
        Assert.Null(Zone.UIEnhance);
        Assert.NotNull(Zone.UIGiftCode);

        OpenUI("UIEnhance");
        CloseUI("uienhance");
        Assert.NotNull(Zone.UIEnhance);
        CloseUI("UIEnhance");
        Assert.Null(Zone.UIEnhance);
    }

    /// <summary>
    /// Results 1, 0 and 2 clear the grid, while -1 leaves both stones in place, so clearing does
    /// not mean success.
    /// </summary>
    [Theory]
    [InlineData("1", 0, true)]
    [InlineData("0", 0, false)]
    [InlineData("2", 0, false)]
    [InlineData("-1", 2, false)]
    public void An_enhancement_result_empties_the_stone_grid_and_only_success_plays_the_effect(string result, int stonesLeft, bool effect)
    {
        Zone.OpenUIEnhance();
        UIEnhance window = Zone.UIEnhance!;
        Step();
        // Puts stones 1 and 2 into the first two slots; a count of 2 afterwards therefore means an
        // untouched grid.
        foreach (var (slot, id) in window.StoneSlots.Take(2).Zip([1, 2])) slot.Data = new GoodsData { Id = id };

        Reply(Zy_TCPHandler.ReceiveEquipEnhance, result);

        Assert.Equal((stonesLeft, effect), (window.CrystalStones.Count, window.IsSuccessEffectShown));
    }

    /// <summary>
    /// The flag turns round on its way out: bound true is sent as 0, bound false as 1.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_enhancement_window_asks_with_silver_as_money_type_one_and_bound_silver_as_zero(bool bound, int moneyType)
    {
        Zone.OpenUIEnhance();
        Zone.UIEnhance!.Enhance!(new GoodsData { Id = 9 }, [new GoodsData { Id = 11 }, new GoodsData { Id = 14 }], bound);

        (var cmd, byte[] payload) = NextRequest();
        var sent = DataHelper.BytesToObject<EquipEnhance>(payload, 0, payload.Length)!;
        Assert.Equal((CMD_EQUIP_ENHANCE, 9, moneyType), (cmd, sent.EquipDbID, sent.MoneyType));
        Assert.Equal([11, 14], sent.CrystalStonesDbID);
    }

    [Fact]
    public void The_level_up_window_asks_for_the_chosen_product_and_the_answer_closes_it()
    {
        Zone.OpenUIEquipLevelUp();
        Zone.UIEquipLevelUp!.EquipLevelUp!(new GoodsData { Id = 9 }, new GoodsData { Id = 3 }, [new GoodsData { Id = 11 }], 2005);

        (var cmd, byte[] payload) = NextRequest();
        // The outgoing request uses the G2C_EquipRefine record despite its prefix, so it must be
        // decoded as that type.
        var sent = DataHelper.BytesToObject<G2C_EquipRefine>(payload, 0, payload.Length)!;
        Assert.Equal((CMD_CLIENT_DO_REFINE, 9, 3, 2005), (cmd, sent.EquipDbID, sent.RecipeDbID, sent.ProductGoodsID));
        Assert.Equal([11], sent.CrystalStoneDbIDs);
        // The answer has no body to read; its arrival alone closes the window.
        Zy_TCPHandler.ReceiveEquipRefine();
        Assert.Null(Zone.UIEquipLevelUp);
    }

    [Fact]
    public void A_successful_split_empties_both_split_windows()
    {
        Zone.OpenUISplitCrystalStone(1, 1);
        Zone.OpenUISplitEquipCrystalStones(1, 1);
        Step();
        Zone.UISplitCrystalStone!.UIItemBox_SourceCrystalStone!.Data = new GoodsData { Id = 4 };
        Zone.UISplitCrystalStone.ProductSlots.First().Data = new GoodsData();
        Zone.UISplitEquipCrystalStones!.ProductSlots.First().Data = new GoodsData();
        // Shows that the second window really holds a product before the reply, otherwise the
        // empty check at the end would pass without any clearing.
        Assert.Single(Zone.UISplitEquipCrystalStones.Products);

        // Result 0 must leave the source stone where it is; the following 1 clears source and
        // products, in both windows with one reply.
        Reply(Zy_TCPHandler.ReceiveSplitCrystalStones, "0");
        Assert.NotNull(Zone.UISplitCrystalStone.SourceCrystalStone);

        Reply(Zy_TCPHandler.ReceiveSplitCrystalStones, "1");
        Assert.Null(Zone.UISplitCrystalStone.SourceCrystalStone);
        Assert.Empty(Zone.UISplitCrystalStone.Products);
        Assert.Empty(Zone.UISplitEquipCrystalStones.Products);
    }

    [Fact]
    public void The_gift_code_goes_out_behind_the_role_and_a_code_with_a_colon_is_refused()
    {
        Zy_TCPHandler.SendInputGiftCode("ABC");
        // The colon separates the fields of the text body, as in "7:ABC", so a code containing one
        // would read as an extra field.
        Zy_TCPHandler.SendInputGiftCode("AB:C");

        AssertNextText(CMD_SPR_GETSONGLIGIFT, "7:ABC");
        // The accepted code has been taken out by now, so anything left would be the refused one.
        AssertNothingSentBefore();
    }

    [Fact]
    public void Forging_requests_wait_for_play()
    {
        var equip = new GoodsData { Id = 11 };
        // With PlayGame off the request is dropped, not held back: after it is switched on, the
        // first request read is the one with stones 5 and 3.
        GameInstance.Game.CurrentSession.PlayGame = false;
        Zy_TCPHandler.SendEquipEnhance(equip, [new GoodsData { Id = 5 }], 1);
        AssertNothingSentBefore();

        GameInstance.Game.CurrentSession.PlayGame = true;
        Zy_TCPHandler.SendEquipEnhance(equip, [new GoodsData { Id = 5 }, new GoodsData { Id = 3 }], 1);
        Zy_TCPHandler.SendEquipRefineIntoFS(equip);

        (var cmd, byte[] payload) = NextRequest();
        var enhance = DataHelper.BytesToObject<EquipEnhance>(payload, 0, payload.Length)!;
        Assert.Equal((CMD_EQUIP_ENHANCE, 11, 1), (cmd, enhance.EquipDbID, enhance.MoneyType));
        Assert.Equal([5, 3], enhance.CrystalStonesDbID);
        // This request is the item ID alone, without the role ID that the platinum request puts in
        // front.
        AssertNextText(CMD_C2G_SPLIT_EQUIP_INTO_FS, "11", Encoding.ASCII);
    }

    [Fact]
    public void Items_the_server_asks_for_go_back_with_its_tag()
    {
        Reply(Zy_TCPHandler.ReceiveShowInputItems, new G2C_InputItems { Title = "Ghép", Description = "Đặt vào", OtherDetail = "3", Tag = "recipe-9" });
        UIInputItems box = Assert.Single(Windows<UIInputItems>());
        Assert.Equal(("Ghép", "Đặt vào", "3"), (box.Title, box.Description, box.OtherDetail));

        // The callback receives items and no tag, so the "recipe-9" in the request can come only
        // from the reply that opened the box.
        box.OK!([new GoodsData { Id = 21, GoodsID = 100 }]);

        (var cmd, byte[] payload) = NextRequest();
        var sent = DataHelper.BytesToObject<C2G_InputItems>(payload, 0, payload.Length)!;
        Assert.Equal((CMD_SHOW_INPUTITEMS, "recipe-9", 21), (cmd, sent.Tag, sent.Items!.Single().Id));
    }

    [Fact]
    public void Equipment_and_materials_go_back_with_the_tag_and_the_window_closes_itself()
    {
        Reply(Zy_TCPHandler.ReceiveShowInputEquipAndMaterials,
            new G2C_InputEquipAndMaterials { Title = "Luyện", MustIncludeMaterials = true, Tag = "t" });
        UIInputEquipAndMaterials window = Zone.UIInputEquipAndMaterials!;
        Assert.True(window.MustIncludeMaterials);

        // The test plays the window's part by invoking both callbacks: OK supplies the request,
        // and the window is checked once Close has run.
        window.OK!(new GoodsData { Id = 1 }, [new GoodsData { Id = 2 }]);
        window.Close!();

        (_, byte[] payload) = NextRequest();
        var sent = DataHelper.BytesToObject<C2G_InputEquipAndMaterials>(payload, 0, payload.Length)!;
        Assert.Equal(("t", 1, 2), (sent.Tag, sent.Equip!.Id, sent.Materials!.Single().Id));
        Assert.Null(Zone.UIInputEquipAndMaterials);
    }

    [Fact]
    public void Records_that_decode_to_nothing_open_no_window()
    {
        // A reply without content must end quietly in these handlers, with neither an exception
        // nor a half-filled window.
        EmptyReply(Zy_TCPHandler.ReceiveOpenUI);
        EmptyReply(Zy_TCPHandler.ReceiveShowReforgeGoldFactionEquip);
        EmptyReply(Zy_TCPHandler.ReceiveShowUpgradePlatinaEquip);
        EmptyReply(Zy_TCPHandler.ReceiveShowCraftPurpleEquipPreview);
        EmptyReply(Zy_TCPHandler.ReceiveShowInputItems);

        Assert.Null(Zone.UIReforgeGoldFactionEquip);
        Assert.Null(Zone.UIUpgradePlatinaEquip);
        Assert.Empty(Windows<UIInputItems>());
    }

    [Fact]
    public void A_signet_result_reaches_the_open_signet_window()
    {
        var result = new G2C_SignetEnhance { signet = new GoodsData { Id = 8 }, MagicID = 3 };
        // Arrives while no signet window is open and must do no harm; the same result is sent
        // again once the window exists.
        Reply(Zy_TCPHandler.ReceiveSignetEnhance, result);

        Zy_TCPHandler.ReceiveShowSignetEnhance();
        Reply(Zy_TCPHandler.ReceiveSignetEnhance, result);

        Assert.Equal((8, 3), (Zone.UISignetEnhance!.Signet!.Id, Zone.UISignetEnhance.MagicID));
    }

    [Fact]
    public void The_reforge_and_platinum_windows_keep_the_server_tag_and_their_requests_go_out()
    {
        Reply(Zy_TCPHandler.ReceiveShowReforgeGoldFactionEquip, new G2C_InputItems { Title = "Tẩy", Tag = UIReforgeGoldFactionEquip.ExquisiteTag });
        Reply(Zy_TCPHandler.ReceiveShowUpgradePlatinaEquip, new G2C_InputItems { Title = "Tiến", Tag = "P" });
        Assert.Equal((UIReforgeGoldFactionEquip.ExquisiteTag, "P"), (Zone.UIReforgeGoldFactionEquip!.Tag, Zone.UIUpgradePlatinaEquip!.Tag));

        // The line numbers are deliberately unsorted, since the request must keep the order in
        // which they were chosen.
        Zone.UIReforgeGoldFactionEquip.OK!(new GoodsData { Id = 5 }, [4, 2, 3]);
        (var cmd, byte[] payload) = NextRequest();
        var sent = DataHelper.BytesToObject<C2G_ReforgeGoldFactionEquip>(payload, 0, payload.Length)!;
        Assert.Equal((CMD_REFORGE_GOLD_FACTION_EQUIPS, 5), (cmd, sent.Item!.Id));
        Assert.Equal([4, 2, 3], sent.Lines);

        Zone.UIUpgradePlatinaEquip.OK!(new GoodsData { Id = 9 }, []);
        // The platinum request is plain text, role ID then item ID, and not a record like the
        // reforge request above.
        AssertNextText(CMD_UPGRADE_PLATINA_EQUIP, OwnRoleID + ":9", Encoding.UTF8);
    }

    [Fact]
    public void A_socketing_preview_fills_the_open_purple_window_and_is_dropped_while_it_is_closed()
    {
        List<CraftPurpleMagicAttrb> rows = [new CraftPurpleMagicAttrb { Level = 2, MagicName = "a", Rate = 5 }];
        // This first preview comes before the window is opened. If it were kept and added later,
        // two rows would appear below instead of one.
        Reply(Zy_TCPHandler.ReceiveShowCraftPurpleEquipPreview, rows);
        Zy_TCPHandler.ReceiveShowCraftPurpleEquip();
        Step();
        Reply(Zy_TCPHandler.ReceiveShowCraftPurpleEquipPreview, rows);

        Assert.Single(Zone.UICraftPurpleEquip!.UICraftPurpleEquip_PreviewRate!.Rows);
    }
}
