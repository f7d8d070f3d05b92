/*
 * Plays a client against a running world and checks the answers to a rock-paper-scissors game, a
 * dropped quest, the camp board, and a death with its revive. xUnit makes a new instance for each
 * test, so each one gets its own world, and enters it with a fresh role through EnteredRole.
 * Answers are read in the order they arrive, so a test must read all that it caused before it can
 * use AssertNoAnswer. That helper turns silence into something testable without waiting: it sends
 * a heartbeat and expects its answer as the very next frame.
 */
using Karsu.Client.Data;
using Karsu.LocalWorld.Game;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>
/// The world's events: rock-paper-scissors with the passer-by (50302, 50301, 50303), a dropped quest (156, 139),
/// the camp board (50064), and a death (166, 50010) left by a revive (50011, 119).
/// </summary>
public sealed class EventAnswerTests : IDisposable
{
    private const int ClientHeart = 23, AbandonTask = 156, ModTask = 139, Realive = 119, UpdateRoleData = 166;
    private const int ShowReviveFrame = 50010, ClientRevive = 50011, SongJinRanking = 50064;
    private const int RockPaperScissors = 50302, AgreeRockPaperScissors = 50301, RockPaperScissorsData = 50303;

    private readonly WorldHost _world = WorldHost.Start(new WorldOptions { Clock = new SteppedClock(), Log = _ => { } });

    public void Dispose() => _world.Dispose();

    // The heartbeat's answer is the next frame exactly when nothing was answered before it.
    private static void AssertNoAnswer(ScriptedClient client, int roleId)
    {
        // An earlier answer left unread fails here too, because its id comes up in place of the
        // heartbeat's.
        client.SendHeartbeat(roleId);
        Assert.Equal(ClientHeart, client.ReadFrame().Cmd);
    }

    [Fact]
    public void The_passer_by_agrees_locks_the_losing_hand_loses_on_confirm_and_answers_an_end_in_kind()
    {
        var (client, role) = EnteredRole.Enter(_world, "oẳn", "Lan");
        using var _ = client;
        int me = role.RoleID, other = ScriptedObjects.PasserByRoleId;

        // Steps of no game, with someone else, or not of five numbers: no answer.
        client.SendText(RockPaperScissors, $"{other}:9:-1:3:-1");
        client.SendText(RockPaperScissors, $"{me}:1:-1:-1:-1");
        client.SendText(RockPaperScissors, $"{other}:1:-1");
        AssertNoAnswer(client, me);

        client.SendText(RockPaperScissors, $"{other}:1:-1:-1:-1");
        // Step 1 asks for a game and is answered under another command, 50301, with a record. Its
        // game id is kept to recognise the same game later.
        var game = client.ReadRecord<RockPaperScissorsData>(AgreeRockPaperScissors);
        Assert.Equal((me, other, ScriptedObjects.PasserByName), (game.RequestRoleID, game.AgreeRoleID, game.AgreeRoleName));
        // Confirming before locking, or an unknown hand: no answer.
        client.SendText(RockPaperScissors, $"{other}:11:-1:-1:-1");
        client.SendText(RockPaperScissors, $"{other}:9:-1:4:-1");
        AssertNoAnswer(client, me);

        // Step 7 puts in the stake, 500 in the third field, and the answer shows it under the
        // player's own role id. The game is still open here, so the two dropped steps did not end
        // it.
        client.SendText(RockPaperScissors, $"{other}:7:500:-1:-1");
        Assert.Equal(500, client.ReadRecord<RockPaperScissorsData>(RockPaperScissorsData).MoneyDict![me]);
        client.SendText(RockPaperScissors, $"{other}:9:-1:1:-1");
        var locked = client.ReadRecord<RockPaperScissorsData>(RockPaperScissorsData);
        // Locking hand 1 answers with both sides locked: the passer-by locks in the same answer
        // and needs no step of its own.
        Assert.Equal((game.RockPaperScissorsID, 1, 1), (locked.RockPaperScissorsID, locked.LockDict![me], locked.LockDict[other]));
        // Against paper the passer-by shows rock, the hand paper beats; no result before the confirm.
        Assert.Equal((1, 3), (locked.SelectedBoxs![me], locked.SelectedBoxs[other]));
        // A missing result table counts the same as an empty one.
        Assert.Empty(locked.Results ?? []);
        client.SendText(RockPaperScissors, $"{other}:11:-1:-1:-1");
        var settled = client.ReadRecord<RockPaperScissorsData>(RockPaperScissorsData);
        // Result 1 stands for the player, whose hand won, and 2 for the passer-by, who lost.
        Assert.Equal((1, 2), (settled.Results![me], settled.Results[other]));

        // The game is over; a new one is agreed, and an end of it is answered.
        client.SendText(RockPaperScissors, $"{other}:11:-1:-1:-1");
        AssertNoAnswer(client, me);
        client.SendText(RockPaperScissors, $"{other}:1:-1:-1:-1");
        // The second game must carry a new id, so that its steps cannot be taken for those of the
        // first.
        Assert.NotEqual(game.RockPaperScissorsID, client.ReadRecord<RockPaperScissorsData>(AgreeRockPaperScissors).RockPaperScissorsID);
        client.SendText(RockPaperScissors, $"{other}:4:-1:-1:-1");
        Assert.Equal($"{other}:4:-1:-1:-1", client.ReadText(RockPaperScissors));
    }

