/*
 * Checks that each map shows and accepts blows on its own monsters, and that the city alone shows
 * the service NPCs. The constructor starts a world on a stepped clock and enters one role, which
 * Seen moves between maps by a map change followed by an entry. Every answer is read in the order
 * sent, since one left over would be taken for the next expected frame. Time passes in the world
 * when a test advances the clock, which is how a killed monster's return is reached without
 * waiting.
 */
using Karsu.Client.Data;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>The field's own monsters, for a role that went there from the city.</summary>
public sealed class FieldAnswerTests : IDisposable
{
    private const int ClientHeart = 23, EnterMap = 124, NewObjects = 30, MapChange = 123, UseSkill = 45009, CastShown = 45010,
        LifeChanged = 166, BlowResult = 45014, RemoveObjects = 31, NewPack = 147;

    private readonly SteppedClock _clock = new();
    private readonly WorldHost _world;
    private readonly ScriptedClient _client;
    private readonly RoleData _role;

    public FieldAnswerTests()
    {
        _world = WorldHost.Start(new WorldOptions { Clock = _clock, Log = _ => { } });
        (_client, _role) = EnteredRole.Enter(_world, "ra đồng", "Sơn");
    }

    public void Dispose()
    {
        // The client goes first, while the world it is connected to still runs.
        _client.Dispose();
        _world.Dispose();
    }

    private T Read<T>(int expectedCmd) => _client.ReadRecord<T>(expectedCmd);

    private List<MonsterData> GoTo(SampleMap map, int x, int y) => Seen(map, x, y).Monsters ?? [];

    // What the world shows on entering the map there.
    private AddNewObjects Seen(SampleMap map, int x, int y)
    {
        // Moving takes two exchanges: the change must be answered before the entry is sent, and
        // the entry is what makes the world send the objects of the new map.
        _client.SendRecord(MapChange, DataHelper.ObjectToBytes(new SCMapChange { RoleID = _role.RoleID, MapCode = map.ID, PosX = x, PosY = y, TeleportID = -1 }));
        Read<SCMapChange>(MapChange);
        _client.SendText(EnterMap, "");
        var seen = Read<AddNewObjects>(NewObjects);
        // Then the role's pet.
        Assert.Single(Read<AddNewObjects>(NewObjects).Pets!);
        return seen;
    }

    [Fact]
    public void The_city_shows_its_service_npcs_and_the_village_chief_where_they_stand_and_the_field_none()
    {
        // With no NPCs the list itself is missing, not empty, hence the check for null.
        Assert.Null(Seen(MapSet.Field, 700, 600).NPCs);

        var npcs = Seen(MapSet.City, 2000, 2000).NPCs ?? [];
        // The id stands twice in the expected tuple because NPCID and ResID must both equal it.
        // Order counts as well.
        Assert.Equal(TownSet.CityNpcs.Select(n => (n.ID, n.ID, n.Name, n.X, n.Y, MapSet.City.ID)),
            npcs.Select(n => (n.NPCID, n.ResID, n.Name ?? "", n.PosX, n.PosY, n.MapCode)));
    }

    private void Blow(int targetID, int x, int y) => _client.SendRecord(UseSkill, DataHelper.ObjectToBytes(new C2G_UseSkill
    {
        SkillID = ConfigSet.LeaderMeleeSkill, Direction = 6, TargetID = targetID, PosX = x, PosY = y, TargetPosX = -1, TargetPosY = -1,
    }));

    private void Heartbeat() => _client.SendHeartbeat(_role.RoleID);

    [Fact]
    public void On_the_field_the_role_sees_and_strikes_the_fields_monsters_and_not_the_citys()
    {
        var seen = GoTo(MapSet.Field, 700, 600);
        Assert.Equal([(2001, 0, 100), (2002, 0, 100), (2003, 3, 200)], seen.Select(m => (m.RoleID, m.MonsterType, m.MaxHP)));

        // Monster 1001 stands in the city, so from the field the blow is refused: a text under the
        // skill's own command, with no cast shown before it.
        Blow(1001, 700, 600);
        Assert.Equal("7", _client.ReadText(UseSkill));
        Blow(2001, 700, 600);
        Read<G2C_UseSkill>(CastShown);
        // One blow takes 10 of the 100 life, leaving 90. The var pattern matches whatever was read
        // and just gives it a name for the tuple.
        Assert.Equal((2001, 90), Read<SpriteLifeChangeData>(LifeChanged) is var life ? (life.RoleID, life.HP) : default);
        Read<SkillResult>(BlowResult);

        // Back in the city the spawn point's monsters stand again.
        Assert.Contains(1001, GoTo(MapSet.City, 2000, 2000).Select(m => m.RoleID));
    }

    [Fact]
    public void A_field_monster_killed_drops_there_and_comes_back_to_the_field_only()
    {
        GoTo(MapSet.Field, 700, 600);
        // Ten blows of 10 use up the 100 life exactly. Each blow's three answers are read in turn,
        // so the removal is the next frame after the loop.
        for (var blow = 0; blow < 10; blow++)
        {
            Blow(2001, 700, 600);
            Read<G2C_UseSkill>(CastShown);
            Read<SpriteLifeChangeData>(LifeChanged);
            Read<SkillResult>(BlowResult);
        }
        Assert.Equal([2001], Read<RemoveObjects>(RemoveObjects).Monsters);
        var pack = Read<NewGoodsPackData>(NewPack);
        // The heartbeat marks the end of what the kill caused; frames before its answer are passed
        // over.
        Heartbeat();
        _client.ReadUntil(ClientHeart);
        // The pack lies at 720, 600, not at the role's own 700, 600.
        Assert.Equal((720, 600), (pack.PosX, pack.PosY));

        // In the city when it comes back: not shown there, shown on the field at entry.
        GoTo(MapSet.City, 2000, 2000);
        // The five seconds pass while the role is in the city. The heartbeat's answer coming first
        // shows that the return was not announced there.
        _clock.Advance(TimeSpan.FromSeconds(5));
        Heartbeat();
        Assert.Equal(ClientHeart, _client.ReadFrame().Cmd);
        Assert.Contains(2001, GoTo(MapSet.Field, 700, 600).Select(m => m.RoleID));
        // The monster came with the entry's objects, so no separate announcement of it may follow.
        Heartbeat();
        Assert.Equal(ClientHeart, _client.ReadFrame().Cmd);
    }
}
