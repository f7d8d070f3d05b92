using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;

namespace Karsu.Client.Tests;

/// <summary>Window templates of the canvas registered for one test, each a bare object with its window component.</summary>
public sealed class WindowTemplates : IDisposable
{
    private readonly string[] _paths;

    public WindowTemplates(params (string Path, Func<GameObject, Component> Add)[] windows)
    {
        _paths = windows.Select(w => CanvasManager.TemplateRoot + w.Path).ToArray();
        foreach (var (path, add) in windows)
        {
            Templates.Register(CanvasManager.TemplateRoot + path, () =>
            {
                var g = new GameObject(path);
                add(g);
                return g;
            });
        }
    }

    public void Dispose()
    {
        foreach (string path in _paths) Templates.Unregister(path);
    }
}
