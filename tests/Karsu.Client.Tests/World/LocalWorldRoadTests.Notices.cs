using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Client.PlayZones;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.LocalWorld.Game;
using Karsu.SampleData;

namespace Karsu.Client.Tests.World;

/// <summary>The side panel's kill quest, the team page's create and a guild invitation answered from the notice bar, on the local world.</summary>
public sealed partial class LocalWorldRoadTests
{
    private const int CreateTeamCmd = 50017, GuildAnswerCmd = 50119;

    [Fact]
    public void The_task_frame_follows_the_kill_quest_the_team_page_makes_a_team_and_a_guild_invitation_is_answered_from_the_notice_bar()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        var zone = PlayZone.Instance!;
        var box = zone.UIMiniTaskAndTeamFrame!.UIMiniTaskBox!;
        string? KillProgress() => box.Lines.FirstOrDefault(l => l.Data?.DoingTaskID == 1)?.Progress;
        Pump(() => KillProgress() == "<color=#fdc091>Tiến độ:</color> 0/3", "the kill quest at 0/3");

        // Blows on the nearest monster until one dies: the world counts the kill (139).
        var registry = ZyObjectsManager.Instance!;
        var monster = ScriptedObjects.MonsterIds.Skip(1).Select(id => registry.FindObject(id)).OfType<GSprite>().First();
        Pump(() =>
        {
            if (!monster.IsDeath && !SkillManager.IsWaitingToUseSkill && ZyGlobal.FinishedUseSkillAction)
            {
                SkillManager.SelectedTarget = monster;
                SkillManager.LeaderUseSkill(ConfigSet.LeaderMeleeSkill, findNearestTarget: false, ignoreTarget: false, silentMode: true);
            }
            return KillProgress() == "<color=#fdc091>Tiến độ:</color> 1/3";
        }, "the kill quest at 1/3");

        // The team page's create asks the world (50017); its answer puts the own row first.
        var frame = zone.UIMiniTaskAndTeamFrame;
        frame.UIButton_TabTeam!.Click();
        var team = frame.UITeamFrame!;
        int creates = world.Game.Received.Count(r => r.CmdId == CreateTeamCmd);
        team.UIButton_CreateTeam!.Click();
        Pump(() => team.Rows.Any(), "the own row on the team page");
        Assert.Equal(creates + 1, world.Game.Received.Count(r => r.CmdId == CreateTeamCmd));
        var roleId = Global.Data!.RoleData!.RoleID;
        Assert.Equal(roleId, team.Rows.First().Data!.RoleID);
        Assert.True(team.UIButton_LeaveTeam!.GameObject.ActiveSelf);

        // A scripted guild master invites: the guild button shows within half a second, and its row's agree answers.
        var notify = zone.UINotify!;
        Assert.True(world.Game.InviteToGuild(roleId));
        Pump(() => Global.Data.GuildInvitationPlayers.Count == 1, "the invitation received");
        var received = Time.GameTime;
        Pump(() => notify.UIButton_Guild!.GameObject.ActiveSelf, "the guild button");
        Assert.True(Time.GameTime - received <= 0.55f, $"the guild button came {Time.GameTime - received:0.00} s after the invitation");
        notify.UIButton_Guild!.Click();
        var row = notify.UI_FrameGuild!.Rows[0];
        Assert.Equal(ScriptedGuild.MasterName, row.UIText_Name!.Text);
        row.UIButton_Agree!.Click();
        Pump(() => world.Game.GuildAnswerOf(roleId) is not null, "the guild answer");
        Assert.Equal($"1:{ScriptedGuild.MasterRoleId}:{ScriptedGuild.GuildId}", world.Game.GuildAnswerOf(roleId));
        Assert.Empty(Global.Data.GuildInvitationPlayers);
        Assert.Contains(world.Game.Received, r => r.CmdId == GuildAnswerCmd);
        lock (_errors) Assert.Empty(_errors);
    }
}
