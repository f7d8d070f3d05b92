/*
 * Gives a test a headless MainCanvas with an on-top root, so that a message box has somewhere to
 * appear. The constructor registers the box template and then builds the canvas, `Boxes` searches
 * under the root for whatever has been shown by then, and `Dispose` undoes both before it ends the
 * host.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;

namespace Karsu.Client.Tests.Config;

/// <summary>A headless window canvas that can show the message box, for loaders that report through it.</summary>
internal sealed class MessageBoxCanvas : IDisposable
{
    private const string BoxTemplate = "MainGame/UIMessageBox";

    private readonly HeadlessHost _host = new();
    private readonly CanvasManager _canvas;

    public MessageBoxCanvas()
    {
        Templates.Register(CanvasManager.TemplateRoot + BoxTemplate, () =>
        {
            var g = new GameObject(BoxTemplate);
            g.AddComponent<UIMessageBox>();
            return g;
        });
        _canvas = new GameObject("MainCanvas").AddComponent<CanvasManager>();
        _canvas.OnTopUIRoot = new GameObject("OnTopUIRoot").Transform;
    }

    public HeadlessHost Host => _host;

    public UIMessageBox[] Boxes => _canvas.OnTopUIRoot!.GameObject.GetComponentsInChildren<UIMessageBox>();

    public void Dispose()
    {
        // The registration is static, so it would outlive this canvas.
        Templates.Unregister(CanvasManager.TemplateRoot + BoxTemplate);
        GameObject.Destroy(_canvas.GameObject);
        _host.Dispose();
    }
}
