using System.Collections;
using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Assets;
using Karsu.Engine.Audio;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;
using Karsu.Engine.Rendering;
using MapRecord = Karsu.Client.Config.Records.Map;

namespace Karsu.Client.Objects;

/// <summary>What the map loading screen gives the map and hears back from it, and the build of the map.</summary>
public sealed partial class Map
{
    public const string FatalTitle = "Lỗi nghiêm trọng";
    public const string UnknownMapText = "Không thể tải bản đồ ID = {0}. Hãy thoát Game, thử lại hoặc liên hệ với hỗ trợ để được giúp đỡ!";
    public const string MovingToText = "Chuyển đến: {0}";
    public const string MusicClipName = "Music";

    private const string MusicErrorPrefix = "Lỗi phát sinh khi phát nhạc bản đồ: ";
    private const string CloseScreenErrorPrefix = "Lỗi phát sinh khi khởi tạo bản đồ: ";
    private const string FinishErrorPrefix = "Lỗi phát sinh khi tải tài nguyên bản đồ: ";
    private const float MusicRepeatSeconds = 10f;
    private const float StepWaitSeconds = 0.1f;

    // Far more parts than any map is cut into (a 100 × 100 grid).
    private const int MaxParts = 10000;

    public int MapCode { get; set; }

    public Vector2 LeaderPosition { get; set; }

    /// <summary>Progress in whole percent, 0 to 100.</summary>
    public Action<int>? ReportProgress { get; set; }

    public Action<string>? UpdateProgressText { get; set; }

    /// <summary>Runs once the map is ready to play on.</summary>
    public Action? Finish { get; set; }

    /// <summary>
    /// Starts loading the map <see cref="MapCode"/>; its pack is fetched first when it is still to be fetched or
    /// is not on the device. A map missing from the table is fatal: the box's OK quits.
    /// </summary>
    public void Load()
    {
        Name = "";
        if (!Loader.Maps.TryGetValue(MapCode, out var map) || map is null)
        {
            ShowUnknownMap(MapCode, Application.Quit);
            return;
        }
        _record = map;
        if (!NeedsPack(map))
        {
            BeginReadMapData(map);
            return;
        }
        totalTriedDownloadTimes = 0;
        StartTask(StartDownload(map, () => BeginReadMapData(map)));
    }

    /// <summary>Whether the map table has the map: only such a map can be loaded.</summary>
    public static bool IsKnown(int mapCode) => Loader.Maps.TryGetValue(mapCode, out var map) && map is not null;

    /// <summary>The box saying the map cannot be loaded; <paramref name="ok"/> runs on its OK.</summary>
    public static void ShowUnknownMap(int mapCode, Action? ok) =>
        Super.ShowMessageBox(FatalTitle, string.Format(UnknownMapText, mapCode), ok);

    /// <summary>Takes the map's name, reports 0 and starts the build.</summary>
    public void BeginReadMapData(MapRecord mapData)
    {
        ArgumentNullException.ThrowIfNull(mapData);
        _record = mapData;
        Name = mapData.Name;
        ReportProgress?.Invoke(0);
        StartTask(Build(mapData));
    }

    /// <summary>The pack is still to be fetched later, or its folder is not on the device.</summary>
    private bool NeedsPack(MapRecord map)
    {
        var fileName = PackFileName(map);
        var later = MainGame.ListUpdateLaterFiles?.ZipFiles.Exists(z => z.FileName == fileName) ?? false;
        return later || !ResourceChecker.IsMapResExist(MapCode);
    }

    private static string PackFileName(MapRecord map) =>
        string.Format(ResourceChecker.MapPackFileFormat, ResourceChecker.MapPackName(map.ImageFolder));

