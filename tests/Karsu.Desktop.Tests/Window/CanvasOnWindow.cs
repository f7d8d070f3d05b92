using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;
using Karsu.Engine.Platform;
using Karsu.SampleData;
using Karsu.Engine.UI;
using Microsoft.Xna.Framework.Graphics;
using Vector2 = System.Numerics.Vector2;

namespace Karsu.Desktop.Tests.Window;

/// <summary>
/// A window canvas with its manager drawn into a frame target of the shared host, on a fresh scene; disposing
/// puts the host back as it was. Build and dispose on the host's thread (inside <see cref="WindowHost.Run"/>).
/// </summary>
internal sealed class CanvasOnWindow : IDisposable
{
    private readonly GameHost _game;
    private readonly RenderTarget2D _target;
    private readonly UiRenderer _renderer;

    public CanvasOnWindow(GameHost game, int width, int height)
    {
        _game = game;
        _target = new RenderTarget2D(game.GraphicsDevice, width, height);
        game.FrameTarget = _target;
        game.ClearColor = Color.Black;
        game.SetScene(new Scene());
        Canvas = Canvas.Create("MainCanvas", new Vector2(width, height));
        Canvas.ReferenceResolution = new Vector2(width, height);
        Manager = Canvas.GameObject.AddComponent<CanvasManager>();
        Manager.DynamicUIRoot = UiNode.Create("DynamicUIRoot", Canvas.Transform).Stretch().GameObject.Transform;
        _renderer = UiRenderer.Attach(game, Canvas);
    }

    public Canvas Canvas { get; }

    /// <summary>Points the data folder at <paramref name="data"/> and puts the sample window pictures where a downloaded pack puts them.</summary>
    public static void WriteSamplePictures(string data)
    {
        AppPaths.Configure(data);
        foreach (var (path, bundle) in WindowIcons.Bundles())
        {
            var file = Path.Combine(AppPaths.PersistentDataPath, "Data", path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bundle);
        }
    }

    public CanvasManager Manager { get; }

    /// <summary>Where a part of the canvas lands on the frame.</summary>
    public Rect Screen(Component part) => Canvas.CanvasToScreenRect(part.GetComponent<RectTransform>()!.WorldRect);

    public void Dispose()
    {
        _renderer.Dispose();
        _game.Scene.Clear();
        _game.RemoveAllDrawers();
        _game.FrameTarget = null;
        _target.Dispose();
        _game.SetScene(new Scene());
    }
}
