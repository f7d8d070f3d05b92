/*
 * Opens each window through the play zone, steps a frame and then reads it back from the zone, as
 * the windows are held there. Input is set on the controls, a button is clicked, and the result is
 * either a notice with nothing sent or a request whose payload is decoded and compared. The
 * constructor gives the player money and token to send, and also captures the debug output, so
 * that a test can prove what is not logged.
 */
using Karsu.Client.Data;
using Karsu.Client.PlayZones;
using Karsu.Client.Update;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.UI.Social;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Social;

/// <summary>The new mail's checks, the ranking pages, the player search and advert refusals, and the game-master window.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class MailRankingAndGMTests : SocialWindowTest
{
    /// <summary>
    /// Collects the debug lines of the running test; xUnit makes a new instance for each test, so
    /// it starts empty.
    /// </summary>
    private readonly List<string> _log = [];

    public MailRankingAndGMTests()
    {
        // Debugging has to be on, or an empty log would prove nothing about what the client
        // writes.
        ZyDebug.EnableDebug = true;
        ZyDebug.Sink = (_, line) => _log.Add(line);
        // Enough for the largest amounts tried, 10000 money and 100 token, so that a refusal comes
        // from the minimum and not from a lack of funds.
        Role.Money = 50_000;
        Role.Token = 500;
    }

    private UINewMailBox NewMail()
    {
        Zone.ShowUINewMailBox(30, "Lan");
        Step();
        return Zone.UINewMailBox!;
    }

    /// <summary>
    /// The cases sit on both sides of each bound: 59 letters pass and 60 do not, 9999 money is
    /// refused and 10000 accepted, 99 token is refused and 100 accepted. Zero is allowed for both,
    /// as a mail may carry neither.
    /// </summary>
    [Theory]
    [InlineData(59, 0, 0, null)]
    [InlineData(60, 0, 0, UINewMailBox.SubjectTooLongText)]
    [InlineData(5, 9999, 0, "Số bạc gửi tối thiểu là 1 vạn hoặc có thể không gửi kèm bạc.")]
    [InlineData(5, 10000, 0, null)]
    [InlineData(5, 0, 99, "Số đồng gửi tối thiểu là 100 đồng hoặc có thể không gửi kèm đồng.")]
    [InlineData(5, 0, 100, null)]
    public void A_new_mail_is_checked_before_it_is_sent(int subjectLength, int money, int token, string? refusal)
    {
        var box = NewMail();
        box.Subject = new string('a', subjectLength);
        (box.Money, box.Token) = (money, token);

        box.UIButton_Send!.Click();

        if (refusal is null)
        {
            var (cmd, payload) = NextRequest();
            var sent = DataHelper.BytesToObject<SendMailData>(payload, 0, payload.Length)!;
            Assert.Equal((TCPGameServerCmds.CMD_SPR_SENDMAIL, 30, "Lan", "Lãnh Đạo", money, token), (cmd, sent.ReceiverID, sent.ReceiverName, sent.SenderName, sent.Money, sent.Token));
            // Send stays disabled until the reply arrives, which keeps a second click from sending
            // the same mail again.
            Assert.False(box.UIButton_Send.Interactable);
            Reply(PlayZoneCommands.ReceiveSendMail, "0");
            Assert.True(box.UIButton_Send.Interactable);
        }
        else
        {
            // The long-title text holds a combining accent, while the recorded notice is in
            // composed form, so the expected text is normalized before comparing.
            Assert.Equal([refusal.Normalize()], Notices);
            AssertNothingSentBefore();
        }
    }

    /// <summary>
    /// Pins the exact characters: ê followed by a combining grave accent, not the single letter ề.
    /// Retyping the constant in an editor could change that without any visible difference.
    /// </summary>
    [Fact]
    public void The_refusal_of_a_long_title_is_written_as_the_game_writes_it()
    {
        string text = UINewMailBox.SubjectTooLongText;
        Assert.Equal("Tiêu đ\u00ea\u0300 thư không được quá 60 ký tự!", text);
        Assert.False(text.IsNormalized());
    }

    /// <summary>
    /// The repeated item 1 is refused without using up a slot, so items 2 and 3 still fit and item
    /// 4 is the one that finds the mail full.
    /// </summary>
    [Fact]
    public void A_fourth_item_finds_no_slot_and_one_put_twice_is_refused()
    {
        var box = NewMail();
        box.PutOn(Item(1));
        box.PutOn(Item(1));
        box.PutOn(Item(2));
        box.PutOn(Item(3));
        box.PutOn(Item(4));

        Assert.Equal(["Vật phẩm này đã được đặt trong thư!", "Danh sách vật phẩm đã đầy!"], Notices);
        Assert.Equal([1, 2, 3], box.GoodsList.Select(i => i.Id));
    }

    /// <summary>
    /// The player's own record is added after the others, because the window takes the last record
    /// as the player's place and not as a row.
    /// </summary>
    private UIRanking Ranking(int ownID, int total, int others = 3)
    {
        Zone.ShowUIRanking();
        Step();
        var window = Zone.UIRanking!;
        window.Data = new Ranking
        {
            TotalPlayers = total,
            Players = [.. Enumerable.Range(0, others).Select(i => new PlayerRanking { ID = i, RoleName = "R" + i, Value = 1234567 }), new PlayerRanking { ID = ownID, RoleID = OwnRoleID }],
        };
        window.RefreshData();
        return window;
    }

    /// <summary>
    /// Ids count from 0 and places from 1, so id 24 shows as 25, and a negative id such as -1000
    /// means unranked. Four records give three rows, as the own record is left out.
    /// </summary>
    [Theory]
    [InlineData(-1000, "Không xếp hạng")]
    [InlineData(0, "1")]
    [InlineData(24, "25")]
    public void The_own_place_is_the_last_record_plus_one(int ownID, string shown)
    {
        var window = Ranking(ownID, 25);

        Assert.Equal(shown, window.UIText_SelfRank!.Text);
        Assert.Equal(3, window.Rows.Count);
        Assert.Equal("1.234.567", window.Rows[0].UIText_Value!.Text);
    }

    [Fact]
    public void Twenty_five_players_make_three_pages_and_the_opening_asks_for_the_first()
    {
        var window = Ranking(0, 25);
        // The last field is the page, counted from 1. This request comes from the opening itself,
        // before the test supplies any data.
        AssertNextText(TCPGameServerCmds.CMD_QUERY_PLAYERRANKING, "7:0:1", System.Text.Encoding.ASCII);
        Assert.Equal(("1/3", false, true), (window.UIText_PageNumber!.Text, window.UIButton_PreviousPage!.Interactable, window.UIButton_NextPage!.Interactable));

        // Two clicks without a reply between them move on two pages and send a request for each;
        // RefreshData then brings the label and the buttons up to date.
        window.UIButton_NextPage.Click();
        window.UIButton_NextPage.Click();
        window.RefreshData();

        AssertNextText(TCPGameServerCmds.CMD_QUERY_PLAYERRANKING, "7:0:2", System.Text.Encoding.ASCII);
        AssertNextText(TCPGameServerCmds.CMD_QUERY_PLAYERRANKING, "7:0:3", System.Text.Encoding.ASCII);
        Assert.Equal(("3/3", false), (window.UIText_PageNumber.Text, window.UIButton_NextPage.Interactable));
    }

    [Fact]
    public void An_empty_ranking_shows_no_rows_and_no_place()
    {
        var window = Ranking(0, 0);
        // The window was filled first, so this also proves that old rows are cleared. Without a
        // last record there is no own place to show, and the page label reads 1/0.
        window.Data = new Ranking { Players = [] };

        window.RefreshData();

        Assert.Equal((0, "Không xếp hạng", "1/0"), (window.Rows.Count, window.UIText_SelfRank!.Text, window.UIText_PageNumber!.Text));
    }

    [Fact]
    public void An_item_advert_on_the_faction_channel_is_refused_and_on_the_near_one_sent()
    {
        Zone.ShowUIAdvertiseItem(Item(5));
        Step();
        var advert = Zone.UIAdvertiseItem!;
        advert.Content = "<b>Bán</b>";
        // The selection is a position in Channels and not the enum value, so the index is looked
        // up.
        advert.SelectedIndex = advert.Channels.ToList().IndexOf(ChatChannel.Faction);

        advert.UIButton_Send!.Click();
        Step();

        Assert.Equal([UIAdvertiseItem.RefusedChannelText], Notices);
        AssertNothingSentBefore();
        // The window closes even after a refusal, so the second half has to open it again.
        Assert.Null(Zone.UIAdvertiseItem);

        Zone.ShowUIAdvertiseItem(Item(5));
        Step();
        // No channel is chosen this time, so the advert goes out on the one selected at opening,
        // Near, with the tags stripped from its text.
        Zone.UIAdvertiseItem!.Content = "<b>Bán</b>";
        Zone.UIAdvertiseItem.UIButton_Send!.Click();
        var (cmd, payload) = NextRequest();
        var chat = DataHelper.BytesToObject<SpriteChat>(payload, 0, payload.Length)!;
        Assert.Equal((TCPGameServerCmds.CMD_SPR_CHAT, "Bán", (int)ChatChannel.Near), (cmd, chat.Content, chat.Channel));
    }

    /// <summary>
    /// Spaces alone count as empty, and the name is trimmed before it is sent.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("   ", true)]
    [InlineData(" Lan ", false)]
    public void An_empty_search_name_is_refused_before_anything_is_sent(string typed, bool refused)
    {
        Zone.ShowUIBrowsePlayer();
        Step();
        var window = Zone.UIBrowsePlayer!;
        window.UIInput_PlayerName!.Text = typed;

        window.UIButton_Search!.Click();

        if (refused)
        {
            Assert.Equal([UIBrowsePlayer.EmptyNameText], Notices);
            AssertNothingSentBefore();
        }
        else AssertNextText(TCPGameServerCmds.CMD_BROWSE_PLAYER, "Lan");
    }

    /// <summary>
    /// Both ways in are tried, the window and the direct command call, since each has to check the
    /// right for itself.
    /// </summary>
    [Fact]
    public void Without_the_right_no_game_master_window_opens_and_nothing_is_sent()
    {
        Role.GMAuth = 0;

        Zone.ShowGMCommand();
        PlayZone.ProcessGMCommand("Heal");

        Assert.Null(Zone.UIGMCommand);
        AssertNothingSentBefore();
    }

    [Fact]
    public void A_game_master_sees_every_command_pastes_its_word_and_types_one_that_never_reaches_the_log()
    {
        Role.GMAuth = 1;
        Zone.ShowGMCommand();
        Step();
        var window = Zone.UIGMCommand!;
        Assert.Equal(68, window.Rows.Count);

        window.UIButton_Process!.Click();
        Assert.Equal([UIGMCommand.EmptyCommandText], Notices);

        // The space after GoTo keeps out commands that merely begin with the same letters, and
        // Single requires exactly one match. Paste puts in the bare word, without the parameters
        // that the row lists.
        window.Rows.Single(r => r.Command.StartsWith("GoTo ", StringComparison.Ordinal)).UIButton_Paste!.Click();
        Assert.Equal("GoTo", window.UIInput_Command!.Text);
        window.UIInput_Command.Text = "GoTo 7 1 200 300";
        window.UIButton_Process.Click();

        var (cmd, payload) = NextRequest();
        // The command travels encrypted, so the payload is decrypted before comparing.
        Assert.Equal((TCPGameServerCmds.CMD_GM_COMMAND, "GoTo 7 1 200 300"), (cmd, ZyCrypto.Decrypt(payload)));
        // Searches for the command with its first argument, because the bare word could turn up in
        // a log line for other reasons.
        Assert.DoesNotContain(_log, l => l.Contains("GoTo 7", StringComparison.Ordinal));
    }
}
