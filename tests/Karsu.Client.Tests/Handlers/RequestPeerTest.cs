using System.Text;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.Tests.Net;

namespace Karsu.Client.Tests.Handlers;

/// <summary>
/// The game connection talks to a loopback peer that plays the server (<see cref="LoopbackRequests"/>), with
/// fresh game data. Derived classes join the static-roots collection.
/// </summary>
public abstract class RequestPeerTest : NetStateTest
{
    private readonly LoopbackRequests _requests;

    protected RequestPeerTest()
    {
        Global.Data = new GData();
        _requests = new LoopbackRequests(WaitUntil);
    }

    public override void Dispose()
    {
        _requests.Dispose();
        Global.ResetState();
        base.Dispose();
    }

    /// <summary>The next request the peer receives: its command id and payload.</summary>
    protected (TCPGameServerCmds Cmd, byte[] Payload) NextRequest() => _requests.Next();

    protected void AssertNext(TCPGameServerCmds cmd, byte[] payload) => _requests.AssertNext(cmd, payload);

    protected void AssertNextText(TCPGameServerCmds cmd, string text, Encoding? encoding = null) =>
        _requests.AssertNextText(cmd, text, encoding);

    protected void AssertNothingSentBefore() => _requests.AssertNothingSentBefore();

    protected string NextText(out TCPGameServerCmds cmd) => _requests.NextText(out cmd);
}
