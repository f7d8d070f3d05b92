/*
 * Checks the local map window against a recording scene and mover, so that walks and requests can
 * be read back instead of being carried out. The constructor installs the map data, picture, map
 * names and world places in static fields; Open then has the play zone show the window and runs
 * one frame. Tests read marks and rows from that window, and compare positions through the fixed
 * scale between world and picture. Closing only hides the window, so several tests check that the
 * same instance comes back. Dispose restores or clears the statics that the constructor replaced.
 */
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.Objects;
using Karsu.Client.Tests.Core;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.UI.Settings;
using Karsu.Client.World;
using Karsu.Drawing;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Karsu.Engine.UI;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.Settings;

/// <summary>
/// The map window filled by the play zone for a 4000 × 2000 map whose 400 × 200 picture is drawn ten times
/// larger on the minimap: marks, taps, the kept window and the asks for special monsters.
/// </summary>
[Collection(StaticRootsCollection.Name)]
public sealed class LocalMapWindowTests : GameReplyTest
{
    private const int MapCode = 4, OtherMap = 3;

    /// <summary>
    /// Receives the leader's walk orders, so a test can compare the target points in the order they
    /// were given.
    /// </summary>
    private readonly QuestFixture.RecordingMover _mover = new();
    /// <summary>
    /// The mover and the world map are shared statics; both are captured before the constructor
    /// replaces them, so that Dispose can hand them back.
    /// </summary>
    private readonly ZyLeaderMovingManager.ILeaderMover _savedMover = ZyLeaderMovingManager.Mover;
    private readonly Karsu.Client.Objects.Map _map;
    private readonly QuestFixture.RecordingScene _scene = new();
    private readonly WorldMapXML _savedWorld = Loader.WorldMap;

    public LocalMapWindowTests()
    {
        Zone.Enabled = false;
        GameInstance.Game.CurrentSession.RoleID = OwnRoleID;
        (Role.MapCode, Role.CurrentHP) = (MapCode, 100);
        _scene.Leader = new GSprite { RoleData = Role, RoleID = OwnRoleID, PosX = 100, PosY = 100 };
        Global.Data!.GameScene = _scene;
        ZyLeaderMovingManager.Mover = _mover;
        Global.CurrentMapData = new GMapData
        {
            RealMapSize = new Vector2(4000, 2000),
            NpcList = [new("Lão Bộc", new Point(1000, 500))],
            Teleport = [new("Cổng thành", new Point(3000, 1500))],
            GrowPointList = [],
            MonsterList = [new("Sói Xám", new Point(2000, 1000))],
            Zone = [],
        };
        _map = new GameObject("Map").AddComponent<Karsu.Client.Objects.Map>();
        _map.LocalMapSprite = Sprite.Create(new Texture("minimap", 400, 200), "minimap");
        _map.LocalMapSpriteSize = new Vector2(4000, 2000);
        Global.CurrentMap = _map;
        Loader.Maps[MapCode] = new Karsu.Client.Config.Records.Map { ID = MapCode, Name = "Rừng Trúc Xanh" };
        Loader.Maps[OtherMap] = new Karsu.Client.Config.Records.Map { ID = OtherMap, Name = "Ba Lăng Huyện" };
        // Place 999 has no entry in Loader.Maps, which lets the world tab test show that such a
        // place gets no row.
        Loader.WorldMap = new WorldMapXML
        {
            WorldMap = new WorldMapXML.World
            {
                Places = [new() { MapCode = MapCode }, new() { MapCode = OtherMap }, new() { MapCode = 999 }],
            },
        };
    }

    public override void Dispose()
    {
        ZyLeaderMovingManager.Mover = _savedMover;
        Global.CurrentMap = null;
        Global.CurrentMapData = null;
        Loader.Maps.Remove(MapCode);
        Loader.Maps.Remove(OtherMap);
        Loader.WorldMap = _savedWorld;
        base.Dispose();
    }

    /// <summary>
    /// Showing the window fills it from Global.CurrentMapData, so a test that wants other points
    /// must change that data before calling this. It also serves for reopening, where the kept
    /// instance is returned.
    /// </summary>
    private UILocalMap Open()
    {
        Zone.ShowWorldNavigationWindow();
        Step();
        return Zone.UILocalMap!;
    }

    /// <summary>
    /// Mark names end in an underscore and the point's name, as in Mark_NPC_Lão Bộc. Single makes
    /// the lookup fail when a mark is missing or drawn twice.
    /// </summary>
    private static Vector2 MarkAt(UILocalMap window, string name) =>
        window.Marks.Single(m => m.Name.EndsWith("_" + name, StringComparison.Ordinal)).GetComponent<RectTransform>()!.AnchoredPosition;

