/*
 * Feeds PlayZoneCommands the packets for single objects that appear, move, change or leave, and
 * checks that the game data, the scene and the open windows agree afterwards. Record serializes an
 * object and calls the handler with its bytes, while text commands receive fields that are already
 * split. New objects are filed by ID in the game data and queued in the scene, where WaitingCount
 * shows how many are still to be created. The player is role 1, so many tests pair a packet for
 * role 1 with one for another role that must change nothing of the player's.
 */
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Events;
using Karsu.Client.World;
using Server.Data;
using static Karsu.Client.Tests.Handlers.CommandWorld;

namespace Karsu.Client.Tests.Handlers;

/// <summary>Objects that appear, change and go one at a time: the game data, the scene and the windows follow.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class WorldObjectCommandsTests : IDisposable
{
    /// <summary>
    /// Pets carry this offset in their scene IDs, while CurrentPetID and the pet window use the
    /// number without it: PetBase + 3 is pet 3.
    /// </summary>
    private const int PetBase = 0x7F460000;

    private readonly CommandWorld _world = new();
    /// <summary>
    /// Malformed packets are logged rather than thrown by some handlers, so these lines are the
    /// evidence that one was rejected.
    /// </summary>
    private readonly List<string> _errors = ErrorLog.Capture();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Passes 0 as the command number, so a handler tested this way cannot depend on that argument.
    /// </summary>
    private static void Record<T>(Action<int, byte[], int> handler, T record)
    {
        byte[] bytes = Bytes(record);
        handler(0, bytes, bytes.Length);
    }

    private GScene Scene => _world.Data.GameScene!;

    /// <summary>
    /// Role 1 owns the first pet, so the current pet becomes PetBase + 0 minus PetBase, which is 0.
    /// Role 88 owns the second, so 3 stays, though that pet is still filed under its full ID.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 88, 3)]
    public void A_new_pet_is_known_and_only_the_players_own_pet_becomes_current(int petID, int owner, int currentAfter)
    {
        _world.Role.CurrentPetID = 3;

        Record(PlayZoneCommands.ReceiveNewPet, new PetDataMini { ID = PetBase + petID, RoleID = owner });

        Assert.Contains(PetBase + petID, _world.Data.SystemPets.Keys);
        Assert.Equal(currentAfter, _world.Role.CurrentPetID);
    }

    [Fact]
    public void Another_roles_pet_leaves_the_current_pet_and_its_window_alone()
    {
        _world.Role.CurrentPetID = 3;
        _world.Zone.ShowUIPet([new PetData { ID = 3 }]);

        Record(PlayZoneCommands.ReceiveNewPet, new PetDataMini { ID = PetBase + 6, RoleID = 88, HP = 9, MaxHP = 9 });
        // Pet 6 belongs to role 88, so its 9/9 must not reach the player's window, which still
        // shows its starting 0/0.
        Assert.Equal((3, "0/0"), (_world.Role.CurrentPetID, _world.Zone.UIPet!.HPText));

        Record(PlayZoneCommands.ReceiveNewPet, new PetDataMini { ID = PetBase + 3, RoleID = 1, HP = 7, MaxHP = 9 });
        Assert.Equal("7/9", _world.Zone.UIPet!.HPText);
    }

    [Fact]
    public void The_current_pet_leaving_clears_it_and_another_pet_leaving_does_not()
    {
        _world.Role.CurrentPetID = 3;
        _world.Data.SystemPets[PetBase + 4] = new PetDataMini();
        PlayZoneCommands.ReceiveDelPet([(PetBase + 4).ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        Assert.Equal(3, _world.Role.CurrentPetID);
        Assert.Empty(_world.Data.SystemPets);

        // Pet 3 was never filed in SystemPets, yet its leaving must still reset the current pet to
        // -1.
        PlayZoneCommands.ReceiveDelPet([(PetBase + 3).ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        Assert.Equal(-1, _world.Role.CurrentPetID);
    }

    /// <summary>
    /// A monster with 0 HP is filed so that it can be looked up, but it is not queued to be drawn.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void A_monster_is_always_known_and_waits_to_be_shown_only_alive(int hp, int waiting)
    {
        Record(PlayZoneCommands.ReceiveSystemMonster, new MonsterData { RoleID = 5, HP = hp });

        Assert.Contains(5, _world.Data.SystemMonsters.Keys);
        Assert.Equal(waiting, Scene.WaitingCount);
    }

    [Fact]
    public void Another_player_and_a_bot_are_known_by_id_and_the_player_by_name()
    {
        Record(PlayZoneCommands.ReceiveOtherRole, new RoleDataMini { RoleID = 9, RoleName = "Hoa", PosX = 510 });
        Record(PlayZoneCommands.ReceiveNewBot, new DecoBotData { RoleID = 10 });
        Record(PlayZoneCommands.ReceiveNewStallBot, new StallBotData { RoleID = 11 });
        EmptyRecord(PlayZoneCommands.ReceiveOtherRole);

        // Both dictionaries must hold the same object, or a change made through one would be
        // missed through the other.
        Assert.Same(_world.Data.OtherRoles[9], _world.Data.OtherRolesByName["Hoa"]);
        Assert.Contains(10, _world.Data.Bots.Keys);
        Assert.Contains(11, _world.Data.StallBots.Keys);
        // Three records and one empty body were handled, so a count of 3 shows that the empty one
        // queued nothing.
        Assert.Equal(3, Scene.WaitingCount);
    }

    private static void EmptyRecord(Action<int, byte[], int> handler) => handler(0, [], 0);

    [Theory]
    [InlineData("0:9")]
    [InlineData("1:9")]
    public void A_stall_bot_leaves_with_or_without_its_animation(string text)
    {
        var bot = new GSprite { SpriteType = GSpriteTypes.StallBot, RoleID = 9, BaseID = 9 };
        _world.Fixture.Registry.AddObject(bot);
        // The bot is in the scene and in the waiting queue at once. Both have to be cleared, or
        // the queued record could bring it back after it left.
        Scene.ToLoadStallBot(new StallBotData { RoleID = 9 });

        PlayZoneCommands.ReceiveDelStallBot(text.Split(':'));

        Assert.Null(Scene.FindSprite(9));
        Assert.Equal(0, Scene.WaitingCount);
    }

    [Fact]
    public void A_carriage_leaving_is_forgotten()
    {
        Record(PlayZoneCommands.ReceiveNewTraderCarriage, new TraderCarriageData { RoleID = 12 });
        PlayZoneCommands.ReceiveDelTraderCarriage(["12"]);
        Assert.Empty(_world.Data.TraderCarriages);
    }

    [Fact]
    public void The_player_put_elsewhere_ends_gathering_and_four_fields_are_needed()
    {
        _world.Zone.ShowProgressBar("Thu thập", 3f, 0f);
        // Three fields are one too few: the count is logged and nothing else happens, so the
        // progress bar stays up.
        PlayZoneCommands.ReceiveChangePos(["1", "40", "50"]);
        Assert.Contains("AssertException: 3, Socket: CMD_SPR_CHANGEPOS", _errors);
        Assert.True(_world.Zone.IsProgressBarVisible);

        PlayZoneCommands.ReceiveChangePos(["1", "40", "50", "2"]);

        Assert.False(_world.Zone.IsProgressBarVisible);
        Assert.Equal((40, 50), (_world.Leader.PosX, _world.Leader.PosY));
    }

    [Fact]
    public void The_open_labels_become_exactly_the_ones_listed()
    {
        var map = Global.CurrentMapData!;
        map.OpenedDynamicObsLabels.Add(1);

        // The list replaces the open labels rather than adding to them, so label 1 from the setup
        // must be gone.
        PlayZoneCommands.ReceiveDynamicObjectLabels(["3", "7"]);
        Assert.Equal([3, 7], map.OpenedDynamicObsLabels.Order().Select(b => (int)b));

        // An empty text splits into one empty field, not into none, so this form has to mean that
        // no label is open.
        PlayZoneCommands.ReceiveDynamicObjectLabels([""]);
        Assert.Empty(map.OpenedDynamicObsLabels);
        // A label out of range is refused with an exception, unlike a wrong field count, which is
        // only logged.
        Assert.Throws<CommandRefusedException>(() => PlayZoneCommands.ReceiveDynamicObjectLabels(["300"]));
    }

    [Fact]
    public void Changed_equipment_replaces_the_item_of_its_slot_and_refreshes_the_open_role_window()
    {
        _world.Role.GoodsDataList = [new GoodsData { Id = 1, Using = 0 }, new GoodsData { Id = 2, Using = 3 }];
        _world.Zone.ShowUIRoleInfo();

        Record(PlayZoneCommands.ReceiveChangeCode, new ChangeEquipData { RoleID = 1, EquipGoodsData = new GoodsData { Id = 9, Using = 3 } });
        Record(PlayZoneCommands.ReceiveChangeCode, new ChangeEquipData { RoleID = 55, EquipGoodsData = new GoodsData { Id = 8 } });

        // Item 9 takes the place of item 2 because both have Using 3; item 1 in slot 0 stays. The
        // change for role 55 touches neither the list nor the window, hence a single refresh.
        Assert.Equal([1, 9], _world.Role.GoodsDataList.Select(g => g.Id));
        Assert.Equal(1, _world.Zone.UIRoleInfo!.EquipRefreshes);
    }

    [Fact]
    public void A_move_without_its_record_is_logged_and_the_players_revive_closes_the_frame()
    {
        EmptyRecord(PlayZoneCommands.ReceiveSpriteMove);
        Assert.Contains("AssertException: 0, Socket: CMD_SPR_MOVE", _errors);

        _world.Zone.ShowReviveFrame("", false);
        // Another role's revival must leave the player's revive frame open; only role 1 closes it,
        // along with taking the new position and HP.
        Record(PlayZoneCommands.ReceiveRealive, new MonsterRealiveData { RoleID = 2, PosX = 7 });
        Assert.NotNull(_world.Zone.UIReviveFrame);

        Record(PlayZoneCommands.ReceiveRealive, new MonsterRealiveData { RoleID = 1, PosX = 70, PosY = 80, CurrentHP = 33 });
        Assert.Null(_world.Zone.UIReviveFrame);
        Assert.Equal(1, _world.Zone.LeaderRoleFaceRefreshes);
        Assert.Equal((70, 80, 33), (_world.Leader.PosX, _world.Leader.PosY, _world.Role.CurrentHP));
    }

    /// <summary>
    /// The difference is server ticks minus local ticks: 1,000,000 - 400,000 = 600,000. Before the
    /// map is loaded the packet is ignored and the earlier 7 remains.
    /// </summary>
    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 600_000)]
    public void The_heartbeats_server_time_counts_only_once_the_map_is_loaded(bool loaded, long diff)
    {
        Scene.MapLoadingCompleted = loaded;
        ZyGlobal.NowTicks = 400_000;
        ZyGlobal.LastDiffTimeToServer = 7;
        Record(PlayZoneCommands.ReceiveClientHeart, new SCClientHeart { RoleID = 1, Ticks = 1_000_000 });
        Assert.Equal(diff, ZyGlobal.LastDiffTimeToServer);
    }
}
