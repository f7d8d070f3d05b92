/*
 * Sets up the HUD through the play zone and checks both directions: what its callbacks send to the
 * server, and what received packets change on screen. The constructor builds the canvas roots and
 * the own role, then calls InitializeGameInterface, so each test starts from a freshly entered
 * game with no team. Requests and Raise work as a table of binding names and the calls behind
 * them, and Waiting does the same for incoming invitations. Later tests open the panel about
 * another player through Shown and press its buttons. Other, 42, stands for that player
 * throughout, so a 42 in a request text is the target.
 */
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.PlayZones;

/// <summary>The HUD set up by the play zone as in play: each callback reaches the server in its wire form.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class HudBindingsTests : GameReplyTest
{
    private const int Other = 42;

    public HudBindingsTests()
    {
        var canvas = CanvasManager.Instance!;
        // The canvas roots must exist before InitializeGameInterface, which builds the HUD on
        // them.
        canvas.MainUIRoot = new GameObject("MainUIRoot").Transform;
        canvas.MainUIRoot.SetParent(canvas.DynamicUIRoot, false);
        canvas.UnderLayUIRoot = new GameObject("UnderLayUIRoot").Transform;
        (Role.TeamID, Role.MainQuickBarKeys, Role.QuickItems) = (-1, "1283|-1|-1", "12|-1|-1|-1|-1");
        GameInstance.Game.CurrentSession.RoleID = OwnRoleID;
        // The play zone does not run, so it does not start play on the server.
        Zone.Enabled = false;
        // Called by hand because the disabled zone will not do it. The Step after it gives the new
        // windows their first frame.
        Zone.InitializeGameInterface();
        Step();
    }

    /// <summary>
    /// The 7 is not passed by the callback: the binding adds the own role's id. Its place differs
    /// by command, leading in the team and exchange rows and absent from the friend and
    /// rock-paper-scissors ones. The callback's second argument lands right after the 42, so
    /// Agree(42, 3) for an exchange gives 7:42:3:-1.
    /// </summary>
    public static TheoryData<string, TCPGameServerCmds, string> Requests => new()
    {
        { "team agree", CMD_AGREEJOINTEAM, "7:42" },
        { "team refuse", CMD_REFUSEJOINTEAM, "7:42" },
        { "friend agree", CMD_SPR_ADDFRIEND, "42:0" },
        { "friend refuse", CMD_SPR_REJECTFRIEND, "42" },
        { "exchange agree", CMD_SPR_EXCHANGE, "7:42:3:-1" },
        { "exchange refuse", CMD_SPR_EXCHANGE, "7:42:2:-1" },
        { "rock-paper-scissors agree", CMD_SPR_ROCKPAPERSCISSORS, "42:3:-1:-1:-1" },
        { "rock-paper-scissors refuse", CMD_SPR_ROCKPAPERSCISSORS, "42:2:-1:-1:-1" },
        { "create team", CMD_CREATETEAM, "7" },
        { "open team box", CMD_GETTEAMINFO, "7" },
        { "event board team", CMD_GETTEAMINFO, "7" },
        { "mail", CMD_SPR_GETUSERMAILLIST, "" },
        { "portrait", CMD_ROLE_ATRIBUTES, "7:1283" },
        { "quick items chosen", CMD_C2G_SET_QUICK_ITEMS, "12|-1|-1|-1|-1" },
    };

    private void Raise(string binding)
    {
        var notify = Zone.UINotify!;
        var team = Zone.UIMiniTaskAndTeamFrame!.UITeamFrame!;
        // Only the chosen delegate runs. "quick items chosen" passes an empty list and still
        // expects 12|-1|-1|-1|-1, the role's stored QuickItems, so the argument does not decide
        // the text. An unknown name throws, so that a misspelt row fails.
        Action act = binding switch
        {
            "team agree" => () => notify.UI_FrameTeam!.Agree!(Other),
            "team refuse" => () => notify.UI_FrameTeam!.Refuse!(Other),
            "friend agree" => () => notify.UI_FrameFriend!.AgreeFriend!(Other),
            "friend refuse" => () => notify.UI_FrameFriend!.RejectFriend!(Other),
            "exchange agree" => () => notify.UI_FrameExchange!.Agree!(Other, 3),
            "exchange refuse" => () => notify.UI_FrameExchange!.Refuse!(Other, 2),
            "rock-paper-scissors agree" => () => notify.UI_FrameRockPaperScissors!.Agree!(Other, 3),
            "rock-paper-scissors refuse" => () => notify.UI_FrameRockPaperScissors!.Refuse!(Other, 2),
            "create team" => () => team.CreateTeam!(),
            "open team box" => () => team.OpenTeamBox!(),
            "event board team" => () => Zone.UIEventBroadboardMini!.OpenTeamFrame!(),
            "mail" => () => notify.OpenMailBox!(),
            "portrait" => () => Zone.UIRolePart!.RoleFaceSelected!(true),
            "quick items chosen" => () => Zone.UIBottomBar!.ItemSelected!([]),
            _ => throw new ArgumentOutOfRangeException(nameof(binding), binding, null),
        };
        act();
    }

    [Theory]
    [MemberData(nameof(Requests))]
    public void Each_binding_sends_its_request(string binding, TCPGameServerCmds cmd, string text)
    {
        Raise(binding);
        AssertNextText(cmd, text);
    }

    [Fact]
    public void A_team_is_made_only_without_one_and_left_only_with_one()
    {
        var team = Zone.UIMiniTaskAndTeamFrame!.UITeamFrame!;
        // Without a team, leaving is ignored. With TeamID 3, creating is ignored. One check then
        // covers both silent calls before the leave that does send.
        team.LeaveTeam!();
        Role.TeamID = 3;
        team.CreateTeam!();
        AssertNothingSentBefore();
        team.LeaveTeam!();
        // Leaving carries no data at all, hence the empty payload where other team requests hold
        // ids.
        AssertNext(CMD_LEAVETEAM, []);
    }

    [Fact]
    public void The_mini_chat_sends_its_line_as_the_chat_record()
    {
        Zone.UIChatBoxMini_!.SendChat!(new SpriteChat { FromRoleName = "Tôi", Content = "Chào bạn", Channel = 1 });
        (TCPGameServerCmds cmd, byte[] payload) = NextRequest();
        Assert.Equal(CMD_SPR_CHAT, cmd);
        var chat = DataHelper.BytesToObject<SpriteChat>(payload, 0, payload.Length)!;
        Assert.Equal(("Tôi", "Chào bạn", 1), (chat.FromRoleName, chat.Content, chat.Channel));
    }

    [Fact]
    public void Without_the_game_master_right_the_window_buttons_show_no_gm_button_and_its_binding_opens_nothing()
    {
        Role.GMAuth = 0;
        var bar = Zone.UIBottomBar!;
        bar.ShowUIControlButtons(true);
        var panel = bar.UIControlButtons!;
        // The button's visibility is settled when the panel is shown, which is why
        // ShowUIControlButtons is called again after GMAuth changes.
        Assert.False(panel.UIButton_GMCommand!.GameObject.ActiveSelf);

        // The callback is invoked although its button is hidden: the right is checked in the
        // binding as well, so hiding the button is not the only guard.
        panel.OpenGMCommand!();
        Assert.Null(Zone.UIGMCommand);
        AssertNothingSentBefore();

        Role.GMAuth = 1;
        bar.ShowUIControlButtons(true);
        Assert.True(panel.UIButton_GMCommand.GameObject.ActiveSelf);
        panel.OpenGMCommand();
        Assert.True(Zone.UIGMCommand is { Visible: true });
    }

    public static TheoryData<string> WaitingRequests => ["team invitation", "ask to join", "friend", "exchange", "rock-paper-scissors"];

    /// <summary>
    /// Gives three things for a kind of request: how it arrives, how many are waiting, and which
    /// button announces it. The first two are delegates because the test receives twice and counts
    /// afterwards. A kind with no arm of its own falls to the last one, rock-paper-scissors, so a
    /// new kind needs its arm before it.
    /// </summary>
    private (Action Receive, Func<int> Count, Karsu.Engine.UI.Button? Button) Waiting(string kind)
    {
        var data = Global.Data!;
        var notify = Zone.UINotify!;
        // Some packets hold a serialized record and some a list of text fields, but each names
        // player 42, so that a second arrival is a repeat from the same player.
        byte[] mini = DataHelper.ObjectToBytes(new RoleDataMini { RoleID = Other, RoleName = "Lan" });
        return kind switch
        {
            "team invitation" => (() => Zy_TCPHandler.ReceiveInviteToTeam(["42", "Lan", "3", "20", "0", "1"]),
                () => data.InvitedToTeamPlayers.Count, notify.UIButton_Team),
            "ask to join" => (() => Zy_TCPHandler.ReceiveAskToJoinTeam(0, mini, mini.Length),
                () => data.PlayersAskingToJoinTeam.Count, notify.UIButton_AskTeam),
            "friend" => (() => PlayZoneCommands.ReceiveAskFriend(0, mini, mini.Length),
                () => data.AskToBeFriendList.Count, notify.UIButton_Friend),
            "exchange" => (() => Reply(PlayZoneCommands.ReceiveInviteExchange, new InviteExchange { RoleID = Other, RoleName = "Lan" }),
                () => data.InvitedExchangeList.Count, notify.UIButton_Exchange),
            _ => (() => Reply(PlayZoneCommands.ReceiveInviteRockPaperScissors, new InviteRockPaperScissors { RoleID = Other, RoleName = "Lan" }),
                () => data.InvitedRockPaperScissorsList.Count, notify.UIButton_RockPaperScissors),
        };
    }

    [Theory]
    [MemberData(nameof(WaitingRequests))]
    public void A_request_received_twice_waits_once_and_its_notice_button_shows_at_the_next_scan(string kind)
    {
        var (receive, count, button) = Waiting(kind);
        // Asking to join only makes sense towards someone who has a team, so this kind alone gets
        // one.
        if (kind == "ask to join") Role.TeamID = 3;
        // The first 40 frames show that the button stays hidden while nothing waits. The same
        // number after the packets is enough for the scan to find the request, so a scan interval
        // longer than 40 frames would break this test.
        Step(40);
        Assert.False(button!.GameObject.ActiveSelf);

        receive();
        receive();
        Step(40);

        Assert.Equal(1, count());
        Assert.True(button.GameObject.ActiveSelf, kind + ": its button stayed hidden");
    }

    [Fact]
    public void A_chat_line_received_is_stamped_and_shown_in_the_mini_chat()
    {
        // The clock is set to a fixed value before the packet arrives. The record carries no time
        // from the sender, so the 123,456 found below must be stamped on receipt.
        ZyGlobal.NowTicks = 123_456;
        var chat = new SpriteChat { FromRoleID = Other, FromRoleName = "Lan", Content = "Chào bạn", Channel = 1 };
        byte[] bytes = DataHelper.ObjectToBytes(chat);
        PlayZoneCommands.ReceiveChat(0, bytes, bytes.Length);
        // Two bytes that do not form a chat record. They must neither throw nor add a line, which
        // Assert.Single confirms.
        PlayZoneCommands.ReceiveChat(0, [0xFF, 0xFF], 2);

        var shown = Assert.Single(Zone.UIChatBoxMini_!.Messages);
        Assert.Equal("Chào bạn", shown.Content);
        Assert.Equal(123_456, shown.TickTime);
    }

    /// <summary>
    /// Opens the panel on player 42. Being in sight means having an entry in OtherRoles: with
    /// inSight false the panel still opens, but actions that need the player near must refuse. The
    /// player starts without team or guild.
    /// </summary>
    private RoleData Shown(string name = "Lan", int pkValue = 0, bool inSight = true)
    {
        var role = new RoleData { RoleID = Other, RoleName = name, PKValue = pkValue, TeamID = -1, GuildID = 0 };
        if (inSight) Global.Data!.OtherRoles[Other] = role;
        Zone.ShowBrowseOtherRoleInfo(role);
        return role;
    }

    /// <summary>
    /// Read from the zone at each use, so the tests see the panel as it is now.
    /// </summary>
    private UIBrowseOtherRoleInfo Panel => Zone.UIBrowseOtherRoleInfo!;

    [Fact]
    public void A_master_s_deputy_invites_a_guildless_player_into_the_guild_and_the_panel_closes()
    {
        (Role.GuildID, Role.GuildRank) = (7, 2);
        Shown();
        Assert.True(Panel.Visible);
        Assert.True(Panel.UIButton_InviteToGuild!.GameObject.ActiveSelf);
        Assert.False(Panel.UIButton_AskToJoinGuild!.GameObject.ActiveSelf);

        Panel.UIButton_InviteToGuild.Click();

        // The guild and fight requests are compared as ASCII, unlike the other texts here, which
        // use the helper's default encoding.
        AssertNextText(CMD_GUILD_INVITE, "42", System.Text.Encoding.ASCII);
        Assert.False(Panel.Visible);
    }

    [Theory]
    [InlineData(2, UIBrowseOtherRoleInfo.BlacklistedText)]
    [InlineData(0, UIBrowseOtherRoleInfo.AlreadyFriendText)]
    public void Add_friend_on_a_listed_player_only_gives_its_notice_and_closes(int friendType, string notice)
    {
        // The entry for player 5 comes first and has another type, so the search must go by role
        // id and not take the first friend. For player 42, type 2 gives the blacklist notice and
        // type 0 the already-friend one.
        Role.FriendDataList = [new FriendData { OtherRoleID = 5, FriendType = 1 }, new FriendData { OtherRoleID = Other, FriendType = friendType }];
        Shown();
        Panel.UIButton_AddFriend!.Click();

        Assert.Equal([notice], Notices);
        Assert.False(Panel.Visible);
        AssertNothingSentBefore();
    }

    [Fact]
    public void Add_friend_on_anyone_else_asks_the_player()
    {
        // An entry alone is not enough to refuse: type 1 for the same player still sends the
        // friend request.
        Role.FriendDataList = [new FriendData { OtherRoleID = Other, FriendType = 1 }];
        Shown();
        Panel.UIButton_AddFriend!.Click();
        AssertNextText(CMD_SPR_ASKFRIEND, "42");
    }

    /// <summary>
    /// The word is "sẽ" (will) or "không" (will not). A target with PK value 3 gives "không" when
    /// the own value is 0, but "sẽ" when the own value is 2. A target at 0 gives "sẽ".
    /// </summary>
    [Theory]
    [InlineData(0, 0, "sẽ")]
    [InlineData(3, 0, "không")]
    [InlineData(3, 2, "sẽ")]
    public void Fight_asks_first_and_says_whether_the_kill_raises_the_own_PK_value(int theirs, int own, string raises)
    {
        Role.PKValue = own;
        Shown(pkValue: theirs);
        Panel.UIButton_Fight!.Click();

        var box = Box<UIMessageBox>();
        Assert.Equal("Tuyên chiến", box.Title);
        Assert.Equal($"Xác nhận tuyên chiến với <color=#0acaff>Lan</color>? Giết đối phương <color=green>{raises}</color> làm tăng sát khí bản thân.", box.Content);
        // Showing the question sends nothing. The request leaves only on OK.
        AssertNothingSentBefore();
        box.PressOK();
        AssertNextText(CMD_ASK_ACTIVEFIGHT, "42", System.Text.Encoding.ASCII);
    }

    [Fact]
    public void The_four_actions_needing_the_player_near_give_the_notice_for_one_out_of_sight_and_send_nothing()
    {
        Shown(inSight: false);
        foreach (var button in new[] { Panel.UIButton_InviteOTT, Panel.UIButton_Exchange, Panel.UIButton_Fight, Panel.UIButton_Challenge })
        {
            // The panel is opened again before each button, because pressing one may close it.
            // RoleData is read from the panel itself, so it must still hold the player after
            // closing.
            Zone.ShowBrowseOtherRoleInfo(Panel.RoleData!);
            button!.Click();
        }
        Assert.Equal(Enumerable.Repeat(PlayZone.PlayerNotAroundText, 4), Notices);
        // No box appears, so for the fight the distance check comes before the question.
        Assert.Empty(Boxes<UIMessageBox>());
        AssertNothingSentBefore();
    }

    [Fact]
    public void A_teammate_s_details_open_the_panel_when_in_sight_else_the_notice()
    {
        var team = Zone.UIMiniTaskAndTeamFrame!.UITeamFrame!;
        // Player 77 is not in OtherRoles, so the notice appears and the panel stays shut.
        team.ShowTeammateDetails!(new RoleDataMini { RoleID = 77 });
        Assert.Equal([PlayZone.PlayerNotAroundText], Notices);
        Assert.False(Panel.Visible);

        Global.Data!.OtherRoles[Other] = new RoleData { RoleID = Other, RoleName = "Lan" };
        // The short record passed here has only an id. The name Lan shown in the panel can
        // therefore only come from the full record in OtherRoles.
        team.ShowTeammateDetails(new RoleDataMini { RoleID = Other });
        Assert.True(Panel.Visible);
        Assert.Equal("Lan", Panel.UIText_RoleName!.Text);
    }

    [Fact]
    public void The_nearby_list_invites_only_from_a_team_and_its_button_swaps_it_with_the_task_frame()
    {
        var list = Zone.UINearbyPlayer!;
        // The same target serves both calls, so the own TeamID, first -1 and then 3, is the only
        // thing that differs.
        var target = new RoleData { RoleID = Other, TeamID = -1 };
        list.InviteToTeam!(target);
        Role.TeamID = 3;
        list.InviteToTeam(target);
        AssertNextText(CMD_INVITETOTEAM, "42");

        var task = Zone.UIMiniTaskAndTeamFrame!;
        // One callback both opens and closes: the first press shows the list and hides the task
        // frame, the second puts them back.
        Zone.UIBottomBar!.ShowNearbyPlayer!();
        Assert.Equal((true, false), (list.Visible, task.Visible));
        Zone.UIBottomBar.ShowNearbyPlayer();
        Assert.Equal((false, true), (list.Visible, task.Visible));

        // With this flag set, closing the list brings back the event board in place of the task
        // frame. It takes two presses because the choice shows when the list closes.
        Global.Data!.ShowUIMiniEventBroadboard = true;
        Zone.UIBottomBar.ShowNearbyPlayer();
        Zone.UIBottomBar.ShowNearbyPlayer();
        Assert.Equal((false, false, true), (list.Visible, task.Visible, Zone.UIEventBroadboardMini!.Visible));
    }

    [Fact]
    public void The_event_buttons_ask_for_their_scoreboards()
    {
        var buttons = Zone.UISpecialEventButtons!;
        // The five requests are sent first and compared afterwards in the same order, so both
        // lists must be kept in step when a board is added. Each request has an empty payload.
        foreach (var open in new[] { buttons.OpenSongJinRankingBoard, buttons.OpenFactionBattleBoard, buttons.OpenChaosBattleBoard,
                     buttons.OpenFengHuoLianChengScoreBoard, buttons.OpenFortressAttackBoard })
            open!();
        foreach (var cmd in new[] { CMD_SONGJINBATTLE_RANKING, CMD_FACTION_PVP_RANKING_INFO, CMD_CHAOS_PVP_RANKING_INFO, CMD_FHLC_SCOREBOARD, CMD_FORTRESS_ATTACK_SCOREBOARD })
            AssertNext(cmd, []);
    }

    [Fact]
    public void Entering_leaves_the_faces_the_nearby_list_and_the_panel_hidden()
    {
        // Nothing is done before the checks, so they describe the state the constructor's setup
        // leaves. The nearby list must be both not visible and inactive as an object.
        Assert.False(Zone.UINearbyPlayer!.Visible || Zone.UINearbyPlayer.GameObject.ActiveSelf);
        Assert.False(Panel.Visible);
        Assert.False(Zone.UIOtherRoleFace!.Visible || Zone.UIMonsterFace!.Visible || Zone.UIPetFace!.Visible);
    }
}
