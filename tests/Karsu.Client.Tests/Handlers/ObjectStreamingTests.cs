/*
 * Steps the enumerators of Zy_TCPHandler.ReceiveNewObjects and ReceiveRemoveObjects by hand
 * against a SceneWorld and checks what each pause leaves behind. Run drives a routine to its end
 * and returns the scene's waiting count at each pause, so the list's length is the number of
 * frames used and its values show the queue growing. The tests then compare the game data, the
 * built sprites, the pet window and the static bullet table.
 */
using System.Collections;
using Karsu.Client.Handlers;
using Karsu.Client.Objects;
using Karsu.Client.PlayZones;
using Karsu.Client.Tests.World;
using Karsu.Client.UI.Character;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.Client.Tests.Handlers;

/// <summary>
/// The routines of the batched object lists, stepped as the play zone steps them (one resume per frame), on the
/// sample field map with the leader (role 77) at (1000, 800).
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class ObjectStreamingTests : IDisposable
{
    /// <summary>
    /// Offset between a pet's own ID and its ID in the world: pet 5 is sent as PetBase + 5. The sum
    /// must fit an int, which leaves room for pet IDs up to 12,189,695.
    /// </summary>
    private const int PetBase = 0x7F460000;

    private readonly SceneWorld _w = new();

    public ObjectStreamingTests()
    {
        // The map has to be loaded before any object is queued, and the assertion below shows that
        // LoadScene finishes within the call.
        _w.Scene.LoadScene(MapSet.Field.ID, 1000, 800, 0);
        Assert.True(_w.Scene.MapLoadingCompleted);
    }

    public void Dispose()
    {
        // PlayZone.Instance is static and only some tests create a zone. It is destroyed and
        // cleared here so that the next test does not meet a zone from this one.
        if (PlayZone.Instance is { } zone) GameObject.Destroy(zone.GameObject);
        PlayZone.Instance = null;
        _w.Dispose();
    }

    /// <summary>Resumes the routine until it ends; the scene's waiting count after each pause.</summary>
    private List<int> Run(IEnumerator routine)
    {
        var waiting = new List<int>();
        while (routine.MoveNext())
        {
            // A null Current is a plain pause until the next resume; a routine that yielded some
            // wait object would break the count of one frame per object.
            Assert.Null(routine.Current);
            waiting.Add(_w.Scene.WaitingCount);
        }
        return waiting;
    }

    private static RoleDataMini Player(int id, int x = 1000, int y = 800) => new() { RoleID = id, RoleName = "Người " + id, PosX = x, PosY = y, HP = 5, MaxHP = 5 };

    [Fact]
    public void Each_object_costs_one_frame_and_a_dead_monster_is_known_but_never_waits()
    {
        // The pet in the record belongs to role 300, not to the leader 77, so this -1 must still
        // stand at the end.
        _w.Role.CurrentPetID = -1;
        var record = new AddNewObjects
        {
            Players = [Player(201), null!, Player(202)],
            Pets = [new PetDataMini { ID = PetBase + 9, RoleID = 300 }],
            Monsters = [new MonsterData { RoleID = 101, HP = 0 }, null!, new MonsterData { RoleID = 102, HP = 1 }],
            StallBots = [new StallBotData { RoleID = 401 }],
            OfflineBots = [new OfflineBotData { RoleID = 501 }],
            DecoBots = [new DecoBotData { RoleID = 601 }],
            Carriages = [new TraderCarriageData { RoleID = 701 }],
            GrowPoints = [new GrowPointObject { ID = 801 }],
        };

        // The record holds twelve entries, two of them null. The null ones cost no frame, which
        // leaves ten pauses.
        var waiting = Run(Zy_TCPHandler.ReceiveNewObjects(record));

        // Players, pet, dead monster (nothing more waits), live monster, grow point, stall, offline and deco bot, carriage.
        Assert.Equal([1, 2, 3, 3, 4, 5, 6, 7, 8, 9], waiting);
        var data = _w.Data;
        Assert.Equal([201, 202], data.OtherRoles.Keys.Order());
        // Both indexes must hold the same instance, so a change made through one is seen through
        // the other.
        Assert.Same(data.OtherRoles[202], data.OtherRolesByName["Người 202"]);
        // The dead monster 101 is entered in the data although it added nothing to the waiting
        // count.
        Assert.Equal([101, 102], data.SystemMonsters.Keys.Order());
        Assert.Equal((PetBase + 9, 401, 501, 601, 701), (data.SystemPets.Keys.Single(), data.StallBots.Keys.Single(), data.OfflineBots.Keys.Single(), data.Bots.Keys.Single(), data.TraderCarriages.Keys.Single()));
        Assert.Equal(-1, _w.Role.CurrentPetID);
    }

    [Fact]
    public void A_record_with_every_list_absent_ends_in_the_first_frame_without_touching_the_game_data()
    {
        // A first MoveNext that returns false means no pause at all; a null record is treated like
        // one whose lists are absent.
        Assert.False(Zy_TCPHandler.ReceiveNewObjects(new AddNewObjects()).MoveNext());
        Assert.False(Zy_TCPHandler.ReceiveNewObjects(null).MoveNext());
        Assert.False(Zy_TCPHandler.ReceiveRemoveObjects(new RemoveObjects()).MoveNext());
        Assert.Empty(_w.Data.OtherRoles);
        Assert.Empty(_w.Data.SystemMonsters);
        Assert.Equal(0, _w.Scene.WaitingCount);
    }

    [Theory]
    [InlineData(false, 201)]
    [InlineData(true, 202)]
    public void The_waiting_players_are_re_sorted_only_after_a_players_list(bool withPlayers, int builtFirst)
    {
        // The far player is queued first: 201 lies about 1860 units from the leader at (1000,
        // 800), 202 about 14. Left in queue order 201 is built first; sorted by distance 202 comes
        // first.
        _w.Scene.ToLoadOtherRole(new RoleData { RoleID = 201, RoleName = "Xa", CurrentHP = 5 }, 2500, 1900, 0);
        _w.Scene.ToLoadOtherRole(new RoleData { RoleID = 202, RoleName = "Gần", CurrentHP = 5 }, 1010, 810, 0);

        // Entries that come to nothing cost no frame, yet the list was there.
        var routine = Zy_TCPHandler.ReceiveNewObjects(new AddNewObjects { Players = withPlayers ? [null!] : null });
        Assert.False(routine.MoveNext());
        // Runs just long enough for one player to be built; the two assertions fail if neither or
        // both exist.
        _w.RunTo(5);

        Assert.NotNull(_w.Scene.FindSprite(builtFirst));
        Assert.Null(_w.Scene.FindSprite(builtFirst == 201 ? 202 : 201));
    }

    [Fact]
    public void The_players_own_pet_becomes_the_current_pet_and_shows_its_life_in_the_open_pet_window()
    {
        var zone = new GameObject("PlayZone").AddComponent<PlayZone>();
        zone.ShowUIPet([new PetData { ID = 5 }]);
        Assert.Equal(5, zone.UIPet!.SelectedPetID);

        // Owner 77 is the leader, so PetBase + 5 becomes current pet 5. The second pet comes later
        // in the list but belongs to role 88 and must not take its place.
        Run(Zy_TCPHandler.ReceiveNewObjects(new AddNewObjects
        {
            Pets = [new PetDataMini { ID = PetBase + 5, RoleID = 77, HP = 50, MaxHP = 40 }, new PetDataMini { ID = PetBase + 6, RoleID = 88, HP = 1, MaxHP = 2 }],
        }));

        Assert.Equal((5, 5), (_w.Role.CurrentPetID, _w.Data.LastPetID));
        // HP 50 exceeds MaxHP 40: the text is capped at 40/40 while the window's pet data keeps
        // the 50 it was sent.
        Assert.Equal("40/40", zone.UIPet.HPText);
        Assert.Equal(50, zone.UIPet.Data[0].HP);
    }

    [Fact]
    public void A_trap_whose_caster_is_out_of_view_stands_without_one_and_its_removal_destroys_it_at_once()
    {
        // Both traps differ only in ID and caster. Role 12345 is not in the scene, so trap 61 is
        // still created but with a null caster, while 77 resolves to the leader.
        Run(Zy_TCPHandler.ReceiveNewObjects(new AddNewObjects
        {
            Traps =
            [
                new TrapRole { ID = 61, ResID = 9, PosX = 1100, PosY = 900, LifeTime = 4f, CasterID = 12345 },
                new TrapRole { ID = 62, ResID = 9, PosX = 1100, PosY = 900, LifeTime = 4f, CasterID = 77 },
            ],
        }));

        var outOfView = SkillManager.Bullets[61];
        Assert.Null(outOfView.Caster);
        Assert.Equal((9, 4f, true, true), (outOfView.ResID, outOfView.MaxLifeTime, outOfView.RepeatAnimation, outOfView.IsTrap));
        Assert.Same(_w.Scene.Leader, SkillManager.Bullets[62].Caster);

        Assert.Single(Run(Zy_TCPHandler.ReceiveRemoveObjects(new RemoveObjects { Traps = [61] })));
        Assert.Equal([62], SkillManager.Bullets.Keys);
        // Beyond leaving the bullet table, the trap's object must also be gone from the pool's
        // list of unavailable spawns.
        Assert.DoesNotContain(outOfView.GameObject, _w.Pools.listUnavailableSpawns.Keys);
    }

    [Fact]
    public void Removals_cost_one_frame_each_and_an_offline_bot_leaves_too()
    {
        _w.Scene.ToLoadOfflineBot(new OfflineBotData { RoleID = 501, PosX = 1000, PosY = 800 });
        _w.Scene.ToLoadStallBot(new StallBotData { RoleID = 401, PosX = 1000, PosY = 800 });
        _w.RunTo(5);
        Assert.NotNull(_w.Scene.FindSprite(501));
        _w.Data.TraderCarriages[701] = new TraderCarriageData { RoleID = 701 };
        // Queued after RunTo, so the carriage is still waiting when the removal comes. The removal
        // has to clear the waiting entry as well as the data entry.
        _w.Scene.ToLoadTraderCarriage(new TraderCarriageData { RoleID = 701 });

        var waiting = Run(Zy_TCPHandler.ReceiveRemoveObjects(new RemoveObjects
        {
            StallBots = [401], OfflineBots = [501], Carriages = [701], Monsters = [999],
        }));

        // Four IDs, four pauses: monster 999 was never added, yet its removal still costs a frame.
        Assert.Equal(4, waiting.Count);
        Assert.Null(_w.Scene.FindSprite(401));
        Assert.Null(_w.Scene.FindSprite(501));
        Assert.Empty(_w.Data.TraderCarriages);
        Assert.Equal(0, _w.Scene.WaitingCount);
    }

    [Fact]
    public void A_routine_cannot_be_reset_and_one_left_half_way_does_no_more()
    {
        var routine = Zy_TCPHandler.ReceiveNewObjects(new AddNewObjects { Players = [Player(201), Player(202)] });
        Assert.Throws<NotSupportedException>(routine.Reset);
        Assert.Throws<NotSupportedException>(Zy_TCPHandler.ReceiveRemoveObjects(new RemoveObjects()).Reset);

        // The first resume adds player 201 and pauses. Disposing there ends the enumerator, so 202
        // is never entered.
        Assert.True(routine.MoveNext());
        ((IDisposable)routine).Dispose();

        Assert.False(routine.MoveNext());
        Assert.Equal([201], _w.Data.OtherRoles.Keys);
    }

    [Fact]
    public void A_failing_step_ends_the_routine_and_what_went_before_stays()
    {
        var routine = Zy_TCPHandler.ReceiveNewObjects(new AddNewObjects { Players = [Player(201), Player(202)] });
        Assert.True(routine.MoveNext());
        var data = _w.Data;
        // Without a scene the step for player 202 throws. An iterator that threw is finished, so
        // the next MoveNext returns false instead of trying again, and player 201 is not rolled
        // back.
        data.GameScene = null;

        Assert.Throws<InvalidOperationException>(() => routine.MoveNext());
        Assert.False(routine.MoveNext());
        Assert.Equal([201], data.OtherRoles.Keys);
    }
}
