using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.Update;
using Karsu.Engine.Core;

namespace Karsu.Client.World;

/// <summary>
/// The screen flow from the first screen to the play zone and back, and the shared message box. Each screen
/// does its own work and reports back only through the callback set here. Main thread only.
/// </summary>
public static partial class Super
{
    /// <summary>The root object of a loaded map.</summary>
    public const string MapRootName = "Scene 2D Root";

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
        var window = LoadWindow<UILoadingResources>(UILoadingResources.TemplateName);
        if (window is null) return;
        window.ToDownloadFiles = files;
        window.NextStep = nextStep;
        window.Faild = faild;
    }

    /// <summary>The game loading screen: loads the configuration tables and leads on to login.</summary>
    public static void ShowLoadingGame()
    {
        var window = LoadWindow<UILoadingGame>(UILoadingGame.TemplateName);
        if (window is null) return;
        window.NextStep = () =>
        {
            RemoveUI(window);
            ShowGameLogin();
        };
    }

    /// <summary>Destroys the loaded map's root object, when there is one.</summary>
    public static void DestroyCurrentMap()
    {
        var root = GameObject.Find(MapRootName);
        if (root is not null) GameObject.Destroy(root);
    }

    /// <summary>Back to the state of a fresh run; for tests.</summary>
    internal static void ResetState()
    {
        FirstScreen = null;
        LoginScene = null;
        CurrentLoadingMap = null;
    }
}
