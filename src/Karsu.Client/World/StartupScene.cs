using System.Numerics;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.Update;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Karsu.Engine.UI;

namespace Karsu.Client.World;

/// <summary>
/// The first scene, built in code: the application object, the cameras, the window canvas, the timer
/// manager, the download manager, the object registry, pools and asset cache, and the objects kept for later. The application object is made first, so its per-frame step
/// runs before every other, and switched on last, once everything it refers to exists.
/// </summary>
public static class StartupScene
{
    public const string MainGameName = "MainGame";
    public const string PreloadObjectsName = "PreloadObjects";

    /// <summary>Builds the scene on <see cref="Scene.Current"/> and returns the application object.</summary>
    public static MainGame Build(Vector2 screenSize)
    {
        UIMessageBox.RegisterTemplate();
        UIInputNumber.RegisterTemplate();
        UIInputString.RegisterTemplate();
        UIInputMoney.RegisterTemplate();
        UIInputAuction.RegisterTemplate();
        UIInputAuctionMoney.RegisterTemplate();
        UIListItemBox.RegisterTemplate();
        UIInputItems.RegisterTemplate();
        UISuperToolTip.RegisterTemplate();
        UIFirstScreen.RegisterTemplate();
        LoginTemplates.Register();
        UILoadingResources.RegisterTemplate();
        UILoadingGame.RegisterTemplate();

        var root = new GameObject(MainGameName);
        root.SetActive(false);
        var game = root.AddComponent<MainGame>();

        var mainCamera = new GameObject("Main Camera").AddComponent<Camera>();
        mainCamera.IsMainCamera = true;
        // The map's small picture lies over the whole map on its own layer, for the radar camera only.
        mainCamera.CullingMask = ~(1 << Map.RadarMapLayer);
        // Off until the player's display settings are applied in play.
        mainCamera.GameObject.AddComponent<PostProcessGlow>().Enabled = false;
        // Trails the leader once a map has loaded one.
        mainCamera.GameObject.AddComponent<SmoothCamera2D>();
        // The radar map draws into its own texture once a map is loaded; until then it draws nothing.
        var radarCamera = new GameObject("RadarMapCamera").AddComponent<Camera>();
        radarCamera.Enabled = false;
        // Keeps the radar centred on the leader's place on the minimap.
        radarCamera.GameObject.AddComponent<RadarMapCamera>();
        // Previews copy this camera; the template itself never draws.
        var previewTemplate = new GameObject("ObjectPreviewCamera");
        previewTemplate.SetActive(false);
        var previewCamera = previewTemplate.AddComponent<Camera>();

        var canvasManager = BuildCanvas(screenSize);

        new GameObject(nameof(ZyTimerManager)).AddComponent<ZyTimerManager>();
        // Every download of the run (resources at start-up, map packs in play) goes through this one.
        new GameObject(nameof(DownloadManager)).AddComponent<DownloadManager>();
        // The object registry, the world and window pools and the asset cache serve the whole run.
        new GameObject(nameof(ZyObjectsManager)).AddComponent<ZyObjectsManager>();
        new GameObject(nameof(ObjectPoolManager)).AddComponent<ObjectPoolManager>().Models = ScenePools.WorldModels();
        new GameObject(nameof(UIElementPoolManager)).AddComponent<UIElementPoolManager>().Models = ScenePools.WindowModels();
        new GameObject(nameof(ResourceManager)).AddComponent<ResourceManager>();
        // The chat's voice messages: one uploader and fetcher, and one recorder-player shared by every voice frame.
        new GameObject(nameof(VoiceChatManager)).AddComponent<VoiceChatManager>();
        var voice = new GameObject(nameof(AudioRecorderAndPlayer));
        voice.AddComponent<AudioRecorder>();
        voice.AddComponent<AudioPlayer>();
        Core.Global.Recorder = voice.AddComponent<AudioRecorderAndPlayer>();
        // Window pictures, counted by the widgets that show them.
        new GameObject(nameof(UIResourceManager)).AddComponent<UIResourceManager>();
        // Sprites walk on the story board; characters name and load their sprite sets through the manager.
        new GameObject(nameof(Auto.StoryBoard)).AddComponent<Auto.StoryBoard>();
        new GameObject(nameof(CharacterAnimationManager)).AddComponent<CharacterAnimationManager>();
        // Effects, bullets and explosions name and load their sets through these two.
        new GameObject(nameof(EffectAnimationManager)).AddComponent<EffectAnimationManager>();
        new GameObject(nameof(BulletAnimationManager)).AddComponent<BulletAnimationManager>();

        var preload = new GameObject(PreloadObjectsName);
        preload.SetActive(false);

        game.MainCamera = mainCamera;
        game.RadarMapCamera = radarCamera;
        game.ObjectPreviewCameraTemplate = previewCamera;
        game.MainCanvas = canvasManager;
        game.PreloadObjects = preload.Transform;
        root.SetActive(true);
        return game;
    }

    /// <summary>The window canvas with its layers, as play and every screen before it use them.</summary>
    public static CanvasManager BuildCanvas(Vector2 screenSize)
    {
        var canvas = Canvas.Create("MainCanvas", screenSize);
        var canvasManager = canvas.GameObject.AddComponent<CanvasManager>();
        // Drawn in the order made: decorations beneath the play screen, the play screen's parts beneath ordinary
        // windows (the main root is the dynamic root's first child), then the on-top windows; the overlay widgets
        // belong between these and the static root, whose shared message box draws above everything.
        canvasManager.UnderLayUIRoot = UiNode.Create("UnderLayUIRoot", canvas.Transform).Stretch().GameObject.Transform;
        canvasManager.DynamicUIRoot = UiNode.Create("DynamicUIRoot", canvas.Transform).Stretch().GameObject.Transform;
        canvasManager.MainUIRoot = UiNode.Create("MainUIRoot", canvasManager.DynamicUIRoot).Stretch().GameObject.Transform;
        canvasManager.OnTopUIRoot = UiNode.Create("OnTopUIRoot", canvas.Transform).Stretch().GameObject.Transform;
        // Notifications draw above every window but the shared message box.
        canvasManager.UINotificationTip = UINotificationTip.Create(canvas.Transform);
        canvasManager.StaticUIRoot = UiNode.Create("StaticUIRoot", canvas.Transform).Stretch().GameObject.Transform;
        return canvasManager;
    }
}