    private IEnumerator Build(MapRecord map)
    {
        UpdateProgressText?.Invoke(string.Format(MovingToText, map.Name));
        ListRenderers = [];
        ListMapSprites = [];
        SpriteLoading = [];
        GameObject.Name = map.Name;
        if (GetComponent<AudioSource>() is null) GameObject.AddComponent<AudioSource>();
        MapMusic = GetComponent<AudioPlayer>() ?? GameObject.AddComponent<AudioPlayer>();
        ReportProgress?.Invoke(1);
        GameObject.Layer = MapLayer;
        var (columns, rows) = PartGrid(map);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var id = column + row * map.HorizontalCount + 1;
                var part = new GameObject(string.Format(PartObjectNameFormat, id)) { Layer = MapLayer };
                part.Transform.SetParent(Transform, worldPositionStays: false);
                part.Transform.LocalPosition = new Vector3(column * map.PartWidth, row * map.PartHeight, 0f);
                var renderer = part.AddComponent<SpriteRenderer>();
                renderer.SortingOrder = GroundSortingOrder;
                ListRenderers[id] = renderer;
            }
        }
        yield return null;

        ReportProgress?.Invoke(10);
        LoadMusic(map);
        ReportProgress?.Invoke(95);

        LocalMapSprite = null;
        if (map.ShowMiniMap) LoadMinimap(map);

        try
        {
            MapMusic.Play();
        }
        catch (Exception e)
        {
            ZyDebug.LogError(MusicErrorPrefix + e.Message);
        }
        ReportProgress?.Invoke(99);
        yield return Wait.Seconds(StepWaitSeconds);

        try
        {
            Super.DestroyLoadingMap();
        }
        catch (Exception e)
        {
            ZyDebug.LogError(CloseScreenErrorPrefix + e.Message);
        }
        try
        {
            Finish?.Invoke();
        }
        catch (Exception e)
        {
            ZyDebug.LogError(FinishErrorPrefix + e.Message);
        }
        ReportProgress?.Invoke(100);
        yield return Wait.Seconds(StepWaitSeconds);
    }

    /// <summary>
    /// The grid of parts to lay out. The counts come from the downloaded map table; one that would make more
    /// objects than any map has parts is refused (logged) and the map is built without parts.
    /// </summary>
    private static (int Columns, int Rows) PartGrid(MapRecord map)
    {
        long count = (long)map.HorizontalCount * map.VerticalCount;
        if (map.HorizontalCount >= 0 && map.VerticalCount >= 0 && count <= MaxParts) return (map.HorizontalCount, map.VerticalCount);
        ZyDebug.LogError("Map {0}: {1} × {2} parts is not a map; no parts are laid out", map.ID, map.HorizontalCount, map.VerticalCount);
        return (0, 0);
    }

    private void LoadMusic(MapRecord map)
    {
        var bundle = OpenBundle("Data/" + map.MusicBundle);
        if (bundle is null)
        {
            ZyDebug.LogError("Load asset bundle -> " + map.MusicBundle + " - FAILD");
            return;
        }
        var clip = bundle.LoadAsset<AudioClip>(MusicClipName);
        bundle.Unload(false);
        if (clip is null)
        {
            ZyDebug.LogError("Load asset bundle -> " + map.MusicBundle + " - FAILD");
            return;
        }
        MapMusic!.Sound = clip;
        MapMusic.ActivateAfter = 0f;
        MapMusic.IsRepeat = true;
        MapMusic.RepeatTimer = MusicRepeatSeconds;
    }

    private void LoadMinimap(MapRecord map)
    {
        var bundle = OpenBundle(string.Format("Data/{0}/{1}.bundle", map.ImageFolder, map.MinimapName));
        var sprite = bundle?.LoadAsset<Sprite>(map.MinimapName);
        bundle?.Unload(false);
        if (sprite is null)
        {
            ZyDebug.LogError("Map {0}: no minimap {1}", map.ID, map.MinimapName);
            return;
        }
        LocalMapSprite = sprite;
        LocalMapSpriteSize = sprite.Size * map.MinimapScale;
        var radar = new GameObject(RadarMapObjectName) { Layer = RadarMapLayer };
        radar.Transform.SetParent(Transform, worldPositionStays: false);
        var renderer = radar.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.DrawMode = SpriteDrawMode.Sliced;
        renderer.Size = LocalMapSpriteSize;
    }

    /// <summary>A bundle of the data folder by its name there; none when it is refused, missing or damaged.</summary>
    private static Bundle? OpenBundle(string name)
    {
        var path = Global.ToLocalPath(Global.WebPath(name));
        if (path is null || !File.Exists(path)) return null;
        return Bundle.LoadFromFile(path);
    }
}
