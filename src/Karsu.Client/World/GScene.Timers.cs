using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using Karsu.Engine.Core;

namespace Karsu.Client.World;

/// <summary>
/// The scene's timers that keep the game connection alive and honest: a heartbeat, the leader's position, and a
/// ping with a speed check that also notices a silent server. They run for the scene's whole life.
/// </summary>
public partial class GScene
{
    private const long HeartbeatGapMs = 60000;
    private const int PingIntervalMs = 2000;

    public GScene() => Scene_Loaded();

    public DispatcherTimer? ClientHeartTimer { get; set; }

    public DispatcherTimer? LeaderMovingTimer { get; set; }

    public DispatcherTimer? PingTimer { get; set; }

    /// <summary>Set only by the voice chat; disposed with the others.</summary>
    public DispatcherTimer? ChatVoiceForServerTimer { get; set; }

    /// <summary>Client milliseconds of the last heartbeat sent.</summary>
    public long LastClientHearTicks { get; set; }

    /// <summary>Engine real time, in seconds, at the last ping tick; 0 before the first.</summary>
    public float LastProcessTicks { get; set; }

    /// <summary>Local date and time in milliseconds at the last ping tick; 0 before the first.</summary>
    public long LastDateTimeTicks { get; set; }

    /// <summary>Starts the heartbeat (10 s), the position report (800 ms) and the ping (2 s).</summary>
    public void Scene_Loaded()
    {
        ClientHeartTimer = StartTimer("ClientHeartTimer", TimeSpan.FromSeconds(10), (_, _) => ClientHeartTimer_Tick());
        LeaderMovingTimer = StartTimer("LeaderMovingTimer", TimeSpan.FromMilliseconds(800), (_, _) => LeaderMovingTick());
        PingTimer = StartTimer("PingTimer", TimeSpan.FromMilliseconds(PingIntervalMs), (_, _) => PingTimeTick());
    }

    public void ClientHeartTimer_Tick() => SendClientHeart();

    /// <summary>
    /// At most one heartbeat a minute, the first on the first tick of play. A now before the last send (the
    /// local clock was set back) counts as due, or a clock set back an hour would silence the heartbeat that long.
    /// </summary>
    public void SendClientHeart()
    {
        if (Global.Data is not { PlayGame: true }) return;
        long now = ZyGlobal.GetCurrentTimeMilis();
        long since = now - LastClientHearTicks;
        if (since >= 0 && since < HeartbeatGapMs) return;
        LastClientHearTicks = now;
        GameInstance.Game.SpriteHeart();
    }

    /// <summary>Reports where the leader stands, moved or not, once the map is loaded during play.</summary>
    public void LeaderMovingTick()
    {
        if (!MapLoadingCompleted || Global.Data is not { PlayGame: true } || Leader is null) return;
        GameInstance.Game.SpritePosition();
    }

    /// <summary>The speed check with the real and wall time since the last tick, then the count towards the ping time-out.</summary>
    public void PingTimeTick()
    {
        if (Global.Data is not { PlayGame: true }) return;
        float realNow = Time.RealTimeSinceStartup;
        long wallNow = DeviceClock.Current.LocalNow.Ticks / TimeSpan.TicksPerMillisecond;
        int realMs = LastProcessTicks <= 0 ? 0 : (int)((realNow - LastProcessTicks) * 1000);
        int wallMs = LastDateTimeTicks < 1 ? 0 : WallInterval(wallNow, LastDateTimeTicks);
        LastProcessTicks = realNow;
        LastDateTimeTicks = wallNow;
        GameInstance.Game.SpriteCheck(realMs, wallMs);

        if (GameInstance.Game.ActiveDisconnect) return;
        BasePlayZone.InWaitPingCount++;
        if ((long)BasePlayZone.InWaitPingCount * PingIntervalMs > BasePlayZone.PING_TIMEOUT)
        {
            ZyDebug.Log("GameInstance.Game.PingTimeOut()");
            GameInstance.Game.PingTimeOut();
        }
    }

    /// <summary>The difference of the two times cut to 32 bits, as the server compares them.</summary>
    public static int WallInterval(long now, long last) => unchecked((int)now - (int)last);

    private void DisposeTimers()
    {
        ClientHeartTimer?.Dispose();
        LeaderMovingTimer?.Dispose();
        PingTimer?.Dispose();
        ChatVoiceForServerTimer?.Dispose();
        (ClientHeartTimer, LeaderMovingTimer, PingTimer, ChatVoiceForServerTimer) = (null, null, null, null);
    }

    private static DispatcherTimer StartTimer(string name, TimeSpan interval, EventHandler tick)
    {
        var timer = new DispatcherTimer(name) { Interval = interval };
        timer.Tick += tick;
        timer.Start();
        return timer;
    }
}
