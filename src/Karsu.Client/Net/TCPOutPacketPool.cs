namespace Karsu.Client.Net;

/// <summary>Where outgoing packets come from. Packets are used for one send and never come back.</summary>
public sealed class TCPOutPacketPool
{
    private readonly Stack<TCPOutPacket> _spare;

    public TCPOutPacketPool(int capacity)
    {
        _spare = new Stack<TCPOutPacket>(Math.Max(0, capacity));
    }

    public TCPOutPacket Pop()
    {
        lock (_spare)
        {
            return _spare.Count > 0 ? _spare.Pop() : new TCPOutPacket();
        }
    }
}