    [Fact]
    public void Marks_stand_where_their_world_points_fall_on_the_drawn_picture()
    {
        var window = Open();
        Assert.Equal(new Vector2(400, 200), window.DrawnSize);
        // World points shrink by 4000 / 400 = 10 on both axes: (1000, 500) lands on (100, 50).
        Assert.Equal(new Vector2(100, 50), MarkAt(window, "Lão Bộc"));
        Assert.Equal(new Vector2(300, 150), MarkAt(window, "Cổng thành"));
        Assert.Equal(UILocalMap.NPCColor, window.Marks.Single(m => m.Name == "Mark_NPC_Lão Bộc").GetComponent<Image>()!.Color);
        // The rows come grouped by kind: NPCs, then teleports, then monsters.
        Assert.Equal(["Lão Bộc", "Cổng thành", "Sói Xám"], window.PointRows.Select(r => r.GetComponentInChildren<Label>(true)!.Text));
    }

    [Fact]
    public void A_tap_on_the_picture_or_a_row_walks_the_leader_there()
    {
        var window = Open();
        // A tap goes the other way through the scale, so (50, 25) on the picture means (500, 250)
        // in the world. The row needs no conversion, as it leads to its NPC's own point.
        window.LocalMapPicture_Clicked(new Vector2(50, 25));
        window.PointRows[0].GetComponent<Button>()!.Click();
        Assert.Equal([new Point(500, 250), new Point(1000, 500)], _mover.Walks);
    }

    [Fact]
    public void The_world_tab_lists_the_known_places_and_a_place_asks_to_go_there()
    {
        var window = Open();
        int? asked = null;
        window.GoToMap = code => asked = code;
        window.ShowTab(local: false);
        Assert.Equal(["Rừng Trúc Xanh", "Ba Lăng Huyện"], window.PlaceRows.Select(r => r.GetComponentInChildren<Label>(true)!.Text));
        window.PlaceRows[1].GetComponent<Button>()!.Click();
        Assert.Equal(OtherMap, asked);
    }

    [Fact]
    public void Special_monsters_are_asked_for_every_five_seconds_while_shown_and_never_while_hidden()
    {
        var window = Open();
        // Opening asks at once; this takes that first request off the queue so the interval is
        // measured from here.
        AssertNext(CMD_UPDATE_LOCALMAP_MONSTER, []);
        // The interval lies between 290 and 310 frames after opening: the first stretch stays
        // silent, and the next 20 frames bring the second request.
        Step(290);
        AssertNothingSentBefore();
        Step(20);
        AssertNext(CMD_UPDATE_LOCALMAP_MONSTER, []);

        // The server's answer adds marks by the same scale: (2000, 500) becomes (200, 50).
        window.UpdateSpecialMonsterList([new LocalMapMonsterData { Name = "Hổ Vương", PosX = 2000, PosY = 500 }]);
        Assert.Equal(new Vector2(200, 50), MarkAt(window, "Hổ Vương"));

        window.Close!();
        Assert.Same(window, Zone.UILocalMap);
        Assert.False(window.GameObject.ActiveSelf);
        // Long enough for two more requests if the hidden window were still counting.
        Step(620);
        AssertNothingSentBefore();
    }

    [Fact]
    public void A_second_opening_refills_the_kept_window_for_the_map_shown_now()
    {
        var window = Open();
        window.Close!();
        // Replaced while the window is hidden, so the new NPC can appear only if the second
        // opening rebuilds the marks. The old NPC's mark must go as well, otherwise marks of
        // earlier maps would pile up.
        Global.CurrentMapData!.NpcList = [new("Tiểu Nhị", new Point(2000, 1000))];

        Assert.Same(window, Open());
        Assert.True(window.GameObject.ActiveSelf);
        Assert.Equal(new Vector2(200, 100), MarkAt(window, "Tiểu Nhị"));
        Assert.DoesNotContain(window.Marks, m => m.Name.EndsWith("_Lão Bộc", StringComparison.Ordinal));
    }

    /// <summary>
    /// A scene change hides the window but leaves the instance with the zone, the same state that
    /// its own close leaves.
    /// </summary>
    [Fact]
    public void A_map_change_hides_the_window()
    {
        var window = Open();
        Zone.OnChangeSceneUI();
        Assert.Same(window, Zone.UILocalMap);
        Assert.False(window.GameObject.ActiveSelf);
        Assert.False(window.Visible);
    }
}
