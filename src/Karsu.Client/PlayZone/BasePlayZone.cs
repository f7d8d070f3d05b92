using Karsu.Client.Core;
using Karsu.Client.World;
using Karsu.Engine.Core;

namespace Karsu.Client.PlayZones;

/// <summary>
/// The base of the play-zone controller: the engine's life-cycle calls as overridable steps, the scene
/// of the current game and the scene operations the controller builds on.
/// </summary>
public abstract class BasePlayZone : GuardedBehaviour
{
    /// <summary>Whether the scene's ping check also checks the leader's speed.</summary>
    public static bool IsSpeedCheck { get; set; } = true;

    /// <summary>Pings sent and not yet answered; any server command clears it.</summary>
    public static int InWaitPingCount { get; set; }

    /// <summary>Milliseconds without an answer after which the server counts as silent.</summary>
    public static int PING_TIMEOUT { get; set; } = 20000;

    /// <summary>The scene of the current game; the controller sets it.</summary>
    public GScene? scene { get; set; }

    protected sealed override void Awake() => OnAwake();

    protected sealed override void Start() => OnStart();

    protected sealed override void Update() => OnUpdate();

    protected sealed override void OnDestroy() => OnDestroyed();

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    public virtual void ClearScene() => scene?.ClearScene();

    public virtual void LoadScene(int mapCode, int leaderX, int leaderY, double direction) =>
        scene?.LoadScene(mapCode, leaderX, leaderY, direction);

    /// <summary>Asks for a map change unless one is already awaited.</summary>
    public void MapConversion(int toMapCode, int mapX, int mapY, int direction, int relife)
    {
        if (Global.Data?.WaitingForMapChange == true) return;
        scene?.ToMapConversionByMapCode(toMapCode, mapX, mapY, direction, relife);
    }

    /// <summary>Destroys the controller's object.</summary>
    public void Destroy() => GameObject.Destroy(GameObject);
}
