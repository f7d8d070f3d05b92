/*
 * Checks that the minimap camera stands where the leader's world position falls on the minimap
 * picture. The constructor sets up a 4000 × 2000 world, a 400 × 200 minimap size and a camera at
 * an odd starting place, and leaves the minimap sprite for each test to supply. Frames stepped on
 * the host then move the camera, or must leave it alone.
 */
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Tests.Objects;

[Collection(StaticRootsCollection.Name)]
public sealed class RadarMapCameraTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly GSprite _leader = new() { PosX = 1000, PosY = 500 };
    private readonly Map _map;
    private readonly RadarMapCamera _radar;

    public RadarMapCameraTests(StaticRootsFixture roots)
    {
        roots.Reset();
        Global.Data = new GData { GameScene = new GScene { Leader = _leader } };
        Global.CurrentMapData = new GMapData { RealMapSize = new Vector2(4000f, 2000f) };
        _map = new GameObject("Map").AddComponent<Map>();
        _map.LocalMapSpriteSize = new Vector2(400f, 200f);
        Global.CurrentMap = _map;
        _radar = new GameObject("RadarMapCamera").AddComponent<RadarMapCamera>();
        // A place the camera would not compute for this leader, so both a move and the lack of one
        // can be seen.
        _radar.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
    }

    public void Dispose()
    {
        Global.CurrentMap = null;
        _host.Dispose();
    }

    [Fact]
    public void The_camera_stands_over_the_leaders_place_on_the_minimap_and_follows_it()
    {
        _map.LocalMapSprite = Sprite.Create(new Texture("minimap", 400, 200), "minimap");
        _host.Step();
        // Each axis is scaled by itself: 1000 / 4000 × 400 = 100 and 500 / 2000 × 200 = 50. The
        // depth becomes -10 whatever it was before.
        Assert.Equal(new Vector3(100f, 50f, -10f), _radar.Transform.LocalPosition);

        _leader.PosX = 2000;
        _host.Step();
        Assert.Equal(new Vector3(200f, 50f, -10f), _radar.Transform.LocalPosition);

        // Following must carry on after the camera has been switched off and on again.
        _radar.GameObject.SetActive(false);
        _radar.GameObject.SetActive(true);
        _leader.PosY = 0;
        _host.Step();
        Assert.Equal(new Vector3(200f, 0f, -10f), _radar.Transform.LocalPosition);
    }

    [Fact]
    public void Without_a_minimap_or_a_leader_the_camera_stays_put()
    {
        _host.Step(3);
        Assert.Equal(new Vector3(1f, 2f, 3f), _radar.Transform.LocalPosition);

        _map.LocalMapSprite = Sprite.Create(new Texture("minimap", 400, 200), "minimap");
        // The minimap is present now, so the missing leader alone has to hold the camera.
        Global.Data!.GameScene!.Leader = null;
        _host.Step(3);
        Assert.Equal(new Vector3(1f, 2f, 3f), _radar.Transform.LocalPosition);
    }
}
