using System.Collections;
using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.World;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using MapRecord = Karsu.Client.Config.Records.Map;

namespace Karsu.Client.Objects;

/// <summary>
/// The view component that draws the ground of the current map. The picture is cut into equal parts, each in
/// its own bundle, loaded only when the leader comes near; the component also plays the map's music and holds
/// its small picture (minimap) for the radar map.
/// </summary>
public sealed partial class Map : GuardedBehaviour
{
    /// <summary>Downloads of the map pack shown to the player as the limit.</summary>
    public const int MaxTriedDownloadTimes = 5;

    /// <summary>The view layer of the map's parts.</summary>
    public const int MapLayer = 8;

    /// <summary>The view layer the radar map camera films.</summary>
    public const int RadarMapLayer = 10;

    public const string PartObjectNameFormat = "Map image - {0}";
    public const string RadarMapObjectName = "RadarMap";

    // The ground lies under every figure drawn on the same layers.
    private const int GroundSortingOrder = -10000;
    private const float SettingInterval = 0.2f;
    private const float FollowInterval = 0.3f;

    // Probe offsets past the half view: parts just off screen are loaded before they scroll in.
    private const float ProbeMarginX = 100f;
    private const float ProbeMarginY = 50f;

    private MapRecord? _record;
    private int lastVolume = -1;

    /// <summary>The map's small picture (minimap), or none when the map shows no minimap.</summary>
    public Sprite? LocalMapSprite { get; set; }

    /// <summary>Size of the small picture as shown: the sprite's size times the map's minimap scale.</summary>
    public Vector2 LocalMapSpriteSize { get; set; }

    /// <summary>The map's name once loading starts.</summary>
    public new string Name { get; private set; } = "";

    public AudioPlayer? MapMusic { get; private set; }

    /// <summary>Loaded part pictures by part id.</summary>
    public Dictionary<int, Sprite>? ListMapSprites { get; private set; }

    /// <summary>Part ids whose load is under way.</summary>
    public List<int>? SpriteLoading { get; private set; }

    /// <summary>One renderer per part, by part id.</summary>
    public Dictionary<int, SpriteRenderer>? ListRenderers { get; private set; }

    /// <summary>Kept from the map's layout; nothing is drawn by it.</summary>
    public (int X, int Y) DynamicViewCellSize { get; } = (10, 5);

    /// <summary>The part under the leader at the last follow step; -1 for none.</summary>
    public int LastLeaderLayerID { get; private set; } = -1;

    /// <summary>
    /// The id of the part under (x, y): column x / width and row y / height, numbered from 1 row by row; -1
    /// outside the grid. A coordinate left of or above the map is outside: truncating it would land in column 0.
    /// </summary>
    public static int GetLayerID(float x, float y, int partWidth, int partHeight, int horizontalCount, int verticalCount)
    {
        if (partWidth <= 0 || partHeight <= 0 || float.IsNaN(x) || float.IsNaN(y) || x < 0 || y < 0) return -1;
        var column = Math.Floor(x) / partWidth;
        var row = Math.Floor(y) / partHeight;
        if (column >= horizontalCount || row >= verticalCount) return -1;
        return (int)column + (int)row * horizontalCount + 1;
    }

    /// <summary>The part under (x, y) of this map; -1 before the map is known or outside it.</summary>
    public int GetLayerID(float x, float y) => _record is { } r
        ? GetLayerID(x, y, r.PartWidth, r.PartHeight, r.HorizontalCount, r.VerticalCount)
        : -1;

    /// <summary>Applies the music volume setting when it changed.</summary>
    public void ExecuteSetting()
    {
        if (MapMusic is null) return;
        var volume = ZySystemSetting.MusicVolume;
        if (volume == lastVolume) return;
        MapMusic.Volume = volume / 100f;
        lastVolume = volume;
    }

