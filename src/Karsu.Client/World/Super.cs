using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.Update;
using Karsu.Engine.Core;

namespace Karsu.Client.World;

/// <summary>The screen flow from the first screen to the play zone, and the shared message box.</summary>
public static class Super
{
    /// <summary>The first screen while it is shown.</summary>
    public static UIFirstScreen? FirstScreen { get; private set; }

    public static void ShowFirstScreen()
    {
        if (GameObject.Exists(FirstScreen)) return;
        var canvas = CanvasManager.Instance;
        if (canvas is null)
        {
            ZyDebug.LogError("ShowFirstScreen: there is no window canvas");
            return;
        }
        FirstScreen = canvas.LoadUITemplate<UIFirstScreen>(UIFirstScreen.TemplateName);
        if (FirstScreen is not null) canvas.AddUI(FirstScreen);
    }

    public static void CloseFirstScreen()
    {
        if (GameObject.Exists(FirstScreen)) GameObject.Destroy(FirstScreen!.GameObject);
        FirstScreen = null;
    }

    /// <summary>The resource loading screen: fetches <paramref name="files"/>, then runs the next step or the failure action.</summary>
    public static void ShowLoadingResources(UpdateFiles files, Action nextStep, Action faild)
    {
        var window = AddWindow<UILoadingResources>(UILoadingResources.TemplateName);
        if (window is null) return;
        window.ToDownloadFiles = files;
        window.NextStep = nextStep;
        window.Faild = faild;
    }

    /// <summary>The game loading screen: loads the configuration tables and leads on to login.</summary>
    public static void ShowLoadingGame()
    {
        var window = AddWindow<UILoadingGame>(UILoadingGame.TemplateName);
        if (window is null) return;
        window.NextStep = () =>
        {
            CanvasManager.Instance?.RemoveUI(window);
            ShowGameLogin();
        };
    }

    /// <summary>The login window with the login background scene.</summary>
    public static void ShowGameLogin()
    {
    }

    /// <summary>Removes the ground of the current map, if there is one.</summary>
    public static void DestroyCurrentMap()
    {
        var root = GameObject.Find(UILoadingMap.SceneRootName);
        if (root is not null) GameObject.Destroy(root);
    }

    /// <summary>Hides the message boxes on screen; a box shown with no button goes only this way.</summary>
    public static void HideMessageBox()
    {
        var canvas = CanvasManager.Instance;
        if (canvas is null) return;
        foreach (var box in canvas.GameObject.GetComponentsInChildren<UIMessageBox>()) box.Hide();
    }

    public static void ShowMessageBox(string title, string text) => ZyGlobal.ShowMessageBox(title, text);

    public static void ShowMessageBox(string title, string text, Action? ok) => ZyGlobal.ShowMessageBox(title, text, ok);

    public static void ShowMessageBox(string title, string text, Action? ok, Action? cancel) =>
        ZyGlobal.ShowMessageBox(title, text, ok, cancel);

    public static void ShowMessageBox(string text, Action? ok, Action? cancel) => ZyGlobal.ShowMessageBox(text, ok, cancel);

    /// <summary>A new copy of the window template placed on the canvas; none (logged) without a canvas.</summary>
    private static T? AddWindow<T>(string template) where T : Component
    {
        var canvas = CanvasManager.Instance;
        if (canvas is null)
        {
            ZyDebug.LogError("{0}: there is no window canvas", template);
            return null;
        }
        var window = canvas.LoadUITemplate<T>(template);
        if (window is not null) canvas.AddUI(window);
        return window;
    }

    /// <summary>Back to the state of a fresh run; for tests.</summary>
    internal static void ResetState() => FirstScreen = null;
}