    [Fact]
    public void A_dropped_quest_is_answered_with_value_minus_one_once_and_the_camp_board_has_three_entries()
    {
        var (client, role) = EnteredRole.Enter(_world, "bỏ", "Huệ");
        using var _ = client;
        // Single makes the test fail early unless the new role has exactly one task numbered 1.
        // The command needs both the row's DbID and that task number.
        var kill = role.TaskDataList!.Single(t => t.DoingTaskID == 1);

        // First another role's id, then the right row with task number 2. Both must leave the
        // quest in place, or the matching request below would get no answer.
        client.SendText(AbandonTask, $"{role.RoleID + 1}:{kill.DbID}:1");
        client.SendText(AbandonTask, $"{role.RoleID}:{kill.DbID}:2");
        AssertNoAnswer(client, role.RoleID);
        client.SendText(AbandonTask, $"{role.RoleID}:{kill.DbID}:1");
        Assert.Equal($"{kill.DbID}:1:-1:0:0", client.ReadText(ModTask));
        // The same request again finds no quest to drop, so it gets silence and not a second minus
        // one.
        client.SendText(AbandonTask, $"{role.RoleID}:{kill.DbID}:1");
        AssertNoAnswer(client, role.RoleID);

        // The board is asked for with an empty body, packed under the client's current key.
        client.SendRaw(client.Packet(SongJinRanking, [], client.Key));
        var board = client.ReadRecord<SongJinBattleRankingInfo>(SongJinRanking);
        Assert.Equal(3, board.PlayerRanks!.Count);
    }

    [Fact]
    public void A_killed_role_is_told_its_life_is_gone_then_shown_its_frame_and_a_revive_brings_it_back_at_the_spawn()
    {
        var (client, role) = EnteredRole.Enter(_world, "chết", "Mai");
        using var _ = client;
        // The next id belongs to no role in this world, and KillRole reports that by returning
        // false.
        Assert.False(_world.Game.KillRole(role.RoleID + 1));
        Assert.True(_world.Game.KillRole(role.RoleID));

        // The heartbeat goes out after the kill, yet life 0 and the revive frame must both arrive
        // before its answer.
        client.SendHeartbeat(role.RoleID);
        var life = client.ReadRecord<SpriteLifeChangeData>(UpdateRoleData);
        Assert.Equal((role.RoleID, 0), (life.RoleID, life.HP));
        Assert.Equal(ScriptedDeath.Message, client.ReadRecord<G2C_ShowReviveFrame>(ShowReviveFrame).Message);
        Assert.Equal(ClientHeart, client.ReadFrame().Cmd);

        // An empty revive request chooses nothing and is passed over in silence; the one with
        // SelectedID 1 brings the role back.
        client.SendRecord(ClientRevive, []);
        AssertNoAnswer(client, role.RoleID);
        client.SendRecord(ClientRevive, DataHelper.ObjectToBytes(new C2G_ClientRevive { SelectedID = 1 }));
        var back = client.ReadRecord<MonsterRealiveData>(Realive);
        Assert.Equal((role.RoleID, WorldHost.SampleSpawn.PosX, WorldHost.SampleSpawn.PosY), (back.RoleID, back.PosX, back.PosY));
        Assert.True(back.CurrentHP > 0);
    }
}
