using System.Buffers.Binary;
using System.Text;
using Karsu.Client.Data;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.Tests.Net;
using Karsu.LocalWorld.Net;

namespace Karsu.Client.Tests.Handlers;

/// <summary>
/// The game connection talking to a loopback peer, and the requests as the peer receives them. Made inside a
/// <see cref="NetStateTest"/>, which owns the key and the clocks.
/// </summary>
internal sealed class LoopbackRequests : IDisposable
{
    /// <summary>A request no test sends otherwise; what was not sent before it never arrives.</summary>
    private const TCPGameServerCmds Marker = TCPGameServerCmds.CMD_SPR_CLIENTHEART;

    private readonly LoopbackPeer _peer = new();

    public LoopbackRequests(Action<Func<bool>, string> waitUntil)
    {
        GameInstance.Game = new TCPGame();
        TCPClient client = GameInstance.Game.tcpClient;
        Assert.True(client.Connect("127.0.0.1", _peer.Port));
        _peer.Accept();
        waitUntil(() => client.Connected, "the game connection");
    }

    /// <summary>The next request the peer receives: its command id and payload.</summary>
    public (TCPGameServerCmds Cmd, byte[] Payload) Next()
    {
        byte[] head = Unscramble(_peer.Read(TCPOutPacket.HeaderSize));
        int payloadLength = BinaryPrimitives.ReadInt32LittleEndian(head) - 7;
        var cmd = (TCPGameServerCmds)BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(4));
        return (cmd, payloadLength == 0 ? [] : Unscramble(_peer.Read(payloadLength)));
    }

    public void AssertNext(TCPGameServerCmds cmd, byte[] payload)
    {
        (TCPGameServerCmds sent, byte[] bytes) = Next();
        Assert.Equal(cmd, sent);
        Assert.Equal(payload, bytes);
    }

    /// <summary>The next request is <paramref name="text"/> under <paramref name="cmd"/>, in the given encoding (UTF-8 by default).</summary>
    public void AssertNextText(TCPGameServerCmds cmd, string text, Encoding? encoding = null) =>
        AssertNext(cmd, (encoding ?? Encoding.UTF8).GetBytes(text));

    /// <summary>The next request's text, read as UTF-8.</summary>
    public string NextText(out TCPGameServerCmds cmd)
    {
        (cmd, byte[] payload) = Next();
        return Encoding.UTF8.GetString(payload);
    }

    /// <summary>Sends a marker and checks that it is the next request: whatever came before it was not sent.</summary>
    public void AssertNothingSentBefore()
    {
        Assert.True(Zy_TCPHandler.SendBytes(Marker, RequestOptions.None, [0x2A]));
        AssertNext(Marker, new byte[] { 0x2A });
    }

    public void Dispose()
    {
        GameInstance.Game.tcpClient.Destroy();
        GameInstance.Game = new TCPGame();
        _peer.Dispose();
    }

    private static byte[] Unscramble(byte[] bytes) => bytes.Select(b => (byte)(b ^ DataHelper.CurrentKeyByte)).ToArray();
}
