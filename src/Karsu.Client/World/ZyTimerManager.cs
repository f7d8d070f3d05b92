using System.Collections;
using Karsu.Client.Core;
using Karsu.Engine.Core;

namespace Karsu.Client.World;

/// <summary>The scene component on which one-shot delayed actions run, on the main thread.</summary>
public sealed partial class ZyTimerManager : Behaviour
{
    /// <summary>The manager of the running scene, or none.</summary>
    public static ZyTimerManager? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>Runs <paramref name="action"/> once after <paramref name="seconds"/> of game time.</summary>
    public static void SetTimeout(float seconds, Action action)
    {
        var manager = Instance;
        if (manager is null || !manager.IsAlive)
        {
            ZyDebug.LogWarning("SetTimeout: no timer manager in the scene, the delayed action is dropped");
            return;
        }
        manager.StartTask(RunLater(seconds, action));
    }

    private static IEnumerator RunLater(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }
}