    /// <summary>
    /// Loads the parts around (x, y): the one under it, then those under eight probes a little past the view's
    /// edges, then any others between the probes, each only when its renderer shows nothing yet.
    /// </summary>
    public void FollowLeader(float x, float y)
    {
        if (_record is not { } map || ListRenderers is not { } renderers) return;
        var leaderPart = GetLayerID(x, y);
        LastLeaderLayerID = leaderPart;
        if (renderers.TryGetValue(leaderPart, out var under) && under.Sprite is null)
            LoadMapByLayer(leaderPart, map.PartWidth, map.PartHeight);

        var (w, h) = ViewSize();
        float dx = w / 2 + ProbeMarginX, dy = h / 2 + ProbeMarginY;
        ReadOnlySpan<Vector2> probes =
        [
            new(x + dx, y + dy), new(x - dx, y + dy), new(x - dx, y - dy), new(x + dx, y - dy),
            new(x + dx, y), new(x - dx, y), new(x, y + dy), new(x, y - dy),
        ];
        foreach (var probe in probes)
        {
            var id = GetLayerID(probe.X, probe.Y);
            if (id <= 0 || id == leaderPart || id > renderers.Count) continue;
            if (renderers.TryGetValue(id, out var renderer) && renderer.Sprite is null)
                LoadMapByLayer(id, map.PartWidth, map.PartHeight);
        }
        LoadPartsBetween(map, x - dx, y - dy, x + dx, y + dy);
        // A view held at the map's edge is off centre from the leader: the parts it shows past the probes load too.
        if (Global.MainCamera is { } camera && camera.GetComponent<SmoothCamera2D>() is { Bounds: not null })
        {
            var view = camera.ViewRect;
            LoadPartsBetween(map, view.XMin, view.YMin, view.XMax, view.YMax);
        }
    }

    // Parts narrower or lower than the view lie between the probes and are seen too: every part of the probed
    // rectangle that is on the map loads, or the ground shows holes where they are.
    private void LoadPartsBetween(MapRecord map, float left, float bottom, float right, float top)
    {
        int columns = map.HorizontalCount, rows = map.VerticalCount;
        if (ListRenderers is not { Count: > 0 } renderers || columns <= 0 || rows <= 0 || map.PartWidth <= 0 || map.PartHeight <= 0) return;
        if (!float.IsFinite(left) || !float.IsFinite(bottom) || !float.IsFinite(right) || !float.IsFinite(top)) return;
        static int Cell(float at, int size, int count) => (int)Math.Clamp(Math.Floor(at / size), 0, count - 1);
        int fromColumn = Cell(left, map.PartWidth, columns), toColumn = Cell(right, map.PartWidth, columns);
        int fromRow = Cell(bottom, map.PartHeight, rows), toRow = Cell(top, map.PartHeight, rows);
        for (var row = fromRow; row <= toRow; row++)
            for (var column = fromColumn; column <= toColumn; column++)
            {
                var id = column + row * columns + 1;
                if (renderers.TryGetValue(id, out var renderer) && renderer.Sprite is null)
                    LoadMapByLayer(id, map.PartWidth, map.PartHeight);
            }
    }

    protected override void Start()
    {
        StartTask(Every(SettingInterval, ExecuteSetting));
        StartTask(Every(FollowInterval, () =>
        {
            if (Global.Data?.Leader is { } leader) FollowLeader(leader.PosX, leader.PosY);
        }));
    }

    protected override void OnDestroy()
    {
        CancelDownload();
        if (ListMapSprites is not null)
        {
            foreach (var sprite in ListMapSprites.Values) DestroySprite(sprite);
            ListMapSprites.Clear();
        }
        SpriteLoading?.Clear();
        ListMapSprites = null;
        SpriteLoading = null;
        ListRenderers?.Clear();
        ListRenderers = null;
        if (MapMusic?.Sound is { } clip)
        {
            MapMusic.Sound = null;
            clip.Destroy();
        }
        DestroySprite(LocalMapSprite);
        LocalMapSprite = null;
        Finish = null;
        ReportProgress = null;
        Asset.UnloadUnusedAssets();
    }

    /// <summary>The view's size in world units: the main camera's view, else the screen in pixels.</summary>
    private static (float W, float H) ViewSize()
    {
        if (Global.MainCamera is { } camera)
        {
            var view = camera.ViewRect;
            return (view.Width, view.Height);
        }
        return (Screen.Width, Screen.Height);
    }

    private static void DestroySprite(Sprite? sprite)
    {
        if (sprite is null) return;
        sprite.Texture.Destroy();
        sprite.Destroy();
    }

    private static IEnumerator Every(float seconds, Action step)
    {
        while (true)
        {
            try
            {
                step();
            }
            catch (Exception e)
            {
                // One bad step must not end the task for the map's whole life.
                ZyDebug.LogException(e);
            }
            yield return Wait.Seconds(seconds);
        }
    }
}
