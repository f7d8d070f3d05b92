using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using Karsu.Client.Settings;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.Update;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;
using Karsu.Engine.Rendering;

namespace Karsu.Client.World;

/// <summary>
/// The application object, alive from the first frame to quit. It sets the process up, walks start-up from
/// the first screen through the version and update checks to the game loading screen, and each frame drains
/// the main-thread queue through which socket threads hand their work over, then fires the named timers.
/// </summary>
public sealed partial class MainGame : GuardedBehaviour
{
    public const string VersionFileName = "Version.xml";

    // First in, first out: commands must reach the game in the order the server sent them.
    private static readonly ConcurrentQueue<Action> waitToBeProcess = new();

    private RenderQuality mRenderQuality = RenderQuality.None;
    private int _fpsFrames;
    private float _fpsSeconds;

    public static MainGame? Instance { get; private set; }

    /// <summary>The version record that the version check returned.</summary>
    public static GameInfo? GameInfo { get; set; }

    /// <summary>The working copy of the local update list.</summary>
    public static UpdateFiles? UpdateFiles { get; set; }

    /// <summary>Packs the server lists that are not needed before the first play.</summary>
    public static UpdateFiles? ListUpdateLaterFiles { get; set; }

    /// <summary>The application's version text.</summary>
    public string _Version { get; set; } = AssemblyVersion();

    public string Version => _Version;

    /// <summary>Objects built ahead and kept inactive until the game data exists.</summary>
    public Transform? PreloadObjects { get; set; }

    /// <summary>The window canvas; windows find it through <see cref="CanvasManager.Instance"/>.</summary>
    public CanvasManager? MainCanvas { get; set; }

    public Camera? RadarMapCamera { get; set; }

    public Camera? ObjectPreviewCameraTemplate { get; set; }

    public Camera? MainCamera { get; set; }

    /// <summary>False until start-up has made the game data record.</summary>
    public bool InitOK { get; private set; }

    /// <summary>The main camera's orthographic size at creation, truncated.</summary>
    public int InitCameraFieldOfView { get; private set; }

    /// <summary>The resource scrambler's stored key text. Never logged.</summary>
    public string KeyGame { get; } = ClientSettings.Current.Update.KeyGame;

    /// <summary>Frames per second, measured each second.</summary>
    public float FPS { get; set; }

    /// <summary>Number of actions waiting for the next drain.</summary>
    public static int PendingMainThreadActions => waitToBeProcess.Count;

    /// <summary>Appends an action for the main thread; safe from any thread, never blocks, never runs it.</summary>
    public static void QueueOnMainThread(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        waitToBeProcess.Enqueue(action);
    }

    /// <summary>
    /// Runs every action queued before this call; an action's exception is logged and the rest still run.
    /// Actions queued meanwhile wait for the next frame, so an action that requeues itself cannot stall a frame.
    /// </summary>
    public static int ProcessMainThreadQueue()
    {
        int count = waitToBeProcess.Count;
        int ran = 0;
        while (ran < count && waitToBeProcess.TryDequeue(out Action? action))
        {
            ran++;
            try
            {
                action();
            }
            catch (Exception ex)
            {
                ZyDebug.LogException(ex);
            }
        }
        return ran;
    }

    /// <summary>Drops every queued action (a test starts afresh).</summary>
    public static void ClearMainThreadQueue() => waitToBeProcess.Clear();

    /// <summary>Back to the state of a fresh run; for tests.</summary>
    internal static void ResetState()
    {
        waitToBeProcess.Clear();
        GameInfo = null;
        UpdateFiles = null;
        ListUpdateLaterFiles = null;
    }

    public RenderQuality GetRenderQuality() => mRenderQuality;

    public void UpdateRenderQuality() => mRenderQuality = FPS switch
    {
        <= 20f => RenderQuality.Low,
        <= 40f => RenderQuality.Medium,
        _ => RenderQuality.High,
    };

    public void ResetCameraFieldOfView()
    {
        if (MainCamera is not null) MainCamera.OrthographicSize = InitCameraFieldOfView;
    }

    protected override void Awake()
    {
        // Release builds log nothing; the ForceDebugLog setting can still turn it on.
        ZyDebug.EnableDebug = false;
        Instance = this;
        Application.RunInBackground = true;
        Application.TargetFrameRate = 60;
        Global.ObjectPreviewCameraTemplate = ObjectPreviewCameraTemplate;
        Global.RadarMapCamera = RadarMapCamera;
        Global.MainCamera = MainCamera;
        InitCameraFieldOfView = MainCamera is null ? 0 : (int)MainCamera.OrthographicSize;
        ZyGlobal.DeviceInfo = DeviceId.Value;
        Application.SleepTimeout = NeverSleep;
        ResourceCrypto.SetKey(KeyGame);
    }

    protected override void Start()
    {
        Super.ShowFirstScreen();
        switch (Reachability.Current)
        {
            case NetworkReachability.NotReachable:
                Super.ShowMessageBox(NoNetworkTitle, NoNetworkText, Application.Quit);
                break;
            case NetworkReachability.ReachableViaCarrierDataNetwork:
                Super.ShowMessageBox(MobileDataTitle, MobileDataText, ReadVersionFile);
                break;
            default:
                ReadVersionFile();
                break;
        }
        ResourceCrypto.Obsgac(BuildResourceKey(ResourceCrypto.Key, ClientSettings.Current.Update));
        // The queue task first, so each frame's queued actions run before the due timers.
        StartTask(ActionQueueTask());
        StartTask(TimerTask());
    }

    protected override void Update()
    {
        // First thing of the frame, so everything this frame reads one clock.
        ZyGlobal.NowTicks = Time.Now.Ticks / TimeSpan.TicksPerMillisecond;
        MeasureFps(Time.DeltaTime);
    }

    protected override void OnApplicationQuit()
    {
        PlayZone.Instance?.CloseSocket();
        Asset.UnloadUnusedAssets();
        Bundle.UnloadAllAssetBundles(true);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    private void MeasureFps(float delta)
    {
        _fpsFrames++;
        _fpsSeconds += delta;
        if (_fpsSeconds < 1f) return;
        FPS = _fpsFrames / _fpsSeconds;
        _fpsFrames = 0;
        _fpsSeconds = 0f;
        UpdateRenderQuality();
    }

    private static IEnumerator ActionQueueTask()
    {
        while (true)
        {
            try
            {
                ProcessMainThreadQueue();
            }
            catch (Exception e)
            {
                ZyDebug.LogException(e);
            }
            yield return null;
        }
    }

    private static IEnumerator TimerTask()
    {
        while (true)
        {
            try
            {
                DispatcherTimerDriver.ExecuteTimers();
            }
            catch (Exception e)
            {
                ZyDebug.LogException(e);
            }
            yield return null;
        }
    }

    /// <summary>The client's version as the player and the server see it: the build's source revision after "+" is left off.</summary>
    internal static string AssemblyVersion()
    {
        var assembly = typeof(MainGame).Assembly;
        var version = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion
            ?? assembly.GetName().Version?.ToString() ?? "";
        var metadata = version.IndexOf('+', StringComparison.Ordinal);
        return metadata < 0 ? version : version[..metadata];
    }
}
