using Karsu.Client.UI.Social;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The guild windows: one field each, empty while the window is closed.</summary>
public sealed partial class PlayZone
{
    public UIGuildEx_Main? UIGuild { get; private set; }

    /// <summary>The dedication window; the guild main window opens it.</summary>
    public UIGuildEx_Dedicate? UIGuildDedication { get; internal set; }

    public UIGuildEx_MemberList? UIGuildMemberList { get; private set; }

    public UIGuildEx_Salary? UIGuildSalary { get; private set; }

    public UIGuildEx_Skill? UIGuildSkill { get; private set; }

    public UIGuildEx_Quest? UIGuildQuest { get; private set; }

    public UIGuildEx_AskToJoinList? UIGuildAskToJoinList { get; private set; }

    public UIGuildEx_GuildList? UIGuildList { get; private set; }

    public UIGuildEx_Battle? UIGuildBattle { get; private set; }

    public UIGuildEx_CreateNew? UICreateGuild { get; private set; }

    public void OpenUIGuild(GuildInfo data) => UIGuild ??= new UIGuildEx_Main { Data = data };

    public void OpenUIGuildMemberList(GuildMemberData data) => UIGuildMemberList ??= new UIGuildEx_MemberList { Data = data };

    public void OpenUIGuildSalary(List<GuildMember> data) => UIGuildSalary ??= new UIGuildEx_Salary { TotalData = data };

    public void OpenUIGuildSkills(List<SkillDef> data) => UIGuildSkill ??= new UIGuildEx_Skill { Data = data };

    public void OpenUIGuildQuest(GuildTask data) => UIGuildQuest ??= new UIGuildEx_Quest { Data = data };

    public void OpenUIGuildAskToJoinList(RequestJoinInfo data) => UIGuildAskToJoinList ??= new UIGuildEx_AskToJoinList { Data = data };

    public void OpenUIGuildList(List<MiniGuildInfo> data) => UIGuildList ??= new UIGuildEx_GuildList { Data = data };

    public void OpenUIGuildBattle(GuildWarInfo data) => UIGuildBattle ??= new UIGuildEx_Battle { Data = data };

    public void OpenUICreateGuild() => UICreateGuild ??= new UIGuildEx_CreateNew();

    public void CloseUIGuild() => UIGuild = null;

    public void CloseUIGuildMemberList() => UIGuildMemberList = null;
}
