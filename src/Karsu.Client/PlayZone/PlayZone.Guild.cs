/*
 * Opens, fills and closes the guild windows and binds their buttons to requests to the server. An
 * open method takes the window from its slot in Windows, binds the callbacks and then hands over
 * the data its caller received. Most buttons of the guild main window only send a request, and the
 * matching open method is the one that shows the data. The dedication and faction-side windows are
 * opened locally with the main window's own record, and the create window is opened locally from
 * the guild list.
 */
using Karsu.Client.Handlers;
using Karsu.Client.UI.Social;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The guild windows: one slot each, empty while the window is closed.</summary>
public sealed partial class PlayZone
{
    public UIGuildEx_Main? UIGuild => Windows.UIGuild.Current;

    /// <summary>The dedication window; the guild main window opens it.</summary>
    public UIGuildEx_Dedicate? UIGuildDedication => Windows.UIGuildDedication.Current;

    public UIGuildEx_MemberList? UIGuildMemberList => Windows.UIGuildMemberList.Current;

    public UIGuildEx_Salary? UIGuildSalary => Windows.UIGuildSalary.Current;

    public UIGuildEx_Skill? UIGuildSkill => Windows.UIGuildSkill.Current;

    public UIGuildEx_Quest? UIGuildQuest => Windows.UIGuildQuest.Current;

    public UIGuildEx_AskToJoinList? UIGuildAskToJoinList => Windows.UIGuildAskToJoinList.Current;

    public UIGuildEx_GuildList? UIGuildList => Windows.UIGuildList.Current;

    public UIGuildEx_Battle? UIGuildBattle => Windows.UIGuildBattle.Current;

    public UIGuildEx_CreateNew? UICreateGuild => Windows.UICreateGuild.Current;

    /// <summary>The faction-side window; the guild main window opens it.</summary>
    public UIGuildEx_ChangePhe? UIChangePhe => Windows.UIChangePhe.Current;

    // Windows that close themselves on bad data are bound before their data is set, so their Close is in place.
    public void OpenUIGuild(GuildInfo data)
    {
        // Open may give no window; the data is then dropped. The other open methods with this test
        // behave the same way.
        if (Windows.UIGuild.Open(bind: BindGuild) is { } window) window.Data = data;
    }

    public void OpenUIGuildDedication(GuildInfo? data)
    {
        // The record may be null, because it is whatever the guild main window holds when its
        // button is pressed.
        if (Windows.UIGuildDedication.Open(bind: BindGuildDedication) is { } window) window.Data = data;
    }

    public void OpenUIGuildMemberList(GuildMemberData data)
    {
        if (Windows.UIGuildMemberList.Open(bind: BindGuildMemberList) is { } window) window.Data = data;
    }

    public void OpenUIGuildSalary(List<GuildMember> data)
    {
        // The callback takes the handler method itself, so the window's arguments reach the
        // request unchanged.
        if (Windows.UIGuildSalary.Open(bind: w => w.Send = Zy_TCPHandler.SendSalaryForMembers) is { } window) window.TotalData = data;
    }

    public void OpenUIGuildSkills(List<SkillDef> data)
    {
        if (Windows.UIGuildSkill.Open(bind: w => w.LevelUp = Zy_TCPHandler.SendGuildSkillLevelUp) is { } window) window.Data = data;
    }

    public void OpenUIGuildQuest(GuildTask data)
    {
        if (Windows.UIGuildQuest.Open(bind: BindGuildQuest) is { } window) window.Data = data;
    }

    public void OpenUIGuildAskToJoinList(RequestJoinInfo data)
    {
        if (Windows.UIGuildAskToJoinList.Open(bind: BindGuildAskToJoinList) is { } window) window.Data = data;
    }

    public void OpenUIGuildList(List<MiniGuildInfo> data)
    {
        if (Windows.UIGuildList.Open(bind: BindGuildList) is { } window) window.Data = data;
    }

    public void OpenUIGuildBattle(GuildWarInfo data)
    {
        if (Windows.UIGuildBattle.Open(bind: w => w.Register = Zy_TCPHandler.SendRegisterGuildWar) is { } window) window.Data = data;
    }

    /// <summary>
    /// Sending the request closes this window and the guild list straight away, without waiting for
    /// the server's answer, so neither of them can show the outcome.
    /// </summary>
    public void OpenUICreateGuild() => Windows.UICreateGuild.Open(bind: w => w.CreateGuild = (name, side) =>
    {
        Zy_TCPHandler.SendCreateGuild(name, side);
        CloseUICreateGuild();
        CloseUIGuildList();
    });

    /// <summary>The window shows the side of the guild main window's record and destroys itself on OK and on cancel.</summary>
    public void OpenUIChangePhe(GuildInfo? data) => Windows.UIChangePhe.Open(w => w.Data = data, w => w.OK = Zy_TCPHandler.SendUpdatePhePhaiGuild);

    public void CloseUIGuild() => Windows.UIGuild.Close();

    public void CloseUIGuildDedication() => Windows.UIGuildDedication.Close();

