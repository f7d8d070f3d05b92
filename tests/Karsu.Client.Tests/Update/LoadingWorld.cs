using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.Update;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.LocalWorld.Http;

namespace Karsu.Client.Tests.Update;

/// <summary>
/// The update world with a window canvas, the loading screens' templates and the client clock stepped from
/// the engine clock each frame, as the application object does. Opens the resource loading screen on the
/// loopback server's version record and remembers what the player was shown.
/// </summary>
internal sealed class LoadingWorld : IDisposable
{
    public LoadingWorld(StaticRootsFixture roots)
    {
        World = new UpdateWorld(roots);
        UIMessageBox.RegisterTemplate();
        UILoadingResources.RegisterTemplate();
        UILoadingGame.RegisterTemplate();
        UILoadingMap.RegisterTemplate();
        var canvas = new GameObject("MainCanvas").AddComponent<CanvasManager>();
        canvas.DynamicUIRoot = new GameObject("DynamicUIRoot").Transform;
        canvas.DynamicUIRoot.SetParent(canvas.Transform, false);
        canvas.OnTopUIRoot = new GameObject("OnTopUIRoot").Transform;
        canvas.OnTopUIRoot.SetParent(canvas.Transform, false);
        Canvas = canvas;
        new GameObject("Clock").AddComponent<ClientClock>();
        ZyGlobal.NowTicks = Time.Now.Ticks / TimeSpan.TicksPerMillisecond;
        MainGame.GameInfo = World.Server.Updates.ServerInfo;
        MainGame.UpdateFiles = new UpdateFiles();
    }

    public UpdateWorld World { get; }

    public LocalHttpServer Server => World.Server;

    public CanvasManager Canvas { get; }

    public UILoadingResources? Screen { get; private set; }

    public int NextSteps { get; private set; }

    public int Failures { get; private set; }

    /// <summary>Every box text shown, in order, once each time it appeared.</summary>
    public List<string> Shown { get; } = [];

    public UIMessageBox[] VisibleBoxes =>
        Canvas.GameObject.GetComponentsInChildren<UIMessageBox>().Where(b => b.GameObject.ActiveInHierarchy).ToArray();

    /// <summary>The list the local world publishes, with only the items chosen.</summary>
    public UpdateFiles List(bool file = true, params string[] packs)
    {
        var published = Server.Updates.List;
        return new UpdateFiles
        {
            Files = file ? published.Files.ToList() : [],
            ZipFiles = published.ZipFiles.Where(z => packs.Contains(z.FileName)).ToList(),
        };
    }

    public UILoadingResources Open(UpdateFiles files)
    {
        Super.ShowLoadingResources(files, () => NextSteps++, () => Failures++);
        Screen = Canvas.GameObject.GetComponentsInChildren<UILoadingResources>().Single();
        return Screen;
    }

    /// <summary>Steps frames, noting each newly shown box text, until the condition holds.</summary>
    public void Pump(Func<bool> done, double seconds = 20) => World.Pump(() =>
    {
        foreach (var box in VisibleBoxes)
        {
            var text = box.Title + " / " + box.Content;
            if (Shown.Count == 0 || Shown[^1] != text) Shown.Add(text);
        }
        return done();
    }, seconds);

    public string Saved(string name) => File.ReadAllText(Path.Combine(World.Persistent, name));

    public void Dispose()
    {
        MainGame.UpdateFiles = null;
        World.Dispose();
    }

    /// <summary>Sets the client clock from the engine clock at the start of each frame.</summary>
    private sealed class ClientClock : Behaviour
    {
        protected override void Update() => ZyGlobal.NowTicks = Time.Now.Ticks / TimeSpan.TicksPerMillisecond;
    }
}
