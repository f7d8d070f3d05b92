using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.Settings;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.Rendering;
using Karsu.SampleData;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

/// <summary>The sample field map, enciphered and unpacked as the in-game download leaves it, drawn by the real host.</summary>
public sealed class MapWindowTests(ITestOutputHelper output)
{
    private const int Width = 640;
    private const int Height = 360;

    // The leader stands on the corner of four parts, so the view holds a seam each way.
    private static readonly Vector2 Leader = new(1024, 1024);

    [WindowFact]
    public void The_field_map_is_drawn_around_the_leader_part_by_part_without_a_gap_at_the_seams()
    {
        var pack = MapPacks.Field;
        var data = Directory.CreateTempSubdirectory("karsu-map-window-").FullName;
        var settings = ClientSettings.Current;
        try
        {
            foreach (var (name, bundle) in MapPacks.FieldBundles(settings))
            {
                var path = Path.Combine(data, "Data", name);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, bundle);
            }
            var record = MapPacks.Records().Single(m => m.ID == pack.Map.ID);
            Assert.True(record.IsOstra);

            var loaded = new List<int>();
            Map? map = null;
            var frame = WindowHost.Shared.RenderSceneUntil(Width, Height, host =>
            {
                Global.PersistentDataPath = data;
                Global.PackagedDataPath = Path.Combine(data, "shipped");
                Loader.Maps[record.ID] = record;
                WorldRenderer.Attach(host);
                var go = new GameObject("Main Camera");
                go.Transform.LocalPosition = new Vector3(Leader.X, Leader.Y, -10);
                var camera = go.AddComponent<Camera>();
                camera.OrthographicSize = Height / 2f;
                camera.BackgroundColor = Color.FromRgba(255, 0, 255);
                camera.IsMainCamera = true;
                // The minimap lies over the whole map on its own layer, for the radar camera only.
                camera.CullingMask = ~(1 << Map.RadarMapLayer);
                Global.MainCamera = camera;
                var scene = new GScene();
                scene.Leader = new GSprite { PosX = (int)Leader.X, PosY = (int)Leader.Y };
                Global.Data = new GData { GameScene = scene };
                map = new GameObject("Empty Scene").AddComponent<Map>();
                map.MapCode = record.ID;
                map.Load();
                map.GameObject.AddComponent<LoadedParts>().Into = loaded;
            }, () => loaded.Count >= 4 && map!.SpriteLoading is { Count: 0 }, "the parts round the leader loaded",
                () => $"loaded: {string.Join(", ", loaded)}; loading: {string.Join(", ", map?.SpriteLoading ?? [])}");
            output.WriteLine(WindowHost.SavePng(frame, "field-map"));

            // Parts 7, 8 (row 1) and 12, 13 (row 2) meet at the leader; each shows its painting in the middle of what is seen of it.
            Assert.Equal([7, 8, 12, 13], loaded);
            foreach (var id in loaded)
            {
                var column = (id - 1) % pack.HorizontalCount;
                var row = (id - 1) / pack.HorizontalCount;
                var x = column < 2 ? Leader.X - Width / 4f : Leader.X + Width / 4f;
                var y = row < 2 ? Leader.Y - Height / 4f : Leader.Y + Height / 4f;
                AssertPainted(pack, frame, x, y, $"part {id}");
            }
            // One pixel either side of both seams: the parts touch, no background shows between them.
            foreach (var offset in new[] { -0.5f, 0.5f })
            {
                AssertPainted(pack, frame, Leader.X + offset, Leader.Y + 90, "vertical seam");
                AssertPainted(pack, frame, Leader.X + 160, Leader.Y + offset, "horizontal seam");
            }
        }
        finally
        {
            WindowHost.Shared.Run(() =>
            {
                Global.Data = null;
                Global.MainCamera = null;
                Global.PersistentDataPath = null!;
                Global.PackagedDataPath = null!;
                Loader.Maps = [];
            });
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>Notes the map's loaded parts each frame, since the map is gone once the picture is taken.</summary>
    private sealed class LoadedParts : Behaviour
    {
        public List<int>? Into { get; set; }

        protected override void LateUpdate()
        {
            if (Into is null || GetComponent<Map>()?.ListMapSprites is not { } sprites) return;
            Into.Clear();
            Into.AddRange(sprites.Keys.Order());

        }
    }

    /// <summary>
    /// The pixel that shows world point (x, y) under a one-unit-per-pixel camera on the leader holds the map's
    /// painting there: within the colours of the painted pixels round that point, which is all filtering can blend.
    /// </summary>
    private static void AssertPainted(SampleMapPack pack, FrameImage frame, float x, float y, string where)
    {
        var px = (int)MathF.Floor(x - (Leader.X - Width / 2f));
        var py = Height - 1 - (int)MathF.Floor(y - (Leader.Y - Height / 2f));
        var actual = frame[px, py];
        var art = MapPacks.ArtOf(pack);
        var (ix, iy) = Karsu.SampleData.Art.MapArt.PixelOf(pack, x, y);
        int[] low = [255, 255, 255], high = [0, 0, 0];
        for (var dy = -1; dy <= 1; dy++)
        {
            for (var dx = -1; dx <= 1; dx++)
            {
                var (r, g, b) = art.Pixel(ix + dx, iy + dy);
                int[] c = [r, g, b];
                for (var k = 0; k < 3; k++) (low[k], high[k]) = (Math.Min(low[k], c[k]), Math.Max(high[k], c[k]));
            }
        }
        int[] seen = [actual.R, actual.G, actual.B];
        var ok = Enumerable.Range(0, 3).All(k => seen[k] >= low[k] - 4 && seen[k] <= high[k] + 4);
        Assert.True(ok, $"{where} at ({px}, {py}): expected between ({string.Join(", ", low)}) and ({string.Join(", ", high)}), got ({actual.R}, {actual.G}, {actual.B})");
    }
}
