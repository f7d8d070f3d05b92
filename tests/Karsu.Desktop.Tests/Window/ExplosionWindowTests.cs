using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.Rendering;
using Karsu.SampleData;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

/// <summary>A sample explosion drawn by the real host on a target that keeps moving while it bursts.</summary>
public sealed class ExplosionWindowTests(ITestOutputHelper output)
{
    private const int Width = 320;
    private const int Height = 180;
    private const int ShownFrame = 3;

    [WindowFact]
    public void An_explosion_at_its_fourth_frame_shows_that_frames_colour_at_its_size_on_the_moving_target()
    {
        var root = Path.Combine(Path.GetTempPath(), "karsu-burst-" + Guid.NewGuid().ToString("N"));
        foreach (var (name, bytes) in SkillEffectSets.Bundles())
        {
            var path = Path.Combine(root, "Data", name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
        var saved = Loader.BulletActionSetXML;
        FrameImage? shot = null;
        Vector2 start = new(80, 90), begun = default, at = default;
        Watcher? watcher = null;
        try
        {
            WindowHost.Shared.RenderSceneUntil(Width, Height, host =>
            {
                WorldRenderer.Attach(host);
                Global.PersistentDataPath = root;
                Global.PackagedDataPath = root;
                Loader.BulletActionSetXML = BulletActionSetXML.Parse(new System.Xml.Linq.XElement("BulletActionSet", SkillEffectSets.BulletActionSetRows(1)))!;
                var target = new GameObject("target");
                target.Transform.LocalPosition = new Vector3(start, 0f);
                target.AddComponent<Walker>();
                var cache = new GameObject(nameof(ResourceManager)).AddComponent<ResourceManager>();
                new GameObject(nameof(BulletAnimationManager)).AddComponent<BulletAnimationManager>();
                var pools = new GameObject(nameof(ObjectPoolManager)).AddComponent<ObjectPoolManager>();
                pools.Models = ScenePools.WorldModels();
                pools.MaxSpawnEachFrame = -1;
                var camera = new GameObject("camera");
                camera.Transform.LocalPosition = new Vector3(Width / 2f, Height / 2f, -10f);
                var main = camera.AddComponent<Camera>();
                (main.OrthographicSize, main.BackgroundColor, main.IsMainCamera) = (Height / 2f, Color.Black, true);

                // The pools fill in the first frame. The burst's pictures are held in the cache first: a burst lasts its
                // frames whether they have loaded or not, and a loaded machine may load them later than that.
                watcher = new GameObject("watcher").AddComponent<Watcher>();
                watcher.Preload = () => cache.StartTask(BulletAnimationManager.LoadExplodeEffectSprites(ConfigSet.LeaderBulletResID, null));
                watcher.Loaded = () => BulletAnimationManager.GetExplodeSprites(ConfigSet.LeaderBulletResID) is not null;
                watcher.Begin = () =>
                {
                    // Each burst sets off from the start, so the target stays in view however many bursts it takes.
                    target.Transform.LocalPosition = new Vector3(start, 0f);
                    begun = start;
                    return SkillManager.CreateExplosion(0f, ConfigSet.LeaderBulletResID, start, target, -1);
                };
                watcher.Shown = explode =>
                {
                    at = new Vector2(target.Transform.Position.X, target.Transform.Position.Y);
                    // Posted actions run at the start of the next frame, before it is drawn: the target still holds this drawing.
                    host.Post(() => shot = host.CaptureFrameTarget());
                };
                host.AddDrawer(_ => watcher.OnDraw());
            }, () => shot is not null, "a drawn frame of the burst at its fourth picture", () => watcher?.Seen ?? "no watcher");
            output.WriteLine(WindowHost.SavePng(shot!, "explosion-fourth-frame"));

            var size = SkillEffectSets.ExplosionSize(ShownFrame);
            var (x, y) = ((int)MathF.Round(at.X), Height - 1 - (int)MathF.Round(at.Y));
            var colour = shot![x, y];
            Assert.Equal(SkillEffectSets.ExplosionColors[ShownFrame], (colour.R, colour.G, colour.B));
            // The burst went along with the target, and is drawn at its picture's own size.
            Assert.True(at.X - begun.X >= 10f, $"the target moved from {begun} to {at}");
            var box = Ink.Find(shot, 0, 0, Width, Height, threshold: 60);
            Assert.InRange(box.Width, size - 1, size + 1);
            Assert.InRange(box.Height, size - 1, size + 1);
            Assert.InRange(box.CenterX, x - 3f, x + 3f);
            Assert.InRange(box.CenterY, y - 3f, y + 3f);
        }
        finally
        {
            WindowHost.Shared.Run(() =>
            {
                Loader.BulletActionSetXML = saved;
                Global.PersistentDataPath = null!;
                Global.PackagedDataPath = null!;
            });
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>Two units to the right every frame, whatever the frame time.</summary>
    private sealed class Walker : Behaviour
    {
        protected override void Update() => Transform.Position += new Vector3(2f, 0f, 0f);
    }

    /// <summary>
    /// Once the burst's pictures are cached, starts a burst and reports the first drawn frame that shows its fourth
    /// picture. A loaded machine may step through that picture without drawing it: another burst follows then.
    /// </summary>
    private sealed class Watcher : Behaviour
    {
        private int _frames;
        private int _bursts;
        private ExplodeEffect? _explode;

        public Action? Preload { get; set; }

        public Func<bool>? Loaded { get; set; }

        public Func<ExplodeEffect?>? Begin { get; set; }

        public Action<ExplodeEffect>? Shown { get; set; }

        public string Seen => $"{_frames} frames, pictures cached: {Loaded?.Invoke()}, {_bursts} bursts, the last "
            + (_explode?.animation is { } a ? $"at picture {a.CurrentFrameID} (drawn: {a.Body?.Sprite is not null}, playing: {_explode.GameObject.ActiveInHierarchy})" : "none");

        protected override void Update()
        {
            if (++_frames == 2) Preload?.Invoke();
            if (_frames < 2 || Shown is null || Loaded?.Invoke() != true) return;
            if (_explode is { IsAlive: true } && _explode.GameObject.ActiveInHierarchy) return;
            _explode = Begin?.Invoke();
            _bursts++;
        }

        /// <summary>Called while a frame is drawn.</summary>
        public void OnDraw()
        {
            if (_explode?.animation is not { CurrentFrameID: ShownFrame, Body.Sprite: not null } || Shown is null) return;
            Shown(_explode);
            Shown = null;
        }
    }
}
