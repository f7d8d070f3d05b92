/*
 * Follows scene sprites and teleports from Start through frames, death and revival to Destroy,
 * checking the registry, the view pool and the data records after each stage. SceneWorld supplies
 * those shared parts, and Started gives a sprite its pooled view before registering it. Time is
 * moved by hand through TimerAt, and the life test runs inside OnFrameRender, so a change of HP or
 * clock shows after the next such call. The hide settings are static and are cleared in Dispose.
 */
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.Objects;
using Karsu.Client.PlayZones;
using Karsu.Client.Tests.Net;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.SampleData;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.World;

[Collection(StaticRootsCollection.Name)]
public sealed class GSpriteLifeTests : IDisposable
{
    private readonly SceneWorld _w = new();
    private readonly ManualDeviceClock _clock = new(DateTime.Now);

    /// <summary>
    /// Runs after the field initialisers, so the manual clock is installed once SceneWorld has been
    /// built.
    /// </summary>
    public GSpriteLifeTests() => DeviceClock.Current = _clock;

    public void Dispose()
    {
        (ZySystemSetting.HideNPC, ZySystemSetting.HideRole, ZySystemSetting.HideOtherRole) = (false, false, false);
        _w.Dispose();
    }

    /// <summary>Puts the device clock where <see cref="Global.GetMyTimer"/> reads <paramref name="ms"/> (kept in 64 bits, read in 32).</summary>
    private void TimerAt(long ms) => _clock.LocalNow = new DateTime(MyDateTime.Before1970Ticks + ms * TimeSpan.TicksPerMillisecond);

    /// <summary>
    /// RoleID must be set beforehand because BaseID is copied from it. The pool name has to suit
    /// the sprite's kind, as the view brings the matching component.
    /// </summary>
    private GSprite Started(GSprite sprite, string pool)
    {
        sprite.BaseID = sprite.RoleID;
        sprite.Role2D = _w.Pools.Instantiate(pool);
        sprite.Start();
        return sprite;
    }

    [Fact]
    public void A_lone_pet_record_gives_the_derived_values_and_defaults_fill_the_rest()
    {
        var pet = new GSprite { PetData = new PetDataMini { Name = "Tiểu Hổ", Title = "Thú", AtkSpeed = 12, CastSpeed = 34, HP = 5, MaxHP = 9, MoveSpeed = 7 } };
        Assert.Equal(("Tiểu Hổ", "Thú", 12, 34, -1, 5, 9, 7), (pet.RoleName, pet.Title, pet.AttackSpeed, pet.CastSpeed, pet.Camp, pet.HP, pet.HPMax, pet.MoveSpeed));
        // The pet has no value for these, so each getter falls back to its own default: -1 for the
        // special title, zero or empty text for the others.
        Assert.Equal((0, 0, -1, "", 0), (pet.MP, pet.StaminaMax, pet.SpecialTitleID, pet.GuildTitle, pet.Elemental));
        Assert.Equal("Tiểu Hổ", pet.RoleHeaderName);
        Assert.Equal("ID = 0, Name = Tiểu Hổ", pet.ToString());
        // With no record at all the getters still answer with defaults instead of throwing.
        var nobody = new GSprite();
        Assert.Equal(("", -1, 0), (nobody.RoleName, nobody.Camp, nobody.HP));
    }

    [Fact]
    public void The_view_object_brings_its_components_and_the_coordinate_moves_record_and_view()
    {
        var monster = new GSprite { SpriteType = GSpriteTypes.Monster, MonsterData = new MonsterData { RoleID = 9 } };
        monster.Role2D = _w.Pools.Instantiate("Monster");
        Assert.NotNull(monster.ComponentMonster);
        // Assigning Role2D also links back: the component found on the view gets the sprite as its
        // RefObject.
        Assert.Same(monster, monster.ComponentMonster!.RefObject);
        Assert.Null(monster.ComponentCharacter);

        // The one setter writes to two places, the monster's record and the view's local position
        // with z at 0; the asserts below read both.
        monster.Coordinate = new Karsu.Drawing.Point(120, 340);
        monster.Direction = Direction.LEFT;
        Assert.Equal((120, 340), (monster.MonsterData.PosX, monster.MonsterData.PosY));
        Assert.Equal(new System.Numerics.Vector3(120, 340, 0), monster.Role2D!.Transform.LocalPosition);
        Assert.Equal(Direction.LEFT, monster.ComponentMonster.Direction);

        // Clearing the view must drop the cached component too, or the sprite would keep driving
        // an object it no longer owns.
        monster.Role2D = null;
        Assert.Null(monster.ComponentMonster);
        Assert.Null(monster.ComponentTeleport);
    }

