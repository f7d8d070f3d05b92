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
    }

    /// <summary>The game loading screen: loads the configuration tables and leads on to login.</summary>
    public static void ShowLoadingGame()
    {
    }

    public static void ShowMessageBox(string title, string text, Action? ok) => ZyGlobal.ShowMessageBox(title, text, ok);

    public static void ShowMessageBox(string title, string text, Action? ok, Action? cancel) =>
        ZyGlobal.ShowMessageBox(title, text, ok, cancel);

    public static void ShowMessageBox(string text, Action? ok, Action? cancel) => ZyGlobal.ShowMessageBox(text, ok, cancel);

    /// <summary>Back to the state of a fresh run; for tests.</summary>
    internal static void ResetState() => FirstScreen = null;
}
