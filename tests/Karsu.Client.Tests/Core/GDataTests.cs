/*
 * Checks the client's login-state holder: its starting values, what Clear resets and what it
 * keeps, the properties that read through to the current game session, and how BuildCompletedTasks
 * turns current quests into sets of finished tasks by walking PrevTask links. The code under test
 * reads static roots (Loader.Tasks, GameInstance.Game, stored preferences), so the constructor
 * resets them through the shared fixture before a test body runs. Tests that need task rows plant
 * them with the Task helper first, then build, then compare the sets.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.World;
using Server.Data;

namespace Karsu.Client.Tests.Core;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other, which keeps tests that
/// change the same static roots from interfering.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class GDataTests
{
    /// <summary>
    /// xUnit creates a new instance for each test case, theory rows included, so this reset also
    /// runs between the rows of one theory.
    /// </summary>
    public GDataTests(StaticRootsFixture roots) => roots.Reset();

    [Fact]
    public void A_new_game_data_starts_with_no_sessions_and_empty_lists()
    {
        var data = new GData();

        // -1 marks "no session" for these ids; Clear puts TargetNpcID and ExchangeID back to the
        // same value.
        Assert.Equal((-1, -1, -1, -1), (data.LastPetID, data.TargetNpcID, data.ExchangeID, data.RockPaperScissorsID));
        Assert.Equal("", data.CurrentDownloadingMapName);
        Assert.Null(data.GameScene);
        Assert.Null(data.Leader);
        Assert.Null(data.MailDataList);
        Assert.Empty(data.CompletedTasks);
        Assert.Empty(data.AskToBeFriendList);
    }

    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 1)]
    [InlineData(27, 27)]
    public void Game_server_is_the_stored_last_server_and_1_before_any(int? stored, int expected)
    {
        // The null row writes nothing, so it covers a missing key. A stored 0 also reads as server
        // 1, while 27 comes back unchanged.
        if (stored is { } id) Karsu.Engine.Platform.Preferences.SetInt("NewLastServerInfoID", id);

        Assert.Equal(expected, new GData().GameServerID);
    }

    [Fact]
    public void Clear_empties_the_login_state_but_keeps_what_outlives_a_clear()
    {
        // Kept in a local because Clear sets data.GameScene to null, and the destroyed flag can
        // then be read only through this reference.
        var scene = new GScene { Leader = new GSprite() };
        // The values set here and below differ from those expected after a reset, so a member that
        // Clear skips shows up as a failed assertion.
        var data = new GData
        {
            GameScene = scene,
            WaitingForMapChange = true,
            CurrentDownloadingMapName = "Tương Dương",
            CurrentDownloadingMapProgress = 40,
            ServerData = new TotalServers(),
            LastPetID = 12,
            TargetNpcID = 5,
            ShowReserveEquip = true,
            MailDataList = [new MailData()],
            ExchangeID = 3,
            ExchangeDataItem = new ExchangeData(),
            RockPaperScissorsID = 4,
            RockPaperScissorsDataItem = new RockPaperScissorsData(),
            StallDataItem = new StallData(),
            LockJoyStickMove = true,
            ShowUIMiniEventBroadboard = true,
        };
        data.CompletedTasks[1] = [10];
        data.GuildInvitationPlayers.Add(new RoleDataMini());
        data.GuildRequestJoinPlayers.Add(new RoleDataMini());
        data.InvitedToTeamPlayers.Add(new RoleDataMini());
        data.PlayersAskingToJoinTeam.Add(new RoleDataMini());
        data.Teammates.Add(new RoleDataMini());
        data.OtherRoles[1] = new RoleData();
        data.Bots[2] = new RoleData();
        data.StallBots[3] = new StallBotData();
        data.OfflineBots[4] = new OfflineBotData();
        data.OtherRolesByName["a"] = new RoleData();
        data.SystemMonsters[5] = new MonsterData();
        data.SystemPets[6] = new PetDataMini();
        data.TraderCarriages[7] = new TraderCarriageData();
        data.AskToBeFriendList.Add(new RoleDataMini());
        data.InvitedRockPaperScissorsList.Add(new InviteRockPaperScissors());
        data.InvitedExchangeList.Add(new InviteExchange());

        data.Clear();

        Assert.True(scene.IsDestroyed);
        Assert.Null(data.GameScene);
        Assert.Equal(("", 0), (data.CurrentDownloadingMapName, data.CurrentDownloadingMapProgress));
        Assert.Null(data.ServerData);
        Assert.Empty(data.CompletedTasks);
        Assert.Empty(data.GuildInvitationPlayers);
        Assert.Empty(data.GuildRequestJoinPlayers);
        Assert.Empty(data.InvitedToTeamPlayers);
        Assert.Empty(data.Teammates);
        Assert.Empty(data.OtherRoles);
        Assert.Empty(data.Bots);
        Assert.Empty(data.StallBots);
        Assert.Empty(data.OfflineBots);
        Assert.Empty(data.OtherRolesByName);
        Assert.Empty(data.SystemMonsters);
        Assert.Empty(data.SystemPets);
        Assert.Equal(-1, data.TargetNpcID);
        Assert.False(data.ShowReserveEquip);
        // An existing mail list is emptied rather than set to null. A list that was null stays
        // null, as the next test shows.
        Assert.Empty(data.MailDataList!);
        Assert.Empty(data.AskToBeFriendList);
        Assert.Equal(-1, data.ExchangeID);
        Assert.Null(data.ExchangeDataItem);
        Assert.Null(data.StallDataItem);
        Assert.False(data.LockJoyStickMove);
        Assert.False(data.ShowUIMiniEventBroadboard);

        // What a clear leaves alone.
        Assert.True(data.WaitingForMapChange);
        Assert.Equal(12, data.LastPetID);
        Assert.Single(data.PlayersAskingToJoinTeam);
        Assert.Single(data.TraderCarriages);
        // Pending invitations stay on purpose of the contract tested here: the exchange id and
        // item are reset above, yet the list of exchange invitations keeps its entry.
        Assert.Single(data.InvitedRockPaperScissorsList);
        Assert.Single(data.InvitedExchangeList);
        Assert.Equal(4, data.RockPaperScissorsID);
        Assert.NotNull(data.RockPaperScissorsDataItem);
    }

    [Fact]
    public void Clear_without_scene_or_mail_list_does_not_fail()
    {
        var data = new GData();

        data.Clear();

        Assert.Null(data.MailDataList);
    }

    /// <summary>
    /// Assigning through the indexer replaces a row with the same id. The tests end a chain with a
    /// prev of -1 or 0, ids for which they plant no row.
    /// </summary>
    private static void Task(int id, int taskClass, int prev) =>
        Loader.Tasks[id] = new TaskDataXML { ID = id, TaskClass = taskClass, PrevTask = prev };

    [Fact]
    public void BuildCompletedTasks_follows_each_PrevTask_chain_into_the_class_of_each_task()
    {
        // The walk runs 103, 102, 101 and stops at -1, so class 1 ends up with all three ids, the
        // current task included.
        Task(103, 1, 102);
        Task(102, 1, 101);
        Task(101, 1, -1);
        // A chain that crosses into another class puts each task in its own class.
        Task(205, 2, 900);
        // No quest below has class 9, so key 9 can appear in the result only because the walk from
        // 205 files task 900 under that task's own class.
        Task(900, 9, 0);
        var data = new GData();
        // A leftover entry from an earlier build. Key 7 is missing from the expected keys, which
        // proves that a build starts from an empty table.
        data.CompletedTasks[7] = [1];

        data.BuildCompletedTasks(
        [
            new QuestInfo { TaskClass = 1, CurTaskIndex = 103 },
            new QuestInfo { TaskClass = 2, CurTaskIndex = 205 },
            // A current task that is no task gives an empty set.
            new QuestInfo { TaskClass = 3, CurTaskIndex = 999 },
        ]);

        // Sorted before comparing, because the enumeration order of keys and set members is not
        // part of the contract.
        Assert.Equal([1, 2, 3, 9], data.CompletedTasks.Keys.Order());
        Assert.Equal([101, 102, 103], data.CompletedTasks[1].Order());
        Assert.Equal([205], data.CompletedTasks[2]);
        Assert.Empty(data.CompletedTasks[3]);
        Assert.Equal([900], data.CompletedTasks[9]);
    }

    [Fact]
    public void Role_record_play_flag_and_user_id_come_from_the_current_session()
    {
        var session = GameInstance.Game.CurrentSession;
        session.UserID = "u77";
        session.PlayGame = true;
        session.roleData = new RoleData { QuestInfo = [new QuestInfo { TaskClass = 1, CurTaskIndex = 2 }] };
        Task(2, 1, 1);
        Task(1, 1, 0);
        var data = new GData();

        Assert.Same(session.roleData, data.RoleData);
        Assert.True(data.PlayGame);
        Assert.Equal("u77", data.UserID);

        // The overload without arguments takes the quests from the session's role record: task 2
        // leads to task 1, whose prev of 0 ends the walk.
        data.BuildCompletedTasks();
        Assert.Equal([1, 2], data.CompletedTasks[1].Order());

        // A new connection brings a new session.
        GameInstance.Game = new TCPGame();
        // With no role record the build does not throw; it still drops the entries of the previous
        // build and leaves the table empty.
        Assert.Null(data.RoleData);
        data.BuildCompletedTasks();
        Assert.Empty(data.CompletedTasks);
    }

    [Fact]
    public async System.Threading.Tasks.Task BuildCompletedTasks_ends_on_a_PrevTask_chain_that_comes_back_on_itself()
    {
        // Tasks 3, 2 and 1 form a ring and task 10 points at itself. The walk has to notice an id
        // it has already filed, or it would never end.
        Task(3, 1, 2);
        Task(2, 1, 1);
        Task(1, 1, 3);
        Task(10, 5, 10);
        var data = new GData();

        // Runs on a pool thread so that an endless walk cannot block the test itself. The
        // namespace is spelled out because Task in an expression here would bind to the helper
        // method above.
        var build = System.Threading.Tasks.Task.Run(() => data.BuildCompletedTasks(
        [
            new QuestInfo { TaskClass = 1, CurTaskIndex = 3 },
            new QuestInfo { TaskClass = 5, CurTaskIndex = 10 },
        ]));

        // Turns a walk that does not finish within five seconds into a TimeoutException, and
        // rethrows an exception from the build. The wait does not stop the work itself.
        await build.WaitAsync(TimeSpan.FromSeconds(5));
        Assert.Equal([1, 2, 3], data.CompletedTasks[1].Order());
        Assert.Equal([10], data.CompletedTasks[5]);
    }
}