    [Fact]
    public void Start_registers_once_and_destroy_unregisters_and_gives_the_view_back()
    {
        var monster = Started(new GSprite { SpriteType = GSpriteTypes.Monster, RoleID = 9, MonsterData = new MonsterData { RoleID = 9, HP = 5 } }, "Monster");
        // Started has already called Start, so this is the second call; Single below fails if it
        // registered the monster again.
        monster.Start();
        Assert.True(monster.InitStatus);
        Assert.Same(monster, Assert.Single(_w.Registry.GetObjects()));
        // Kept aside because Destroy sets Role2D to null, and the view's own state is checked
        // afterwards.
        var view = monster.Role2D!;

        monster.Destroy();
        Assert.Empty(_w.Registry.GetObjects());
        Assert.Null(monster.Role2D);
        Assert.False(view.ActiveSelf);
        // This list holds the views now lent out; a returned one is inactive and no longer a key
        // in it.
        Assert.DoesNotContain(view, _w.Pools.listUnavailableSpawns.Keys);
    }

    [Fact]
    public void A_dead_monster_lies_2999_ms_across_the_32_bit_wrap_and_is_gone_at_3000()
    {
        var monster = Started(new GSprite { SpriteType = GSpriteTypes.Monster, RoleID = 9, MonsterData = new MonsterData { RoleID = 9, HP = 0, MaxHP = 10 } }, "Monster");
        // The timer is 647 ms short of int.MaxValue, so it wraps while the monster lies dead. The
        // first frame with HP 0 stores this reading in deathDelay.
        TimerAt(2147483000);
        monster.OnFrameRender();
        Assert.True(monster.IsDeath);
        Assert.Equal(2147483000, monster.deathDelay);
        Assert.Equal(KE_NPC_DOING.do_death, monster.CurrentAction);

        // The L suffix is needed: as an int constant the sum would not compile. Read in 32 bits,
        // 2147485999 becomes -2147481297, and subtracting deathDelay with wrap-around gives 2999
        // again, one short of removal.
        TimerAt(2147483000L + 2999);
        Assert.Equal(-2147481297, Global.GetMyTimer());
        monster.OnFrameRender();
        Assert.Contains(monster, _w.Registry.GetObjects());

        TimerAt(2147483000L + 3000);
        Assert.Equal(-2147481296, Global.GetMyTimer());
        monster.OnFrameRender();
        Assert.Empty(_w.Registry.GetObjects());
    }

    [Fact]
    public void A_dying_pet_leaves_the_pet_list_and_the_owner_forgets_it_as_current_pet()
    {
        const int petID = 5;
        _w.Role.CurrentPetID = petID;
        // The record's ID is the base plus 5 while the owner stores the plain 5, so the dying pet
        // has to be matched across the two forms.
        var record = new PetDataMini { ID = GSprite.PetRoleIDBase + petID, HP = 0, MaxHP = 10 };
        _w.Data.SystemPets[record.ID] = record;
        var pet = Started(new GSprite { SpriteType = GSpriteTypes.Pet, RoleID = record.ID, PetData = record }, "Pet");

        // One frame is enough: the record and the owner's current pet are cleared at the moment of
        // death, without the wait a monster gets.
        pet.OnFrameRender();

        Assert.True(pet.IsDeath);
        Assert.Equal(-1, _w.Role.CurrentPetID);
        Assert.Empty(_w.Data.SystemPets);
    }

    [Fact]
    public void Players_lie_dead_until_revived_and_an_npc_skips_the_life_test()
    {
        var other = Started(new GSprite { SpriteType = GSpriteTypes.Other, RoleID = 8, RoleData = new RoleData { RoleID = 8, CurrentHP = 0 } }, "OtherRole");
        TimerAt(1000);
        other.OnFrameRender();
        // 99 seconds have passed, far beyond the 3000 ms after which a monster is removed, and the
        // player is still registered.
        TimerAt(100000);
        other.OnFrameRender();
        Assert.True(other.IsDeath);
        Assert.Contains(other, _w.Registry.GetObjects());

        other.RoleData!.CurrentHP = 50;
        other.OnFrameRender();
        Assert.True(other.IsDeath);  // only the leader revives by itself; others wait for the server
        // Ends the death explicitly and sets deathDelay back to 0, so a later death starts its own
        // count.
        other.DoRevive();
        Assert.Equal((false, 0), (other.IsDeath, other.deathDelay));

        // Its record gives no HP, and a frame still does not count it as dead.
        var npc = Started(new GSprite { SpriteType = GSpriteTypes.NPC, RoleID = 30, NPCData = new NPCRole { NPCID = 30 } }, "NPC");
        npc.OnFrameRender();
        Assert.False(npc.IsDeath);
    }

