using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.Tests.Update;
using Karsu.Client.Update;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;
using Karsu.Engine.Rendering;
using Karsu.SampleData;
using MapRecord = Karsu.Client.Config.Records.Map;

namespace Karsu.Client.Tests.Objects;

/// <summary>
/// The loading world (loopback update server, canvas with the shared box, download manager, client clock) with
/// an 800 × 480 main camera, fresh game data and the sample map table; opens map views and notes what each reports.
/// </summary>
internal sealed class MapWorld : IDisposable
{
    public MapWorld(StaticRootsFixture roots)
    {
        Loading = new LoadingWorld(roots);
        Errors = [];
        ZyDebug.Sink = (level, text) =>
        {
            if (level == ZyLogLevel.Error) lock (Errors) Errors.Add(text);
        };
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.TargetTexture = new RenderTexture(800, 480);
        camera.OrthographicSize = 240;
        Global.MainCamera = camera;
        Global.Data = new GData();
        Application.QuitHandler = () => Quits++;
        foreach (var map in MapPacks.Records()) Loader.Maps[map.ID] = map;
    }

    public LoadingWorld Loading { get; }

    public UpdateWorld World => Loading.World;

    public string Persistent => World.Persistent;

    public string Shipped => World.Shipped;

    public List<string> Errors { get; }

    public int Quits { get; private set; }

    /// <summary>A plain (or enciphered) map of <paramref name="columns"/> × <paramref name="rows"/> parts in the pack "t{code}".</summary>
    public static MapRecord Record(int code, int columns, int rows, int partWidth, int partHeight, bool enciphered = false) => new()
    {
        ID = code,
        Name = "Bản đồ " + code,
        ImageFolder = $"Resources/Map/t{code}/Image",
        MusicBundle = $"Resources/Map/t{code}/Music.bundle",
        MinimapName = "mini",
        MinimapScale = 4,
        PartWidth = partWidth,
        PartHeight = partHeight,
        HorizontalCount = columns,
        VerticalCount = rows,
        Width = columns * partWidth,
        Height = rows * partHeight,
        ShowMiniMap = true,
        IsOstra = enciphered,
    };

    /// <summary>Adds the map to the table and writes its parts (one colour each), minimap and music under <paramref name="root"/>.</summary>
    public MapRecord Install(MapRecord map, string? root = null, bool music = true)
    {
        Loader.Maps[map.ID] = map;
        root ??= Persistent;
        for (var id = 1; id <= map.HorizontalCount * map.VerticalCount; id++) WritePart(map, id, root);
        var folder = Path.Combine(root, "Data", map.ImageFolder);
        var mini = new BundleWriter().AddSprite(map.MinimapName, PngEncoder.Solid(64, 32, 1, 2, 3),
            new SpriteDefinition(map.MinimapName, new Rect(0, 0, 64, 32), System.Numerics.Vector2.Zero));
        mini.Save(Path.Combine(folder, map.MinimapName + ".bundle"));
        if (music)
        {
            var clip = Karsu.Engine.Audio.AudioClip.Create(Map.MusicClipName, 800, 1, 8000);
            new BundleWriter().AddAudio(Map.MusicClipName, clip).Save(Path.Combine(root, "Data", map.MusicBundle));
        }
        return map;
    }

    /// <summary>Writes one part: a bundle holding the sprite named after its id, enciphered when the map is.</summary>
    public void WritePart(MapRecord map, int id, string? root = null, byte[]? bytes = null)
    {
        var name = id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        bytes ??= new BundleWriter().AddSprite(name, PngEncoder.Solid(4, 4, (byte)(10 * id), 20, 30),
            new SpriteDefinition(name, new Rect(0, 0, 4, 4), System.Numerics.Vector2.Zero)).ToArray();
        if (map.IsOstra) bytes = Map.Encipher(bytes, ZyGlobal.MapKey, ZyGlobal.MapIV);
        var path = Path.Combine(root ?? Persistent, "Data", map.ImageFolder, name + ".bundle");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>A map view for <paramref name="code"/>, loading; its reports go to <paramref name="reports"/>.</summary>
    public Map Open(int code, MapReports? reports = null)
    {
        var map = new GameObject("Empty Scene").AddComponent<Map>();
        map.MapCode = code;
        if (reports is not null)
        {
            map.ReportProgress = p => reports.Progress.Add(p);
            map.UpdateProgressText = t => reports.Texts.Add(t);
            map.Finish = () => reports.Finished++;
        }
        map.Load();
        return map;
    }

    public void Step(int frames = 1) => World.Host.Step(frames);

    /// <summary>Steps frames, noting every box shown, until the condition holds.</summary>
    public void Pump(Func<bool> done, double seconds = 30) => Loading.Pump(done, seconds);

    public void Dispose()
    {
        Global.CurrentMap = null;
        Loading.Dispose();
    }
}

/// <summary>What a map view reported, in order.</summary>
internal sealed class MapReports
{
    public List<int> Progress { get; } = [];

    public List<string> Texts { get; } = [];

    public int Finished { get; set; }
}
