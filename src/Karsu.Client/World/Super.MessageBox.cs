using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;

namespace Karsu.Client.World;

/// <summary>
/// The one shared message box of the canvas. A second show replaces the texts, buttons and actions of a box on
/// screen; a box closed by its button is gone, so the next show makes a new one from the template.
/// </summary>
public static partial class Super
{
    public const string DefaultMessageBoxTitle = "Thông báo";

    public static void ShowMessageBox(string text) => ShowBox(DefaultMessageBoxTitle, text, false, false, null, null);

    public static void ShowMessageBox(string title, string text) => ShowBox(title, text, false, false, null, null);

    public static void ShowMessageBox(string text, bool showButtonOK) =>
        ShowBox(DefaultMessageBoxTitle, text, showButtonOK, false, null, null);

    public static void ShowMessageBox(string title, string text, bool showButtonOK) =>
        ShowBox(title, text, showButtonOK, false, null, null);

    public static void ShowMessageBox(string text, Action? ok) => ShowBox(DefaultMessageBoxTitle, text, true, false, ok, null);

    public static void ShowMessageBox(string title, string text, Action? ok) => ShowBox(title, text, true, false, ok, null);

    public static void ShowMessageBox(string text, Action? ok, Action? cancel) =>
        ShowBox(DefaultMessageBoxTitle, text, true, true, ok, cancel);

    public static void ShowMessageBox(string title, string text, Action? ok, Action? cancel) =>
        ShowBox(title, text, true, true, ok, cancel);

    /// <summary>Deactivates the box; the object stays for the next show.</summary>
    public static void HideMessageBox() => CreateMessageBoxIfNotExist()?.Hide();

    /// <summary>The waiting form: the default title and no button, so only a later show or hide removes it.</summary>
    public static void ShowNetWaiting(string text) => ShowMessageBox(text, false);

    public static void HideNetWaiting() => HideMessageBox();

    /// <summary>The shared box, made from its template when there is none; none (logged) without a canvas.</summary>
    public static UIMessageBox? CreateMessageBoxIfNotExist()
    {
        var canvas = Global.MainCanvas;
        if (canvas is null)
        {
            ZyDebug.LogError("Message box asked for while there is no window canvas");
            return null;
        }
        if (GameObject.Exists(canvas.UIMessageBox)) return canvas.UIMessageBox;
        canvas.UIMessageBox = canvas.LoadUITemplate<UIMessageBox>(UIMessageBox.TemplateName);
        if (canvas.UIMessageBox is not null) canvas.AddStaticUI(canvas.UIMessageBox);
        return canvas.UIMessageBox;
    }

    private static void ShowBox(string title, string text, bool showOK, bool showCancel, Action? ok, Action? cancel)
    {
        var box = CreateMessageBoxIfNotExist();
        if (box is null) return;
        box.Title = title;
        box.Content = text;
        box.ShowButtonOK = showOK;
        box.ShowButtonCancel = showCancel;
        box.OK = ok;
        box.Cancel = cancel;
        box.Show();
    }
}
