/*
 * Runs the notice bar on a HudClock over a GData that the tests fill by hand. Each test adds
 * requests to the data's lists, lets a scan pass so the bar updates its buttons, then clicks
 * buttons and rows and reads the frames. Answers leave through callbacks such as RejectFriend and
 * Agree, which the tests replace with recorders. The data is shared through the static
 * Global.Data, so a change made by a test is seen by the bar without being passed to it.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Hud;

/// <summary>The notice bar: its buttons follow the request lists at each scan, the frames offer the five newest, answers leave the lists.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class UINotifyTests : IDisposable
{
    private readonly HudClock _clock = new();
    private readonly GData _data = new() { RoleData = new RoleData { RoleID = 1, TeamID = -1 } };
    private readonly UINotify _bar;

    public UINotifyTests()
    {
        // Set before the bar is made, so the bar meets this data from its first read.
        Global.Data = _data;
        _bar = HudNoticeTemplates.Notify();
    }

    public void Dispose() => _clock.Dispose();

    /// <summary>
    /// The name and level derive from the ID, so a row can be checked by its ID: 8 gives "Người 8"
    /// at level 18.
    /// </summary>
    private static RoleDataMini Role(int id) => new() { RoleID = id, RoleName = "Người " + id, Level = 10 + id };

    /// <summary>
    /// Waiting one whole interval lets a scan fall due, and the buttons follow the lists from then
    /// on.
    /// </summary>
    private void Scan() => _clock.Wait(UINotify.ScanSeconds);

    private static bool Shown(Karsu.Engine.UI.Button? button) => button!.GameObject.ActiveSelf;

    [Fact]
    public void Eight_friend_requests_offer_the_five_newest_and_a_refusal_brings_the_next_one_in()
    {
        // Requests are appended, so the last entry, 8, is the newest and heads the frame.
        _data.AskToBeFriendList.AddRange(Enumerable.Range(1, 8).Select(Role));
        var refused = new List<int>();
        var frame = _bar.UI_FrameFriend!;
        frame.RejectFriend = refused.Add;
        Scan();
        Assert.True(Shown(_bar.UIButton_Friend));

        _bar.UIButton_Friend!.Click();
        Assert.Equal([8, 7, 6, 5, 4], frame.ShownRoleIDs);
        Assert.Equal("Người 8", frame.Rows[0].UIText_Name!.Text);
        // Row 1 shows 7. Refusing it calls RejectFriend, takes 7 out of the list and refills the
        // frame with 3, all within the click and without a scan.
        frame.Rows[1].UIButton_Refuse!.Click();

        Assert.Equal([7], refused);
        Assert.Equal([8, 6, 5, 4, 3], frame.ShownRoleIDs);
        Assert.DoesNotContain(_data.AskToBeFriendList, r => r.RoleID == 7);
    }

    [Fact]
    public void Answering_the_last_entry_hides_button_and_frame_at_the_next_scan()
    {
        _data.InvitedExchangeList.Add(new InviteExchange { RoleID = 9, RoleName = "Lái buôn" });
        var agreed = new List<(int, int)>();
        _bar.UI_FrameExchange!.Agree = (id, code) => agreed.Add((id, code));
        Scan();
        _bar.UIButton_Exchange!.Click();
        _bar.UI_FrameExchange.Rows[0].UIButton_Agree!.Click();
        // The callback gets the role ID of the row and, for an agreement, the code 3.
        Assert.Equal([(9, 3)], agreed);
        // The list is already empty, yet the frame stays open: hiding is the work of the scan, not
        // of the click.
        Assert.True(_bar.UI_FrameExchange.Visible);

        Scan();

        Assert.False(Shown(_bar.UIButton_Exchange));
        Assert.False(_bar.UI_FrameExchange.Visible);
    }

    [Fact]
    public void Joining_a_team_swaps_the_invitation_button_for_the_ask_button()
    {
        _data.InvitedToTeamPlayers.Add(Role(5));
        Scan();
        Assert.True(Shown(_bar.UIButton_Team));
        Assert.False(Shown(_bar.UIButton_AskTeam));

        _data.RoleData!.TeamID = 3;
        Scan();
        // The invitation is still in its list, so the button goes because of the team ID alone.
        // The ask button stays hidden too, as nobody has asked yet.
        Assert.False(Shown(_bar.UIButton_Team));
        Assert.False(Shown(_bar.UIButton_AskTeam));

        _data.PlayersAskingToJoinTeam.Add(Role(6));
        Scan();
        Assert.True(Shown(_bar.UIButton_AskTeam));
        _bar.UIButton_AskTeam!.Click();
        Assert.Equal([6], _bar.UI_FrameTeam!.ShownRoleIDs);
    }

    /// <summary>
    /// The request list is filled in every case, which leaves the rank to decide: 1 and 2 see the
    /// button, 3 does not.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Only_guild_masters_and_vice_masters_see_requests_to_join(int rank, bool shown)
    {
        (_data.RoleData!.GuildID, _data.RoleData.GuildRank) = (4, rank);
        _data.GuildRequestJoinPlayers.Add(Role(5));
        Scan();
        Assert.Equal(shown, Shown(_bar.UIButton_Guild));
    }

    [Fact]
    public void A_button_opens_its_frame_alone_and_the_mail_button_closes_them_all()
    {
        _data.AskToBeFriendList.Add(Role(2));
        _data.GuildInvitationPlayers.Add(Role(3));
        int mail = 0;
        _bar.OpenMailBox = () => mail++;
        Scan();
        _bar.UIButton_Friend!.Click();
        _bar.UIButton_Guild!.Click();
        // Opening the guild frame has closed the friend frame.
        Assert.Equal((false, true), (_bar.UI_FrameFriend!.Visible, _bar.UI_FrameGuild!.Visible));

        // Mail has no request list here; its button is shown by ChangeButtonState.
        _bar.ChangeButtonState(FunctionButtonType.OpenMailBox, FunctionButtonAction.Show);
        _bar.UIButton_Mail!.Click();
        Assert.Equal((false, false, 1), (_bar.UI_FrameFriend.Visible, _bar.UI_FrameGuild.Visible, mail));
    }

    /// <summary>
    /// Each row gives the state before and after. Disable leaves a shown mail button shown, and the
    /// other button types do not touch it, even when the action would change it.
    /// </summary>
    [Theory]
    [InlineData(FunctionButtonType.OpenMailBox, FunctionButtonAction.Show, false, true)]
    [InlineData(FunctionButtonType.OpenMailBox, FunctionButtonAction.Hide, true, false)]
    [InlineData(FunctionButtonType.OpenMailBox, FunctionButtonAction.Disable, true, true)]
    [InlineData(FunctionButtonType.OpenBag, FunctionButtonAction.Show, false, false)]
    [InlineData(FunctionButtonType.OpenFriendBox, FunctionButtonAction.Hide, true, true)]
    public void Only_the_mail_button_answers_show_and_hide(FunctionButtonType type, FunctionButtonAction action, bool before, bool after)
    {
        _bar.UIButton_Mail!.GameObject.SetActive(before);
        _bar.ChangeButtonState(type, action);
        Assert.Equal(after, Shown(_bar.UIButton_Mail));
    }

    [Fact]
    public void A_list_change_rebuilds_the_open_frame()
    {
        _data.AskToBeFriendList.Add(Role(2));
        Scan();
        _bar.UIButton_Friend!.Click();
        _data.AskToBeFriendList.Add(Role(3));

        // No scan passes between the second request and this call, so the new row at the top comes
        // from RefreshData itself.
        _bar.RefreshData();

        Assert.Equal([3, 2], _bar.UI_FrameFriend!.ShownRoleIDs);
    }
}
