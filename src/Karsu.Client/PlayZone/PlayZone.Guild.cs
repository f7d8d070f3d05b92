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

    public void OpenUIGuild(GuildInfo data) => Windows.UIGuild.Open(w => w.Data = data);

    public void OpenUIGuildDedication(GuildInfo data) => Windows.UIGuildDedication.Open(w => w.Data = data);

    public void OpenUIGuildMemberList(GuildMemberData data) => Windows.UIGuildMemberList.Open(w => w.Data = data);

    public void OpenUIGuildSalary(List<GuildMember> data) => Windows.UIGuildSalary.Open(w => w.TotalData = data);

    public void OpenUIGuildSkills(List<SkillDef> data) => Windows.UIGuildSkill.Open(w => w.Data = data);

    public void OpenUIGuildQuest(GuildTask data) => Windows.UIGuildQuest.Open(w => w.Data = data);

    public void OpenUIGuildAskToJoinList(RequestJoinInfo data) => Windows.UIGuildAskToJoinList.Open(w => w.Data = data);

    public void OpenUIGuildList(List<MiniGuildInfo> data) => Windows.UIGuildList.Open(w => w.Data = data);

    public void OpenUIGuildBattle(GuildWarInfo data) => Windows.UIGuildBattle.Open(w => w.Data = data);

    public void OpenUICreateGuild() => Windows.UICreateGuild.Open();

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
}
