/*
 * Sends life, mana and stamina changes to the scene and checks where they arrive: the data record,
 * the sprite's bar and the face panels counted by PlayZone. Objects are built first and the play
 * zone is made afterwards through Zone. The update needs no sprite to change a record, so an
 * object still waiting to be built is covered as well.
 */
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.Client.Tests.World;

/// <summary>The server's life, mana and stamina of an object in view, applied to its sprite, its bars and its face.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class SceneRoleDataTests : IDisposable
{
    private readonly SceneWorld _w = new();
    private PlayZone? _zone;

    public SceneRoleDataTests()
    {
        Global.Data = _w.Data;
        _w.Data.RoleData = _w.Role;
        _w.Scene.LoadScene(MapSet.Field.ID, 1000, 800, 0);
    }

    // Made once the objects stand: a live play zone takes over the scene's frame step.
    private PlayZone Zone()
    {
        _zone ??= new GameObject("PlayZone").AddComponent<PlayZone>();
        return _zone;
    }

    public void Dispose()
    {
        // Most of the cleanup depends on whether a test asked for a zone, but the static Instance
        // is reset regardless so that no later test sees it.
        if (_zone is not null) GameObject.Destroy(_zone.GameObject);
        PlayZone.Instance = null;
        _w.Dispose();
    }

    private GSprite Build(int id, bool player) => _w.Build(id, 10, player);

    [Fact]
    public void A_hit_monster_shows_its_lower_life_keeps_its_maximum_and_falls_at_none()
    {
        var monster = Build(400, player: false);
        Zone();

        // MaxHP is left unset here and the old maximum of 10 stays, so the bar shows 4 of 10, or
        // 40 percent.
        _w.Scene.ServerUpdateRoleData(new SpriteLifeChangeData { RoleID = 400, HP = 4 });

        Assert.Equal((4, 10), (monster.MonsterData!.HP, monster.MonsterData.MaxHP));
        Assert.Equal(40, monster.ComponentMonster!.HPPercent);
        Assert.False(monster.IsDeath);

        // Life below zero is stored as 0, and a positive maximum replaces the old one.
        _w.Scene.ServerUpdateRoleData(new SpriteLifeChangeData { RoleID = 400, HP = -3, MaxHP = 20 });
        Assert.Equal((0, 20), (monster.MonsterData.HP, monster.MonsterData.MaxHP));
        // The update alone only stores the life; the monster falls when its next frame is
        // rendered.
        monster.OnFrameRender();
        Assert.True(monster.IsDeath);
        Assert.Empty(_w.Errors);
    }

    [Fact]
    public void The_leaders_life_mana_and_stamina_reach_its_record_its_bar_and_its_own_face()
    {
        var leader = _w.Scene.Leader!;
        var zone = Zone();

        _w.Scene.ServerUpdateRoleData(new SpriteLifeChangeData { RoleID = 77, HP = 30, MP = 20, Stamina = 5, MaxHP = 200, MaxMP = 40, MaxStamina = 0 });

        // Sprite and global data share one role record, so the values below hold for both.
        Assert.Same(_w.Role, leader.RoleData);
        Assert.Equal((30, 20, 5, 200, 40), (_w.Role.CurrentHP, _w.Role.CurrentMP, _w.Role.CurrentStamina, _w.Role.MaxHP, _w.Role.MaxMP));
        // 30 of the new maximum 200 is 15 percent, so the bar uses the maximum from the same
        // message.
        Assert.Equal(15, leader.ComponentCharacter!.HPPercent);
        Assert.Equal(1, zone.LeaderRoleFaceRefreshes);
        Assert.Equal(0, zone.RoleFaceRefreshes);
    }

    [Fact]
    public void Another_player_refreshes_the_target_face_only_while_it_shows_that_player()
    {
        var player = Build(300, player: true);
        var zone = Zone();
        _w.Scene.ServerUpdateRoleData(new SpriteLifeChangeData { RoleID = 300, HP = 5 });
        // The bar follows the change at once, but no face shows player 300 yet, so nothing is
        // refreshed.
        Assert.Equal(0, zone.RoleFaceRefreshes);
        Assert.Equal(50, player.ComponentCharacter!.HPPercent);

        zone.NotifyRoleFace(300, -1, true);
        _w.Scene.ServerUpdateRoleData(new SpriteLifeChangeData { RoleID = 300, HP = 2 });

        // One refresh comes from NotifyRoleFace itself and the second from the update, now that
        // the face shows player 300.
        Assert.Equal(2, zone.RoleFaceRefreshes);
        Assert.Equal((2, 10), (player.RoleData!.CurrentHP, player.RoleData.MaxHP));
    }

    [Fact]
    public void An_object_not_built_yet_only_updates_its_record_and_an_unknown_one_changes_nothing()
    {
        var waiting = new MonsterData { RoleID = 500, HP = 10, MaxHP = 10 };
        // The record is listed without a sprite, as for a monster still waiting. Id 999 below has
        // neither.
        _w.Data.SystemMonsters[500] = waiting;
        var zone = Zone();

        _w.Scene.ServerUpdateRoleData(new SpriteLifeChangeData { RoleID = 500, HP = 6 });
        _w.Scene.ServerUpdateRoleData(new SpriteLifeChangeData { RoleID = 999, HP = 6 });

        Assert.Equal(6, waiting.HP);
        Assert.Equal((0, 0), (zone.RoleFaceRefreshes, zone.LeaderRoleFaceRefreshes));
        Assert.Empty(_w.Errors);
    }
}
