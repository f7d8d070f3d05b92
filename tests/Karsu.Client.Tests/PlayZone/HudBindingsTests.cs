using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using Karsu.Client.Tests.Handlers;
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
        canvas.MainUIRoot = new GameObject("MainUIRoot").Transform;
        canvas.MainUIRoot.SetParent(canvas.DynamicUIRoot, false);
        canvas.UnderLayUIRoot = new GameObject("UnderLayUIRoot").Transform;
        Role.TeamID = -1;
        // The play zone does not run, so it does not start play on the server.
        Zone.Enabled = false;
        Zone.InitializeGameInterface();
        Step();
    }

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
    };

    private void Raise(string binding)
    {
        var notify = Zone.UINotify!;
        var team = Zone.UIMiniTaskAndTeamFrame!.UITeamFrame!;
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
        team.LeaveTeam!();
        Role.TeamID = 3;
        team.CreateTeam!();
        AssertNothingSentBefore();
        team.LeaveTeam!();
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

    public static TheoryData<string> WaitingRequests => ["team invitation", "ask to join", "friend", "exchange", "rock-paper-scissors"];

    private (Action Receive, Func<int> Count, Karsu.Engine.UI.Button? Button) Waiting(string kind)
    {
        var data = Global.Data!;
        var notify = Zone.UINotify!;
        byte[] mini = DataHelper.ObjectToBytes(new RoleDataMini { RoleID = Other, RoleName = "Lan" });
        return kind switch
        {
            "team invitation" => (() => Zy_TCPHandler.ReceiveInviteToTeam(["42", "Lan", "3", "20", "0", "1"]),
                () => data.InvitedToTeamPlayers.Count, notify.UIButton_Team),
            "ask to join" => (() => Zy_TCPHandler.ReceiveAskToJoinTeam(0, mini, mini.Length),
                () => data.PlayersAskingToJoinTeam.Count, notify.UIButton_AskTeam),
            "friend" => (() => PlayZoneCommands.ReceiveAskFriend(0, mini, mini.Length),
                () => data.AskToBeFriendList.Count, notify.UIButton_Friend),
            "exchange" => (() => Receive(PlayZoneCommands.ReceiveInviteExchange, new InviteExchange { RoleID = Other, RoleName = "Lan" }),
                () => data.InvitedExchangeList.Count, notify.UIButton_Exchange),
            _ => (() => Receive(PlayZoneCommands.ReceiveInviteRockPaperScissors, new InviteRockPaperScissors { RoleID = Other, RoleName = "Lan" }),
                () => data.InvitedRockPaperScissorsList.Count, notify.UIButton_RockPaperScissors),
        };
    }

    [Theory]
    [MemberData(nameof(WaitingRequests))]
    public void A_request_received_twice_waits_once_and_its_notice_button_shows_at_the_next_scan(string kind)
    {
        var (receive, count, button) = Waiting(kind);
        if (kind == "ask to join") Role.TeamID = 3;
        Step(40);
        Assert.False(button!.GameObject.ActiveSelf);

        receive();
        receive();
        Step(40);

        Assert.Equal(1, count());
        Assert.True(button.GameObject.ActiveSelf, kind + ": its button stayed hidden");
    }

    private static void Receive<T>(Action<int, byte[], int> handler, T record)
    {
        byte[] bytes = DataHelper.ObjectToBytes(record);
        handler(0, bytes, bytes.Length);
    }

    [Fact]
    public void A_chat_line_received_is_stamped_and_shown_in_the_mini_chat()
    {
        ZyGlobal.NowTicks = 123_456;
        var chat = new SpriteChat { FromRoleID = Other, FromRoleName = "Lan", Content = "Chào bạn", Channel = 1 };
        byte[] bytes = DataHelper.ObjectToBytes(chat);
        PlayZoneCommands.ReceiveChat(0, bytes, bytes.Length);
        PlayZoneCommands.ReceiveChat(0, [0xFF, 0xFF], 2);

        var shown = Assert.Single(Zone.UIChatBoxMini_!.Messages);
        Assert.Equal("Chào bạn", shown.Content);
        Assert.Equal(123_456, shown.TickTime);
    }
}
