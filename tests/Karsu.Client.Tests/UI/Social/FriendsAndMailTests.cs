/*
 * Opens the friends box and the mail box from server lists and checks paging, requests and
 * refusals. A list given to a handler opens its box on the next frame; a click may send a request,
 * and the reply to it then updates the box. The lists are kept in Role.FriendDataList and
 * Global.Data.MailDataList, which the tests also read to see what a reply changed or garbage left
 * alone.
 */
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.UI.Social;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.Tests.Social;

/// <summary>The friends box pages six entries at a time; the mail box lists mails and shows their content as the server sends it.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class FriendsAndMailTests : SocialWindowTest
{
    private static FriendData Friend(int id, int type = 0) => new() { OtherRoleID = id, OtherRoleName = "F" + id, FriendType = type, OnlineState = id % 2 };

    /// <summary>
    /// A waiting value of 1 means attachments not yet taken; content stays empty for mails that
    /// stand in a list.
    /// </summary>
    private static MailData Mail(int id, int read = 0, int waiting = 0, string content = "") =>
        new() { MailID = id, Subject = "Thư " + id, SenderRName = "Lan", SendTime = "2024-05-01 08:30:00", IsRead = read, HasFetchAttachment = waiting, Content = content };

    /// <summary>
    /// Adds role 99 from another list, type 2 unless told otherwise, to the friends of type 0, so a
    /// box that did not filter by type would show a row too many.
    /// </summary>
    private UIFriendBox OpenFriends(int count, int otherType = 0)
    {
        Reply(PlayZoneCommands.ReceiveGetFriends, Enumerable.Range(1, count).Select(i => Friend(i)).Append(Friend(99, otherType == 0 ? 2 : otherType)).ToList());
        Step();
        return Zone.UIFriendBox!;
    }

    [Fact]
    public void Thirteen_friends_make_three_pages_and_the_last_holds_one_row()
    {
        var box = OpenFriends(13);
        Assert.Equal(("1/3", 6, false, true), (box.UIText_CurrentPage!.Text, box.Rows.Count, box.UIButton_PreviousPage!.Interactable, box.UIButton_NextPage!.Interactable));

        // 13 = 6 + 6 + 1, so two steps reach the last page. Counting role 99 would still give
        // three pages but put two rows on the last.
        box.NextPage();
        box.NextPage();

        Assert.Equal(("3/3", 1, true, false), (box.UIText_CurrentPage.Text, box.Rows.Count, box.UIButton_PreviousPage.Interactable, box.UIButton_NextPage.Interactable));
        Assert.Equal("F13", box.Rows[0].UIText_PlayerName!.Text);
    }

    [Fact]
    public void An_empty_list_shows_no_page_and_no_page_button()
    {
        var box = OpenFriends(0);
        // The one record is of type 2, so type 1 has nothing to show.
        box.SelectType(1);

        Assert.Equal(("0/0", 0, false, false), (box.UIText_CurrentPage!.Text, box.Rows.Count, box.UIButton_PreviousPage!.Interactable, box.UIButton_NextPage!.Interactable));
    }

    /// <summary>
    /// Level 90 itself is enough and 89 is not; the interaction box closes in both cases.
    /// </summary>
    [Theory]
    [InlineData(89, true)]
    [InlineData(90, false)]
    public void A_mail_from_the_friends_box_needs_level_ninety(int level, bool refused)
    {
        Role.Level = level;
        var box = OpenFriends(1);
        box.Rows[0].UIButton!.Click();

        box.UI_InteractionBox!.UIButton_NewMail!.Click();
        Step();

        Assert.Equal(refused, Notices.Contains(UIFriendBox.MailLevelText));
        // The pattern also fails on null, so one check covers both a missing window and a wrong
        // receiver.
        Assert.Equal(!refused, Zone.UINewMailBox is { ReceiverID: 1, ReceiverName: "F1" });
        Assert.False(box.UI_InteractionBox.GameObject.ActiveSelf);
    }

    [Fact]
    public void Removing_a_friend_sends_its_role_and_list()
    {
        var box = OpenFriends(2);
        box.Rows[1].UIButton!.Click();

        box.UI_InteractionBox!.UIButton_Remove!.Click();

        // The text is the role id followed by the list type, 0 for friends.
        AssertNextText(TCPGameServerCmds.CMD_SPR_REMOVEFRIEND, "2:0");
        Reply(PlayZoneCommands.ReceiveRemoveFriend, "2");
        Assert.Equal(["F1"], box.Rows.Select(r => r.UIText_PlayerName!.Text));
    }

    [Fact]
    public void Delete_all_with_only_unread_or_waiting_mail_is_refused_and_sends_nothing()
    {
        // One mail is unread, the other is read but still holds attachments; delete all may take
        // neither.
        Reply(PlayZoneCommands.ReceiveMailList, new List<MailData> { Mail(1), Mail(2, read: 1, waiting: 1) });
        Step();
        var box = Zone.UIMailBox!;
        Assert.Equal(2, box.Rows.Count);

        box.UIButton_DeleteAllMail!.Click();

        Assert.Equal([UIMailBox.NothingToDeleteText], Notices);
        AssertNothingSentBefore();
    }

    [Fact]
    public void A_mail_read_shows_its_text_with_a_players_link_as_plain_text_that_does_nothing()
    {
        Reply(PlayZoneCommands.ReceiveMailList, new List<MailData> { Mail(1) });
        Step();
        var box = Zone.UIMailBox!;
        box.Rows[0].UIButton!.Click();
        AssertNextText(TCPGameServerCmds.CMD_SPR_GETUSERMAILDATA, "1");

        Reply(PlayZoneCommands.ReceiveMailData, Mail(1, read: 1, content: "<link=\"GoToTarget\">x</link>"));

        var content = box.UIText_MailContent!;
        // The link tag is parsed rather than printed, so its inner text is all that the spans
        // hold.
        Assert.Equal("x", string.Concat(content.Spans.Select(s => s.Text)));
        Assert.True(content.RichText);
        // Hidden labels are searched too. ListensForLinks reads the private field that C# gives a
        // field-like event under the event's own name, null while nobody has subscribed, so the
        // check relies on both events staying field-like.
        Assert.All(box.GameObject.GetComponentsInChildren<Label>(includeInactive: true), label => Assert.False(ListensForLinks(label), label.GameObject.Name));
        // Reading also updates the mail in the shared list, from 0 to 1.
        Assert.Equal(1, Global.Data!.MailDataList![0].IsRead);
    }

    [Fact]
    public void Taking_the_attachments_only_marks_the_mail()
    {
        Role.Money = 100;
        Reply(PlayZoneCommands.ReceiveMailList, new List<MailData> { Mail(1, read: 1, waiting: 1) });
        Step();
        var box = Zone.UIMailBox!;
        box.Rows[0].UIButton!.Click();
        // The mail brings 20000 in money, yet the purse must stay at 100 after the fetch reply:
        // that reply empties the box's attachments and credits nothing.
        Reply(PlayZoneCommands.ReceiveMailData, new MailData { MailID = 1, IsRead = 1, HasFetchAttachment = 1, Money = 20000, MailType = 1, GoodsList = [Item(5)] });
        Assert.Equal((1, true), (box.StickItems.Count, box.UIButton_GetAll!.Interactable));

        Reply(PlayZoneCommands.ReceiveFetchMailGoods, "1");

        Assert.Equal((0, false, ""), (box.StickItems.Count, box.UIButton_GetAll.Interactable, box.UIText_Money!.Text));
        Assert.Equal(100, Role.Money);
    }

    [Theory]
    [MemberData(nameof(Garbage))]
    public void Garbage_friend_and_mail_lists_change_nothing(byte[] garbage)
    {
        // Both lists are filled first, since an empty one could not show whether garbage had wiped
        // it.
        Role.FriendDataList = [Friend(1)];
        Global.Data!.MailDataList = [Mail(1)];

        PlayZoneCommands.ReceiveGetFriends(0, garbage, garbage.Length);
        PlayZoneCommands.ReceiveMailList(0, garbage, garbage.Length);

        Assert.Equal(1, Assert.Single(Role.FriendDataList).OtherRoleID);
        Assert.Equal(1, Assert.Single(Global.Data.MailDataList).MailID);
    }

    // Nobody subscribed to either link event: a tap on a link reaches no one.
    private static bool ListensForLinks(Label label) =>
        new[] { nameof(Label.LinkClicked), nameof(Label.LinkClickedWithText) }.Any(name =>
            typeof(Label).GetField(name, System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)?.GetValue(label) is not null);

    /// <summary>
    /// MemberData needs a public static source; each array becomes one run of the test.
    /// </summary>
    public static TheoryData<byte[]> Garbage() => new() { new byte[] { 0x0A, 0x7F, 0x01 }, new byte[] { 0xFF, 0xFF, 0xFF, 0xFF }, new byte[] { 0x0A } };
}
