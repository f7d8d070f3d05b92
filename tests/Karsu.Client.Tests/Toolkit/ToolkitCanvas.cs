/*
 * Builds the window canvas by hand for tests that need no running game: a host that moves time by
 * a fixed delta per step, the box templates, and a CanvasManager with its roots filled in. Tests
 * open boxes through the game's own calls, find them with Open or Single, and step Host to let
 * frames pass. The owner must dispose it, since the item table and the item pop-up are static and
 * outlive the canvas.
 */
using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.Tests.Toolkit;

/// <summary>A headless window canvas with its roots, its notification stack and the toolkit's box templates.</summary>
internal sealed class ToolkitCanvas : IDisposable
{
    public ToolkitCanvas(float delta = 1f / 60f)
    {
        Host = new HeadlessHost(delta);
        UIMessageBox.RegisterTemplate();
        UIInputNumber.RegisterTemplate();
        UIInputString.RegisterTemplate();
        UIInputMoney.RegisterTemplate();
        UIListItemBox.RegisterTemplate();
        var canvas = Canvas.Create("MainCanvas", new Vector2(1280, 720));
        Manager = canvas.GameObject.AddComponent<CanvasManager>();
        Manager.DynamicUIRoot = UiNode.Create("DynamicUIRoot", canvas.Transform).Stretch().GameObject.Transform;
        Manager.OnTopUIRoot = UiNode.Create("OnTopUIRoot", canvas.Transform).Stretch().GameObject.Transform;
        Manager.UINotificationTip = UINotificationTip.Create(canvas.Transform);
        Manager.StaticUIRoot = UiNode.Create("StaticUIRoot", canvas.Transform).Stretch().GameObject.Transform;
    }

    public HeadlessHost Host { get; }

    public CanvasManager Manager { get; }

    public UINotificationTip Tip => Manager.UINotificationTip!;

    /// <summary>The live windows of that kind on the on-top and dynamic roots.</summary>
    public T[] Open<T>() where T : class =>
        Manager.OnTopUIRoot!.GameObject.GetComponentsInChildren<T>().Concat(Manager.DynamicUIRoot!.GameObject.GetComponentsInChildren<T>()).ToArray();

    /// <summary>
    /// Fails the test when there is no such window, and also when there are two across both roots.
    /// </summary>
    public T Single<T>() where T : class => Assert.Single(Open<T>());

    public void Dispose()
    {
        ZyGlobal.CloseItemInfo();
        // The whole table is emptied, so items a test put in need no removal of their own.
        Loader.Items.Clear();
        Host.Dispose();
    }
}
