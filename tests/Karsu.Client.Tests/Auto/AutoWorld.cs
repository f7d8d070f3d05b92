using Karsu.Client.Auto;
using Karsu.Client.Data;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.Tests.Core;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.Tests.Net;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.Tests.Auto;

/// <summary>
/// The bots' world: a headless scene stepped by 0.1 s, the command handlers' world (leader role 1 at (500, 500)
/// on map 1, a play zone, the notification tip), the requests as a loopback server reads them and a recording
/// leader mover. Derived tests join the static-roots collection.
/// </summary>
public abstract class AutoWorldTest : NetStateTest
{
    protected AutoWorldTest()
    {
        Host = new HeadlessHost(0.1f);
        World = new CommandWorld();
        // The play zone stands only for its windows and texts here: its start would load a scene of its own.
        World.Zone.Enabled = false;
        Requests = new LoopbackRequests(WaitUntil);
        World.Data.RoleData = World.Leader.RoleData;
        World.Role.MapCode = 1;
        ZyLeaderMovingManager.Mover = Mover;
    }

    internal HeadlessHost Host { get; }

    internal CommandWorld World { get; }

    internal LoopbackRequests Requests { get; }

    internal QuestFixture.RecordingMover Mover { get; } = new();

    /// <summary>The next request, which must be the map change of the route walker.</summary>
    internal (int ToMapCode, int ItemID, bool UseNPC) NextChangeMap()
    {
        var (cmd, payload) = Requests.Next();
        Assert.Equal(TCPGameServerCmds.CMD_C2G_AUTOPATH_CHANGEMAP, cmd);
        var request = DataHelper.BytesToObject<C2G_AutoPathChangeMap>(payload, 0, payload.Length)!;
        return (request.ToMapCode, request.ItemID, request.UseNPC);
    }

    public override void Dispose()
    {
        // The real mover comes back: a recorder left here would swallow the walks of every later test's leader.
        ZyLeaderMovingManager.Mover = new LeaderMover();
        Requests.Dispose();
        World.Dispose();
        Host.Dispose();
        base.Dispose();
    }
}