    public void CloseUIGuildMemberList() => Windows.UIGuildMemberList.Close();

    public void CloseUIGuildSalary() => Windows.UIGuildSalary.Close();

    public void CloseUIGuildSkills() => Windows.UIGuildSkill.Close();

    public void CloseUIGuildQuest() => Windows.UIGuildQuest.Close();

    public void CloseUIGuildAskToJoinList() => Windows.UIGuildAskToJoinList.Close();

    public void CloseUIGuildList() => Windows.UIGuildList.Close();

    public void CloseUIGuildBattle() => Windows.UIGuildBattle.Close();

    public void CloseUICreateGuild() => Windows.UICreateGuild.Close();

    public void CloseUIChangePhe() => Windows.UIChangePhe.Close();

    /// <summary>
    /// An instance method, as BindGuildList is, because some callbacks open other windows of this
    /// play zone; the static binders only send requests.
    /// </summary>
    private void BindGuild(UIGuildEx_Main w)
    {
        // Pressing the button opens nothing by itself: it requests the members with a fixed 1, and
        // OpenUIGuildMemberList shows a GuildMemberData once it is called with one.
        w.OpenGuildMemberList = () => Zy_TCPHandler.SendGetGuildMembers(1);
        // The lambda reads w.Data at the press, not at binding. Binding runs before the data is
        // set, so passing the value here directly would miss the record assigned afterwards.
        w.OpenGuildDedication = () => OpenUIGuildDedication(w.Data);
        w.OpenGuildBattle = Zy_TCPHandler.SendOpenGuildWar;
        w.QuitGuild = Zy_TCPHandler.SendQuitGuild;
        w.ChangeNotification = Zy_TCPHandler.SendChangeGuildNotification;
        w.LevelUp = Zy_TCPHandler.SendGuildLevelUp;
        w.OpenGuildSkills = Zy_TCPHandler.SendGetGuildSkills;
        w.OpenGuildAuctionShop = Zy_TCPHandler.SendGetItemsGuildAuctionShop;
        w.OpenGuildQuest = Zy_TCPHandler.SendGetGuildQuest;
        w.OpenGuildShop = Zy_TCPHandler.SendOpenGuildShop;
        // Reads the record at the press for the same reason as the dedication button.
        w.OpenChangePhe = () => OpenUIChangePhe(w.Data);
        w.OpenGuildSalary = Zy_TCPHandler.SendGetGuildSalary;
        w.OpenWithdrawMoney = Zy_TCPHandler.SendWithdrawMoney;
    }

    private static void BindGuildMemberList(UIGuildEx_MemberList w)
    {
        w.KickOut = Zy_TCPHandler.SendGuildKickoutMember;
        w.Approve = Zy_TCPHandler.SendChangeGuildMemberRank;
        // The same request as the main window's member button, but here the window supplies the
        // number instead of the fixed 1.
        w.QueryMemberList = Zy_TCPHandler.SendGetGuildMembers;
        w.UpdateTitle = Zy_TCPHandler.SendUpdateTitleMember;
        w.OpenAskToJoinList = () => Zy_TCPHandler.SendGetAskToJoinList(1);
    }

    private static void BindGuildAskToJoinList(UIGuildEx_AskToJoinList w)
    {
        // The first argument is the answer, 1 to accept and 0 to reject, equal to GuildAgree and
        // GuildRefuse. The lambda adds it before the role id the window passes, so accepting role
        // 37 sends (1, 37).
        w.Accept = roleID => Zy_TCPHandler.SendResponseAskToJoinGuildRequest(1, roleID);
        w.Reject = roleID => Zy_TCPHandler.SendResponseAskToJoinGuildRequest(0, roleID);
        w.SaveAutoAcceptRule = Zy_TCPHandler.SendSaveAutoAcceptJoinGuildSetting;
        w.QueryAskToJoinPlayers = Zy_TCPHandler.SendGetAskToJoinList;
    }

    private static void BindGuildDedication(UIGuildEx_Dedicate w)
    {
        // Money and gold share one request and differ only in the second argument, 0 for money and
        // 2 for gold: giving 500 gold sends (500, 2). Swapping the two numbers would give the
        // wrong currency.
        w.DedicateMoney = amount => Zy_TCPHandler.SendDedicateMoneyToGuild(amount, 0);
        w.DedicateGold = amount => Zy_TCPHandler.SendDedicateMoneyToGuild(amount, 2);
        w.DedicateItems = Zy_TCPHandler.SendDedicateItemsToGuild;
    }

    private static void BindGuildQuest(UIGuildEx_Quest w)
    {
        w.ChangeTask = Zy_TCPHandler.SendChangeGuildTask;
        w.AbandonTask = Zy_TCPHandler.SendAbandonGuildTask;
    }

    private void BindGuildList(UIGuildEx_GuildList w)
    {
        w.AskToJoin = Zy_TCPHandler.SendRequestJoinGuild;
        // Opens the create window without asking the server; this list stays open until the create
        // request is sent, which closes both.
        w.OpenCreateGuild = OpenUICreateGuild;
    }
}
