/*
 * Tests the guild's salary window and its quest window, both opened by feeding the server's reply
 * to its handler. The salary tests tick rows, enter an amount through the number input and follow
 * the payment from confirmation to request to paid reply; the limits are also checked directly on
 * the static Refusal. The quest tests put a quest into the static Loader.Tasks, reply with the
 * guild's progress on it and read the texts, the reward slots and the commands sent. Dispose takes
 * that quest out again, so it does not leak into later tests.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Handlers;
using Karsu.Client.UI.Social;
using Karsu.Client.UI.Toolkit;
using Server.Data;
using static Karsu.Client.Config.Enum;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Social;

[Collection(StaticRootsCollection.Name)]
public sealed class GuildSalaryAndQuestTests : GuildWindowTest
{
    private const int QuestID = 4242;

    /// <summary>
    /// The members come from the reply, so the rows appear in the order given here; none is ticked
    /// yet.
    /// </summary>
    private UIGuildEx_Salary OpenSalary(params (int ID, string Name)[] members)
    {
        Reply(Zy_TCPHandler.ReceiveGetGuildSalary, members.Select(m => new GuildMember { RoleID = m.ID, RoleName = m.Name, Level = 30, FactionID = 1 }).ToList());
        return Zone.UIGuildSalary!;
    }

    /// <summary>
    /// Goes through the real number input, checks the range it offers and then calls its OK
    /// callback, so the amount reaches the window as it would from the player.
    /// </summary>
    private void EnterMoney(UIGuildEx_Salary window, int amount)
    {
        window.UIButton_Money!.Click();
        var box = Box<UIInputNumber>();
        Assert.Equal((0, UIGuildEx_Salary.MaxAmount), (box.MinValue, box.MaxValue));
        box.OK!(amount);
    }

    [Fact]
    public void Two_ticked_members_are_paid_in_one_request_after_the_confirmation_and_a_paid_reply_clears_the_window()
    {
        var window = OpenSalary((7, "Hoa"), (12, "Lan"));
        foreach (var row in window.Rows) row.Active = true;
        EnterMoney(window, 100000);

        // The amount is per member: 100000 shows as 10 Vạn, and two ticked members make 200000, or
        // 20 Vạn.
        Assert.Equal(("10 Vạn", "20 Vạn", "2", "0"), (window.UIText_Money!.Text, window.UIText_TotalMoney!.Text, window.UIText_TotalMembersSelected!.Text,
            window.UIText_TotalToken!.Text));
        Assert.Equal(["Hoa", "Lan"], window.Rows.Select(r => r.UIText_Name!.Text));
        window.UIButton_Send!.Click();
        Assert.Equal((UIGuildEx_Salary.ConfirmTitle, "Bạn có xác nhận phát lương cho <color=#51aef0>[2]</color> thành viên này không?"),
            (MessageBox.Title, MessageBox.Content));
        MessageBox.PressOK();
        // Members are joined as id,name with semicolons between them, then come the money and
        // token per member. The total is not sent.
        Assert.Equal("7,Hoa;12,Lan:100000:0", TextOf(CMD_GUILD_SEND_SALARY));

        // The reply "1" means paid: amounts, totals and ticks are all reset, so a second press
        // cannot repeat the payment by accident.
        Reply(Zy_TCPHandler.ReceiveSendGuildSalary, "1");
        Assert.Equal((0, 0, "0", "0", "0"), (window.Money, window.Token, window.UIText_TotalMoney.Text, window.UIText_TotalMembersSelected.Text,
            window.UIText_TotalToken.Text));
        Assert.All(window.Rows, r => Assert.False(r.Active));
    }

    /// <summary>
    /// Each amount must be 0 or reach its minimum, 100000 money or 500 token; a valid token amount
    /// does not excuse 50000 money. For the total, 20000 × 100000 = 2,000,000,000 passes and 20001
    /// members do not. 30 × 100000000 = 3,000,000,000 would wrap to a negative number in 32 bits
    /// and slip under the limit, so the total needs a wider type.
    /// </summary>
    [Theory]
    [InlineData(1, 99999, 0, UIGuildEx_Salary.MoneyMinimumText)]
    [InlineData(1, 0, 499, UIGuildEx_Salary.TokenMinimumText)]
    [InlineData(1, 50000, 600, UIGuildEx_Salary.MoneyMinimumText)]
    [InlineData(1, 0, 0, UIGuildEx_Salary.NoAmountText)]
    [InlineData(20000, 100000, 0, null)]
    [InlineData(20001, 100000, 0, UIGuildEx_Salary.MoneyTotalText)]
    [InlineData(30, 100000000, 0, UIGuildEx_Salary.MoneyTotalText)]
    [InlineData(30, 0, 100000000, UIGuildEx_Salary.TokenTotalText)]
    [InlineData(3, 0, 500, null)]
    public void Amounts_are_checked_per_member_and_in_total_without_wrapping(int members, int money, int token, string? refusal) =>
        Assert.Equal(refusal, UIGuildEx_Salary.Refusal(members, money, token));

    [Fact]
    public void A_name_with_a_field_separator_stops_the_payment_and_no_rank_but_master_pays()
    {
        // The semicolon separates members in the request, so a name that holds one would break the
        // list apart.
        var window = OpenSalary((7, "Hoa"), (12, "A;B"));
        foreach (var row in window.Rows) row.Active = true;
        EnterMoney(window, 100000);
        window.PressSend();
        Assert.Empty(Boxes<UIMessageBox>());
        AssertNothingSentBefore();

        // The bad name is unticked first, so that the remaining selection is valid and the rank
        // alone causes the next refusal.
        window.Rows.Last().Active = false;
        Rank(GuildRank.ViceMaster);
        window.PressSend();
        Assert.Equal(UIGuildEx_Salary.MasterOnlyText, LastNotice);
        Rank(GuildRank.Master);
        window.Rows.First().Active = false;
        window.PressSend();
        Assert.Equal(UIGuildEx_Salary.NoMemberText, LastNotice);
        Assert.Equal("0", window.UIText_TotalMembersSelected!.Text);
    }

    /// <summary>
    /// Registers the quest under its id; award is a list of item,count entries separated by #.
    /// </summary>
    private TaskDataXML Quest(string award) => Loader.Tasks[QuestID] = new TaskDataXML
    {
        ID = QuestID, Title = "Diệt sói", DoingTalk = "Hạ sói.", TargetType = 12, TargetNum = 20, Experienceaward = 12345, BacKhoa = 5000, Taskaward = award,
    };

    public override void Dispose()
    {
        Loader.Tasks.Remove(QuestID);
        base.Dispose();
    }

    [Fact]
    public void The_quest_shows_its_progress_rewards_and_counters_and_an_unknown_quest_keeps_the_texts()
    {
        // The base class puts in a fresh GuildConfig for the test and restores the old one, so
        // these values need no clean-up here.
        Loader.GuildConfig.ChangeQuestCost = 5000;
        Loader.GuildConfig.MaxQuestPerDay = 10;
        // Of the three entries just the first makes a slot: 99 and the malformed x are skipped
        // without spoiling the rest.
        Quest($"{ItemA},2#99,1#x");
        Reply(Zy_TCPHandler.ReceiveGetGuildQuest, new GuildTask { GuildID = OwnGuildID, TaskID = QuestID, TaskValue = 4, TaskCountInDay = 2 });
        var window = Zone.UIGuildQuest!;

        Assert.Equal(("Diệt sói", "4/20", "Hạ sói.", "2", "2/10", "5000"), (window.UIText_CurrentQuestName!.Text, window.UIText_CurrentQuestValue!.Text,
            window.UIText_TaskDescription!.Text, window.UIText_TotalQuestLeft!.Text, window.UIText_MaxQuestPerDay!.Text, window.UIText_ChangeQuestCostMoney!.Text));
        // Experience is grouped as 12.345, while bound silver below one Vạn is written plain.
        Assert.Equal("Kinh nghiệm: <color=#faed00>12.345</color>, Bạc khóa: <color=#faed00>5000</color>", window.UIText_TaskAward!.Text);
        Assert.Contains("20", window.UIText_TaskDetail!.Text);
        var slot = Assert.Single(window.RewardSlots);
        Assert.Equal((ItemA, 2, 1, 100), (slot.Data!.GoodsID, slot.Data.GCount, slot.Data.Binding, slot.Data.Strong));

        // Quest 999 is not in Loader.Tasks, so name and progress keep their old texts, yet the
        // day's count moves on to 3 and the old reward slots are cleared.
        Reply(Zy_TCPHandler.ReceiveGetGuildQuest, new GuildTask { GuildID = OwnGuildID, TaskID = 999, TaskCountInDay = 3 });
        Assert.Equal(("Diệt sói", "4/20", "3/10"), (window.UIText_CurrentQuestName.Text, window.UIText_CurrentQuestValue.Text, window.UIText_MaxQuestPerDay.Text));
        Assert.Empty(window.RewardSlots);
    }

    /// <summary>
    /// Zero parts leave no label and no stray comma; 150000 silver reads 15 Vạn.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "")]
    [InlineData(1, 0, 0, "Kinh nghiệm: <color=#faed00>1</color>")]
    [InlineData(0, 150000, 20, "Bạc: <color=#faed00>15 Vạn</color>, Đồng khóa: <color=#faed00>20</color>")]
    public void Reward_parts_below_one_are_left_out(int exp, int silver, int boundCopper, string text) =>
        Assert.Equal(text, UIGuildEx_Quest.AwardText(new TaskDataXML { Experienceaward = exp, Bac = silver, DongKhoa = boundCopper }));

    [Fact]
    public void Only_the_master_or_vice_master_changes_or_abandons_the_quest()
    {
        Quest("");
        Reply(Zy_TCPHandler.ReceiveGetGuildQuest, new GuildTask { GuildID = OwnGuildID, TaskID = QuestID });
        var window = Zone.UIGuildQuest!;
        Rank(GuildRank.Elite);
        window.UIButton_ChangeQuest!.Click();
        Assert.Equal(GuildParts.MasterOrViceOnlyText, LastNotice);
        AssertNothingSentBefore();

        Rank(GuildRank.ViceMaster);
        window.UIButton_ChangeQuest.Click();
        // "0" asks for another quest and "1" abandons the current one.
        Assert.Equal("0", TextOf(CMD_GUILD_QUEST_CMD));
        window.UIButton_AbandonQuest!.Click();
        Assert.Equal("1", TextOf(CMD_GUILD_QUEST_CMD));

        // The rank is still vice master here, so the missing guild is what refuses.
        Role.GuildID = 0;
        window.PressChangeQuest();
        Assert.Equal(GuildParts.NoGuildText, LastNotice);
    }
}
