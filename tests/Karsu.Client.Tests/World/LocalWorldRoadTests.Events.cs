/*
 * Plays two stretches on a local world: dropping a quest, dying and waiting out the revive frame;
 * then a game against the passer-by followed by the camp board. The test acts through PlayZone's
 * windows or sends a command, waits with Pump until the world's answer shows in the client, and
 * counts the commands in the world's Received list to prove that none was sent too early or twice.
 * Time is measured on the client's clock, ZyGlobal.GetCurrentTimeMilis.
 */
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Events;
using Karsu.LocalWorld;
using Karsu.LocalWorld.Game;

namespace Karsu.Client.Tests.World;

/// <summary>On the local world: the task box and a dropped quest, death and the revive frame, a game with the passer-by and the camp board.</summary>
public sealed partial class LocalWorldRoadTests
{
    /// <summary>
    /// Command numbers as the world records them in CmdId; the tests count by them.
    /// </summary>
    private const int AbandonTask = 156, ClientRevive = 50011, RockPaperScissors = 50302, SongJinRanking = 50064;

    [Fact]
    public void The_task_box_drops_the_kill_quest_and_a_killed_role_left_on_its_revive_frame_comes_back_in_the_city()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        var zone = PlayZone.Instance!;
        var role = Global.Data!.RoleData!;
        int Count(int cmd) => world.Game.Received.Count(r => r.CmdId == cmd);

        Tap(zone.UIBottomBar!.UIControlButtons!.UIButton_QuestManager!.UIButton!);
        Pump(() => zone.UITaskBox is not null, "the task box from the bottom bar's button");
        var box = zone.UITaskBox!;
        var kill = box.Categories[UITaskBox.MainCategoryID].Tasks[1];
        Assert.Equal(1, kill.Data!.ID);
        // The toggle picks the quest that the abandon button then acts on, so it has to come
        // first.
        kill.UIToggle!.IsOn = true;
        box.UIButton_Abandon!.Click();
        // A missing task list makes the expression null, which is not false, so the wait ends only
        // on a list that exists and lacks task 1.
        Pump(() => role.TaskDataList?.Any(t => t.DoingTaskID == 1) == false, "the kill quest dropped");
        Assert.Equal(1, Count(AbandonTask));
        zone.CloseUITaskBox();

        Assert.True(world.Game.KillRole(role.RoleID));
        Pump(() => zone.UIReviveFrame is not null && role.CurrentHP == 0, "the revive frame of the dead role");
        Assert.Equal(ScriptedDeath.Message, zone.UIReviveFrame!.Message);
        // Five minutes of the client's time, stepped without waiting on the sockets.
        long from = ZyGlobal.GetCurrentTimeMilis();
        // The loop stops at 299,000 ms, one second short of five minutes, so the count of 0 after
        // it shows that no revive was asked for early. The short sleep at frames 0, 100, 200 and
        // so on lets other threads run.
        for (int frame = 0; ZyGlobal.GetCurrentTimeMilis() - from < 299_000; frame++)
        {
            Step();
            if (frame % 100 == 0) Thread.Sleep(1);
        }
        Assert.Equal(0, Count(ClientRevive));
        Pump(() => Count(ClientRevive) == 1, "the revive asked for after five minutes");
        // The start was read only after the frame had been seen, so the 300,000 ms are checked
        // with room: one second early, two seconds late.
        Assert.InRange(ZyGlobal.GetCurrentTimeMilis() - from, 299_000, 302_000);
        Pump(() => zone.UIReviveFrame is null && role.CurrentHP > 0, "the role alive again, its frame closed");
        var leader = Global.Data!.Leader!;
        Assert.Equal((WorldHost.SampleSpawn.PosX, WorldHost.SampleSpawn.PosY), (leader.PosX, leader.PosY));
        Assert.Equal(1, Count(ClientRevive));
        lock (_errors) Assert.Empty(_errors);
    }

    [Fact]
    public void A_game_with_the_passer_by_is_agreed_locked_confirmed_and_won_and_the_camp_board_comes_from_the_world()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        EnterWithMonsters(world);
        var zone = PlayZone.Instance!;

        GameInstance.Game.SpriteRockPaperScissors(ScriptedObjects.PasserByRoleId, 1);
        Pump(() => zone.UIRockPaperScissors is not null, "the game window from the agreed game");
        var window = zone.UIRockPaperScissors!;
        Assert.Equal((ScriptedObjects.PasserByName, ScriptedObjects.PasserByRoleId), (window.EnemyName, window.EnemyID));
        window.UIToggle_Rock!.IsOn = true;
        window.UIButton_SelfLock!.Click();
        Pump(() => window.UIButton_SelfConfirm!.Interactable, "both sides locked");
        long locked = ZyGlobal.GetCurrentTimeMilis();
        // The confirm button is already interactable when both sides are locked, yet the click
        // waits until ConfirmDelayMs has passed since then.
        Pump(() => ZyGlobal.GetCurrentTimeMilis() - locked >= UIRockPaperScissors.ConfirmDelayMs, "the safety delay over");
        window.UIButton_SelfConfirm!.Click();
        Pump(() => window.UIImage_Results!.GameObject.ActiveSelf, "the result");
        Assert.Equal(("win", "big_sis_left_s"), (window.UIImage_Results!.SpriteName, window.UIImage_EnemySelectedBox!.SpriteName));
        Assert.True(window.UIButton_CloseDone!.GameObject.ActiveSelf);
        Assert.Equal(-1, Global.Data!.RockPaperScissorsID);
        // Agreeing to the game, locking and confirming send this command once each, which makes 3.
        Assert.Equal(3, world.Game.Received.Count(r => r.CmdId == RockPaperScissors));

        zone.UISpecialEventButtons!.OpenSongJinRankingBoard!();
        Pump(() => zone.UISongJinRankingBoard is { Rows.Count: 2 }, "the camp board from the world");
        Assert.Equal("3", zone.UISongJinRankingBoard!.UIText_MyRank!.Text);
        Assert.Equal(1, world.Game.Received.Count(r => r.CmdId == SongJinRanking));
        lock (_errors) Assert.Empty(_errors);
    }
}
