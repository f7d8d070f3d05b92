using System.Buffers.Binary;
using System.Text;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.Tests.Net;
using Karsu.LocalWorld.Net;

namespace Karsu.Client.Tests.Handlers;

/// <summary>
/// The game connection talks to a loopback peer that plays the server: requests are read back as the server
/// receives them. Derived classes join the static-roots collection.
/// </summary>
public abstract class RequestPeerTest : NetStateTest
{
    private const TCPGameServerCmds Marker = TCPGameServerCmds.CMD_SPR_CLIENTHEART;

    private readonly LoopbackPeer _peer = new();

    protected RequestPeerTest()
    {
        Global.Data = new GData();
        GameInstance.Game = new TCPGame();
        TCPClient client = GameInstance.Game.tcpClient;
        Assert.True(client.Connect("127.0.0.1", _peer.Port));
        _peer.Accept();
        WaitUntil(() => client.Connected, "the game connection");
    }

    public override void Dispose()
    {
        GameInstance.Game.tcpClient.Destroy();
        GameInstance.Game = new TCPGame();
        Global.ResetState();
        _peer.Dispose();
        base.Dispose();
    }

    /// <summary>The next request the peer receives: its command id and payload.</summary>
    protected (TCPGameServerCmds Cmd, byte[] Payload) NextRequest()
    {
        byte[] head = Unscramble(_peer.Read(TCPOutPacket.HeaderSize));
        int payloadLength = BinaryPrimitives.ReadInt32LittleEndian(head) - 7;
        var cmd = (TCPGameServerCmds)BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(4));
        return (cmd, payloadLength == 0 ? [] : Unscramble(_peer.Read(payloadLength)));
    }

    protected void AssertNext(TCPGameServerCmds cmd, byte[] payload)
    {
        (TCPGameServerCmds sent, byte[] bytes) = NextRequest();
        Assert.Equal(cmd, sent);
        Assert.Equal(payload, bytes);
    }

    /// <summary>The next request is <paramref name="text"/> under <paramref name="cmd"/>, in the given encoding.</summary>
    protected void AssertNextText(TCPGameServerCmds cmd, string text, Encoding? encoding = null) =>
        AssertNext(cmd, (encoding ?? Encoding.UTF8).GetBytes(text));

    /// <summary>Sends a marker and checks that it is the next request: whatever came before it was not sent.</summary>
    protected void AssertNothingSentBefore()
    {
        Assert.True(Zy_TCPHandler.SendBytes(Marker, RequestOptions.None, [0x2A]));
        AssertNext(Marker, new byte[] { 0x2A });
    }

    protected string NextText(out TCPGameServerCmds cmd)
    {
        (cmd, byte[] payload) = NextRequest();
        return Encoding.UTF8.GetString(payload);
    }

    private static byte[] Unscramble(byte[] bytes) => bytes.Select(b => (byte)(b ^ DataHelper.CurrentKeyByte)).ToArray();
}
