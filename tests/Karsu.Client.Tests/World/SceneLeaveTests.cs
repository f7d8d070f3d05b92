/*
 * Exercises what the scene does when the server starts or stops play and when it reports that a
 * role has left. The constructor puts SceneWorld's data into Global.Data and loads the field map,
 * so scene and assertions share one set of records. Build then adds a sprite with its record, and
 * each leave test checks both afterwards.
 */
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.Client.Tests.World;

/// <summary>Play starting and stopping, and players and monsters leaving the leader's view.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class SceneLeaveTests : RequestPeerTest
{
    private readonly SceneWorld _w = new();

    public SceneLeaveTests()
    {
        Global.Data = _w.Data;
        // Set before LoadScene so that the role is there when the load builds the leader.
        _w.Data.RoleData = _w.Role;
        _w.Scene.LoadScene(MapSet.Field.ID, 1000, 800, 0);
    }

    public override void Dispose()
    {
        base.Dispose();
        _w.Dispose();
    }

    private GSprite Build(int id, int hp, bool player) => _w.Build(id, hp, player);

    [Fact]
    public void Play_starts_and_stops_on_the_connection_session()
    {
        var session = GameInstance.Game.CurrentSession;
        _w.Scene.ServerPlayGame(77);
        Assert.True(session.PlayGame);
        _w.Scene.ServerStopGame();
        Assert.False(session.PlayGame);
    }

    [Fact]
    public void A_leaving_player_loses_its_sprite_and_its_record()
    {
        var player = Build(300, 10, player: true);
        Assert.True(_w.Data.OtherRoles.ContainsKey(300));

        _w.Scene.ServerRoleLeave(300);

        Assert.Null(_w.Scene.FindSprite(300));
        Assert.False(_w.Data.OtherRoles.ContainsKey(300));
        // The test still holds the sprite object, so this shows that its view was taken off it
        // too.
        Assert.Null(player.Role2D);
    }

    [Theory]
    [InlineData(10, false, true)]   // alive: record and sprite go
    [InlineData(0, false, false)]   // no hit points left: the sprite stays for its death
    [InlineData(10, true, false)]   // dying: the sprite stays
    public void A_leaving_monster_loses_its_record_and_its_sprite_only_while_alive(int hp, bool dying, bool spriteGoes)
    {
        var monster = Build(400, hp, player: false);
        if (dying)
        {
            monster.DoDeath();
            // Puts the record back after DoDeath, so that its absence below is the work of
            // ServerRoleLeave.
            _w.Data.SystemMonsters[400] = monster.MonsterData!;
        }

        _w.Scene.ServerRoleLeave(400);

        Assert.False(_w.Data.SystemMonsters.ContainsKey(400));
        Assert.Equal(spriteGoes, _w.Scene.FindSprite(400) is null);
    }

    [Fact]
    public void An_id_without_a_sprite_only_leaves_the_lists_and_nothing_acts_before_the_map_is_in()
    {
        var other = Build(301, 10, player: true);
        // Id 500 stands in both lists without a sprite, while 301 is a bystander that must
        // survive.
        _w.Data.OtherRoles[500] = new RoleData { RoleID = 500 };
        _w.Data.SystemMonsters[500] = new MonsterData { RoleID = 500 };

        _w.Scene.ServerRoleLeave(500);

        Assert.False(_w.Data.OtherRoles.ContainsKey(500));
        Assert.False(_w.Data.SystemMonsters.ContainsKey(500));
        Assert.Same(other, _w.Scene.FindSprite(301));

        // With the flag off the same call leaves both sprite and record of 301 untouched.
        _w.Scene.MapLoadingCompleted = false;
        _w.Scene.ServerRoleLeave(301);
        Assert.Same(other, _w.Scene.FindSprite(301));
        Assert.True(_w.Data.OtherRoles.ContainsKey(301));
    }
}