    [Fact]
    public void The_fallen_leader_gets_the_revive_window_naming_the_map_and_cell_and_living_again_closes_it()
    {
        Client.Config.Loader.Maps[MapSet.Field.ID].Name = "Rừng Trúc Xanh";
        Global.CurrentMapData = new GMapData();
        var zone = new GameObject("PlayZone").AddComponent<PlayZone>();
        // The leader shares the role object of the world, so setting CurrentHP on _w.Role below is
        // what kills and revives it.
        var leader = Started(new GSprite { SpriteType = GSpriteTypes.Leader, RoleID = 77, RoleData = _w.Role }, "Leader");
        leader.Coordinate = new Karsu.Drawing.Point(1234, 567);
        _w.Role.CurrentHP = 0;

        leader.OnFrameRender();

        Assert.True(leader.IsDeath);
        // The position is shown as a cell: 1234 and 567 become 123 and 56, a tenth with the
        // remainder dropped. The attacker is unknown here, so the text says so.
        Assert.Equal(
            "Địa điểm trọng thương: <color=green>Rừng Trúc Xanh</color>, vị trí <color=#42efff>(123, 56)</color>.\nĐối tượng đả thương: <color=yellow>Chưa rõ</color>.",
            zone.UIReviveFrame!.Message);

        // One point of HP is enough: the next frame closes the window and ends the death without a
        // call to DoRevive.
        _w.Role.CurrentHP = 1;
        leader.OnFrameRender();
        Assert.Null(zone.UIReviveFrame);
        Assert.False(leader.IsDeath);
        GameObject.Destroy(zone.GameObject);
    }

    [Fact]
    public void A_teleport_takes_its_view_once_fills_its_record_and_a_second_destroy_only_unregisters()
    {
        var teleport = new GTeleport("teleport") { BaseID = -5, Name = "Teleport3", Key = 3, Tip = "Đến Biện Kinh", To = 2, ToX = 7, ToY = 8, Radius = 60, ToType = MapType.City, ToLevel = 20 };
        // Set while there is no view yet, so Start must carry the position over to the view it
        // takes.
        teleport.Coordinate = new Karsu.Drawing.Point(200, 300);
        Assert.True(teleport.Start());
        var view = teleport.Role2D!;
        // Succeeds again but takes no second view, as the single lent-out spawn shows.
        Assert.True(teleport.Start());
        Assert.Single(_w.Pools.listUnavailableSpawns);
        Assert.Equal(("Teleport3", new System.Numerics.Vector3(200, 300, 0)), (view.Name, view.Transform.LocalPosition));
        var data = view.GetComponent<Teleport>()!.Data;
        // Several names change on the way: Key arrives as ID, Tip as Name, and To as ToMapID. The
        // teleport's own Name goes to the view object.
        Assert.Equal((3, "Đến Biện Kinh", 60f, 2, MapType.City, 20, new System.Numerics.Vector2(7, 8)),
            (data.ID, data.Name, data.Radius, data.ToMapID, data.ToMapType, data.ToMapLevel, data.ToMapPosition));

        teleport.Destroy();
        Assert.Empty(_w.Registry.GetObjects());
        Assert.Empty(_w.Pools.listUnavailableSpawns);
        Assert.Null(teleport.Role2D);
        // The view went back the first time and Role2D is null, so this call has nothing to
        // return.
        teleport.Destroy();
        Assert.Empty(_w.Pools.listUnavailableSpawns);
    }

    [Fact]
    public void A_teleport_the_pool_gives_no_view_stays_registered_and_reports_its_start_as_failed()
    {
        GameObject.Destroy(_w.Pools.GameObject);
        // The step lets the destruction of the pool object take effect before the teleport asks
        // for a view.
        _w.Host.Step();
        var teleport = new GTeleport("teleport") { BaseID = -6, Name = "Teleport4" };
        Assert.False(teleport.Start());
        // A false result does not undo the registration, so the caller still has to call Destroy.
        Assert.Same(teleport, Assert.Single(_w.Registry.GetObjects()));
        teleport.Destroy();
        Assert.Empty(_w.Registry.GetObjects());
    }

    /// <summary>
    /// Each kind follows one setting: monsters HideNPC, the leader HideRole, other players
    /// HideOtherRole. The Bot row shows that HideOtherRole does not hold back a bot.
    /// </summary>
    [Theory]
    [InlineData(GSpriteTypes.Monster, "Monster", "npc", true)]
    [InlineData(GSpriteTypes.Monster, "Monster", "own", false)]
    [InlineData(GSpriteTypes.Leader, "Leader", "own", true)]
    [InlineData(GSpriteTypes.Leader, "Leader", "others", false)]
    [InlineData(GSpriteTypes.Other, "OtherRole", "others", true)]
    [InlineData(GSpriteTypes.Bot, "Bot", "others", false)]
    public void Unlocking_leaves_the_animation_paused_while_the_settings_hide_that_kind(GSpriteTypes type, string pool, string hidden, bool staysPaused)
    {
        ZySystemSetting.HideNPC = hidden == "npc";
        ZySystemSetting.HideRole = hidden == "own";
        ZySystemSetting.HideOtherRole = hidden == "others";
        var sprite = new GSprite { SpriteType = type, Role2D = _w.Pools.Instantiate(pool) };
        // A view carries either the character or the monster component, so the pause state is read
        // from whichever is there.
        bool Paused() => sprite.ComponentCharacter?.IsAnimationPaused ?? sprite.ComponentMonster!.IsAnimationPaused;

        sprite.LockRender();
        Assert.True(Paused());
        sprite.UnlockRender();
        Assert.Equal(staysPaused, Paused());
    }
}
