using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.Rendering;
using Karsu.SampleData;
using Server.Data;
using Xunit.Abstractions;

namespace Karsu.Desktop.Tests.Window;

/// <summary>A dropped pack of two and a teleport point drawn by the real host: the picture lands 25 units wide.</summary>
public sealed class DroppedGoodsWindowTests(ITestOutputHelper output)
{
    private const int Width = 320;
    private const int Height = 180;

    [WindowFact]
    public void A_dropped_pack_lands_as_a_25_by_10_picture_headed_with_its_count_beside_a_teleport_named_in_green()
    {
        var root = Path.Combine(Path.GetTempPath(), "karsu-drop-" + Guid.NewGuid().ToString("N"));
        foreach (var (name, bytes) in DropPictures.Bundles())
        {
            var path = Path.Combine(root, "Data", name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
        Item? item = null;
        Teleport? teleport = null;
        try
        {
            var frame = WindowHost.Shared.RenderScene(Width, Height, host =>
            {
                WorldRenderer.Attach(host);
                Global.PersistentDataPath = root;
                Global.PackagedDataPath = root;
                Loader.Items[900] = new ItemData
                {
                    ItemID = 900, Name = "Kiếm Gỗ", Image = DropPictures.Wide, MapSpriteBundleDir = "Item/Drop.bundle", MapSpriteAtlasName = DropPictures.Atlas,
                };
                new GameObject(nameof(ResourceManager)).AddComponent<ResourceManager>();
                new GameObject(nameof(ZyObjectsManager)).AddComponent<ZyObjectsManager>();
                var pools = new GameObject(nameof(ObjectPoolManager)).AddComponent<ObjectPoolManager>();
                pools.Models = ScenePools.WorldModels();
                var camera = new GameObject("camera");
                camera.Transform.LocalPosition = new Vector3(Width / 2f, Height / 2f, -10f);
                var main = camera.AddComponent<Camera>();
                (main.OrthographicSize, main.BackgroundColor, main.IsMainCamera) = (Height / 2f, Color.Black, true);

                pools.MaxSpawnEachFrame = -1;
                // The pools fill in their first frame; the pack and the point are laid down in the next.
                new GameObject("stage").AddComponent<Stage>().Build = () =>
                {
                    var pack = new GGoodsPack { BaseID = 1, Role2D = pools.Instantiate<Item>("Item")!.GameObject };
                    pack.Coordinate = new Karsu.Drawing.Point(100, 90);
                    pack.Start();
                    item = pack.ComponentItem!;
                    item.Data = new GoodsData { GoodsID = 900, GCount = 2 };
                    item.Play();

                    var point = new GTeleport("") { BaseID = 2, Name = "Teleport_2", Tip = "Ra ngoại thành", Radius = 50 };
                    point.Coordinate = new Karsu.Drawing.Point(240, 90);
                    point.Start();
                    teleport = point.Role2D!.GetComponent<Teleport>();
                };
            }, frames: 60);
            output.WriteLine(WindowHost.SavePng(frame, "dropped-goods"));

            var box = Ink.Find(frame, 60, 40, 80, 100, threshold: 100);
            Assert.InRange(box.Width, 24, 26);
            Assert.InRange(box.Height, 9, 11);
            Assert.InRange(box.CenterX, 98f, 102f);
            Assert.Equal("Kiếm Gỗ - SL: 2", WindowHost.Shared.Run(() => item!.UIHeader!.Name));
            Assert.Equal("#60ff38", WindowHost.Shared.Run(() => teleport!.UIHeader!.NameColor));
        }
        finally
        {
            WindowHost.Shared.Run(() =>
            {
                Loader.Items.Clear();
                Global.PersistentDataPath = null!;
                Global.PackagedDataPath = null!;
            });
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>Runs <see cref="Build"/> once, in the second frame.</summary>
    private sealed class Stage : Behaviour
    {
        private int _frames;

        public Action? Build { get; set; }

        protected override void Update()
        {
            if (++_frames != 2) return;
            Build?.Invoke();
        }
    }
}
