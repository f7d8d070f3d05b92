/*
 * Plays one rock-paper-scissors game from the agreement to its result or its end. The constructor
 * lets the first frame pass, fixes the clock and replies with an agreed game, so each test starts
 * with the window open. Later replies bring changed copies of the record built by Game, while
 * clicks and handler calls send colon-separated texts that are compared whole. The current record
 * and game ID live in Global.Data and the clock in ZyGlobal, which is why Dispose resets them
 * before the base class cleans up.
 */
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.PlayZones;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.UI.Events;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Events;

/// <summary>The rock-paper-scissors window as the agreed game opens it, with its stakes, lock, confirm delay and result.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class RockPaperScissorsTests : GameReplyTest
{
    private const int Other = 77;
    private const int GameID = 501;
    /// <summary>
    /// The clock's starting value. Tests add milliseconds to it, so the confirm delay is measured
    /// without waiting.
    /// </summary>
    private const long Start = 1_000_000;

    public RockPaperScissorsTests()
    {
        Step();
        // Takes the two requests of the first frame off the server, so that the first one a test
        // reads is its own.
        Assert.Equal((CMD_PLAY_GAME, CMD_SPR_PUSH_VERSION), (NextRequest().Cmd, NextRequest().Cmd));
        Global.Data!.GameScene = new GScene { Leader = new GSprite { RoleData = Role } };
        // Set before the game is opened, so that times taken by the window start from a known
        // value.
        ZyGlobal.NowTicks = Start;
        Reply(PlayZoneCommands.ReceiveAgreeRockPaperScissors, Game());
    }

    public override void Dispose()
    {
        ZyGlobal.NowTicks = 0;
        Global.Data!.RockPaperScissorsDataItem = null;
        // -1 stands for no game, the same value the client sets when a game is over.
        Global.Data.RockPaperScissorsID = -1;
        Global.Data.GameScene = null;
        base.Dispose();
    }

    /// <summary>
    /// Read from the play zone each time. Once the game is closed the zone holds null, so tests
    /// then check Zone.UIRockPaperScissors directly.
    /// </summary>
    private UIRockPaperScissors Window => Zone.UIRockPaperScissors!;

    /// <summary>
    /// Builds a fresh record on each call, with empty dictionaries keyed by role ID, and lets the
    /// caller change it before it is sent. Own role asked for the game and Other agreed, so the
    /// opponent is found on the agreeing side.
    /// </summary>
    private static RockPaperScissorsData Game(Action<RockPaperScissorsData>? change = null)
    {
        var game = new RockPaperScissorsData
        {
            RockPaperScissorsID = GameID, RequestRoleID = OwnRoleID, RequestRoleName = "Ta", AgreeRoleID = Other, AgreeRoleName = "Khách qua đường",
            GoodsDict = [], MoneyDict = [], LockDict = [], SelectedBoxs = [], Results = [],
        };
        change?.Invoke(game);
        return game;
    }

    [Fact]
    public void The_agreed_game_opens_the_window_on_the_other_player()
    {
        Assert.Equal(("Khách qua đường", Other), (Window.EnemyName, Window.EnemyID));
        Assert.Equal(GameID, Global.Data!.RockPaperScissorsID);
        Assert.Equal(UIRockPaperScissors.Paper, Window.PlayerSelected);
        Assert.NotNull(Window.UIBagGrid!.BagItemClicked);
    }

    [Fact]
    public void The_silver_asked_for_is_held_to_what_is_carried_and_the_binding_checks_again()
    {
        Role.Money = 4999;
        // Clears whatever is registered under this name, so that the box is built by the template
        // UIInputNumber registers itself.
        Templates.Unregister(CanvasManager.TemplateRoot + UIInputNumber.TemplateName);
        UIInputNumber.RegisterTemplate();

        Window.UIButton_InputMoney!.Click();
        Step();
        var box = Box<UIInputNumber>();
        Assert.Equal(UIRockPaperScissors.MoneyPrompt, box.Text);
        box.UIInput_Number!.Text = "9999";
        box.PressOK();
        // 9999 was typed and 4999 is carried, so 4999 is sent. The text starts with the other
        // player's role ID, then the action, here 7 for money, then its value.
        AssertNextText(CMD_SPR_ROCKPAPERSCISSORS, "77:7:4999:-1:-1");

        // The callback skips the input box and its limit. One coin more than is carried must be
        // refused with a notice, not cut down to 4999.
        Window.AddMoneyToRockPaperScissorsField!(5000);
        Assert.Equal(PlayZone.MoneyShortText, Notices[^1]);
        AssertNothingSentBefore();
    }

    [Fact]
    public void Only_a_free_item_of_the_bag_is_laid_and_a_full_table_takes_no_sixth()
    {
        // Both items share the GoodsID and differ in Id and Binding, so the right one can only be
        // found by Id.
        var free = new GoodsData { Id = 12, GoodsID = 3001, GCount = 1 };
        var bound = new GoodsData { Id = 11, GoodsID = 3001, GCount = 1, Binding = 1 };
        Role.GoodsDataList = [bound, free];

        Window.AddItemToRockPaperScissorsField!(bound);
        Assert.Equal(PlayZone.ItemBoundText, Notices[^1]);
        // Id 99 isn't in the role's bag, which gives a different notice from a bound item.
        Window.AddItemToRockPaperScissorsField(new GoodsData { Id = 99 });
        Assert.Equal(PlayZone.ItemMissingText, Notices[^1]);
        AssertNothingSentBefore();
        Window.PutOn(free);
        // Laying an item sends action 5 and taking it back sends 6, both with the item's Id and
        // not its GoodsID.
        AssertNextText(CMD_SPR_ROCKPAPERSCISSORS, "77:5:12:-1:-1");
        Window.TakeOff(free);
        AssertNextText(CMD_SPR_ROCKPAPERSCISSORS, "77:6:12:-1:-1");

        // Exactly Capacity stakes, numbered from 20, so none of them shares an Id with the items
        // in the bag.
        var staked = Enumerable.Range(20, UIRockPaperScissorsBagGrid.Capacity).Select(id => new GoodsData { Id = id, GoodsID = 3001, GCount = 1 }).ToList();
        Reply(PlayZoneCommands.ReceiveRockPaperScissorsData, Game(g => g.GoodsDict![OwnRoleID] = staked));
        Assert.Equal(staked.Select(s => s.Id), Window.UIRockPaperScissors_SelfBag!.Boxes.Select(b => b.Data!.Id));
        // The table is full, so the free item that was accepted above is now refused before a
        // request is made.
        Window.PutOn(free);
        Assert.Equal(UIRockPaperScissors.FullText, Notices[^1]);
        AssertNothingSentBefore();
    }

    [Fact]
    public void Confirming_waits_three_seconds_after_both_locked_and_the_result_ends_the_game()
    {
        Window.UIButton_SelfConfirm!.Click();
        Window.ConfirmClicked();
        Assert.Equal(UIRockPaperScissors.BothMustLockText, Notices[^1]);
        Window.UIToggle_Rock!.IsOn = true;
        Window.LockClicked();
        // Locking sends action 9 with the chosen hand in the fourth field, where rock is 3.
        AssertNextText(CMD_SPR_ROCKPAPERSCISSORS, "77:9:-1:3:-1");
        Assert.False(Window.UIButton_InputMoney!.Interactable);

        // One tuple assignment sets both locks and the other side's 300 silver. The confirm delay
        // counts from this reply, with the clock still at Start.
        Reply(PlayZoneCommands.ReceiveRockPaperScissorsData, Game(g => (g.LockDict![OwnRoleID], g.LockDict[Other], g.MoneyDict![Other]) = (1, 1, 300)));
        Assert.Equal((UIRockPaperScissors.LockActiveSprite, true, 300L), (Window.LockSprite, Window.UIImage_EnemyConfirm!.GameObject.ActiveSelf, Window.EnemyMoney));
        Assert.True(Window.UIButton_SelfConfirm.Interactable);
        // After 500 ms, 2500 are left and the notice says 2. After 2500 ms, 500 are left and it
        // says 1, never 0 while confirming is still refused.
        foreach (var (after, seconds) in new[] { (500, 2), (2500, 1) })
        {
            ZyGlobal.NowTicks = Start + after;
            Window.ConfirmClicked();
            Assert.Equal(string.Format(UIRockPaperScissors.WaitFormat, seconds), Notices[^1]);
        }
        // The notice of the first pass, compared with the written-out sentence because the loop
        // only compares with WaitFormat itself.
        Assert.Contains("Sau 2s bạn mới có thể Xác Nhận Oẳn Tù Tì!", Notices[^2]);
        AssertNothingSentBefore();
        // Exactly 3000 ms is enough; the limit itself counts as passed.
        ZyGlobal.NowTicks = Start + 3000;
        Window.ConfirmClicked();
        AssertNextText(CMD_SPR_ROCKPAPERSCISSORS, "77:11:-1:-1:-1");

        // The hands are 1 for own role and 3 for the other, and own result 1 is shown as a win.
        // The other's 3 is drawn as the stone, matching the 3 sent for rock above.
        Reply(PlayZoneCommands.ReceiveRockPaperScissorsData, Game(g =>
        {
            (g.LockDict![OwnRoleID], g.LockDict[Other]) = (1, 1);
            (g.SelectedBoxs![OwnRoleID], g.SelectedBoxs[Other]) = (1, 3);
            (g.Results![OwnRoleID], g.Results[Other]) = (1, 2);
        }));
        Assert.Equal("win", Window.UIImage_Results!.SpriteName);
        Assert.True(Window.UIImage_Results.GameObject.ActiveSelf);
        Assert.Equal("big_stone_left_s", Window.UIImage_EnemySelectedBox!.SpriteName);
        // The game is over but the record stays: its ID and the global one both become -1, and the
        // window goes on showing the result.
        Assert.Equal((-1, -1), (Global.Data!.RockPaperScissorsID, Global.Data.RockPaperScissorsDataItem!.RockPaperScissorsID));
        Assert.Equal((false, false, true),
            (Window.UIButton_SelfLock!.GameObject.ActiveSelf, Window.UIButton_SelfConfirm.GameObject.ActiveSelf, Window.UIButton_CloseDone!.GameObject.ActiveSelf));

        Window.UIButton_CloseDone.Click();
        AssertNextText(CMD_SPR_ROCKPAPERSCISSORS, "77:4:-1:-1:-1");
        Assert.Null(Zone.UIRockPaperScissors);
    }

    [Fact]
    public void A_record_of_another_game_or_players_changes_nothing()
    {
        // The record differs in its game ID alone, so the 300 silver must not reach the window,
        // not even after an explicit refresh.
        Reply(PlayZoneCommands.ReceiveRockPaperScissorsData, Game(g => (g.RockPaperScissorsID, g.MoneyDict![Other]) = (GameID + 1, 300)));
        Window.RefreshRockPaperScissorsData();
        Assert.Equal(0, Window.EnemyMoney);

        // Written straight into Global.Data, past the handler. The game ID is right but the
        // agreeing player is 78 and not 77, so the window itself has to notice.
        Global.Data!.RockPaperScissorsDataItem = Game(g => (g.AgreeRoleID, g.MoneyDict![Other]) = (78, 300));
        Window.RefreshRockPaperScissorsData();
        Window.LockClicked();
        Assert.Equal((0L, UIRockPaperScissors.BadRecordText), (Window.EnemyMoney, Notices[^1]));
        // A missing record has its own notice, apart from one that doesn't match.
        Global.Data.RockPaperScissorsDataItem = null;
        Window.LockClicked();
        Assert.Equal(UIRockPaperScissors.NoRecordText, Notices[^1]);
        AssertNothingSentBefore();
    }

    [Fact]
    public void The_other_side_ending_the_game_drops_the_record_and_closes_the_window_without_a_word_back()
    {
        // The same action 4 that closing sends, now coming from the server. The client must not
        // answer it with another.
        Reply(PlayZoneCommands.ReceiveRockPaperScissors, "77:4:-1:-1:-1");
        Assert.Null(Zone.UIRockPaperScissors);
        Assert.Null(Global.Data!.RockPaperScissorsDataItem);
        Assert.Equal(-1, Global.Data.RockPaperScissorsID);
        AssertNothingSentBefore();
    }
}
