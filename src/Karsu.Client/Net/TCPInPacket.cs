using System.Buffers.Binary;
using System.Globalization;
using System.Net.Sockets;
using Karsu.Client.Core;
using Karsu.Client.Data;

namespace Karsu.Client.Net;

/// <summary>
/// Reassembles server frames (4-byte length = body + 2, 2-byte command, body) from the blocks the socket
/// delivers, consumes the key and offset commands itself and hands every other complete frame to
/// <see cref="TCPCmdPacketEvent"/>. Everything runs under a lock on the reader.
/// </summary>
public sealed class TCPInPacket
{
    private volatile bool _offsetReceived;

    public const int HeaderSize = 6;
    public const int MinFrameLength = 2;
    public const int MaxFrameLength = 131071;

    private readonly byte[] _header = new byte[HeaderSize];
    private readonly byte[] _body;
    private int _headerCount;
    private int _cmdId;
    private int _bodySize;
    private int _received;
    private bool _headerComplete;

    public TCPInPacket(int bufferSize)
    {
        _body = new byte[Math.Max(0, bufferSize)];
    }

    /// <summary>Called with the reader for each complete frame; false stops the current block.</summary>
    public Func<TCPInPacket, bool>? TCPCmdPacketEvent { get; set; }

    /// <summary>Runs on the receiving thread once a new command offset is in force; the login waits for it.</summary>
    public Action? OffsetCommandReceived { get; set; }

    /// <summary>Set once this connection's command offset has arrived: from then on commands can be sent.</summary>
    public bool OffsetReceived => _offsetReceived;

    /// <summary>Why the last <see cref="WriteData"/> returned false; empty while nothing was refused.</summary>
    public string RefusalReason { get; private set; } = "";

    /// <summary>The socket this reader reads for; informational only.</summary>
    public Socket? CurrentSocket { get; set; }

    public int PacketCmdID
    {
        get { lock (this) return _cmdId; }
    }

    public int PacketDataSize
    {
        get { lock (this) return _bodySize; }
    }

    /// <summary>The body buffer; only the first <see cref="PacketDataSize"/> bytes belong to the frame.</summary>
    public byte[] GetPacketBytes()
    {
        lock (this) return _body;
    }

    public void Reset()
    {
        lock (this)
        {
            CurrentSocket = null;
            RefusalReason = "";
            _offsetReceived = false;
            ResetFrame();
        }
    }

    /// <summary>Takes one received block; false on a frame length out of range or a refusing handler.</summary>
    public bool WriteData(byte[] buffer, int offset, int count)
    {
        if (offset < 0 || count < 0 || offset > buffer.Length - count) return false;
        lock (this)
        {
            while (count > 0)
            {
                if (!_headerComplete)
                {
                    int take = Math.Min(HeaderSize - _headerCount, count);
                    Buffer.BlockCopy(buffer, offset, _header, _headerCount, take);
                    _headerCount += take;
                    offset += take;
                    count -= take;
                    if (_headerCount < HeaderSize) return true;

                    int length = BinaryPrimitives.ReadInt32LittleEndian(_header);
                    if (length < MinFrameLength || length > MaxFrameLength || length - 2 > _body.Length)
                    {
                        RefusalReason = string.Format(CultureInfo.InvariantCulture, "Server frame length {0} out of range", length);
                        ZyDebug.LogError(RefusalReason + "; reading stops");
                        return false;
                    }
                    _cmdId = BinaryPrimitives.ReadUInt16LittleEndian(_header.AsSpan(4));
                    _bodySize = length - 2;
                    _received = 0;
                    _headerComplete = true;
                }

                int part = Math.Min(count, _bodySize - _received);
                Buffer.BlockCopy(buffer, offset, _body, _received, part);
                _received += part;
                offset += part;
                count -= part;
                if (_received < _bodySize) return true;

                bool goOn;
                int cmdId = _cmdId;
                try
                {
                    goOn = CompleteFrame();
                }
                finally
                {
                    ResetFrame();
                }
                if (!goOn)
                {
                    RefusalReason = string.Format(CultureInfo.InvariantCulture, "Server command {0} was refused by its handler", cmdId);
                    return false;
                }
            }
            return true;
        }
    }

    private bool CompleteFrame()
    {
        if (_cmdId >= 101) _cmdId -= SessionData.CmdOffset;

        if (_cmdId == SessionData.OffsetChgCmdId)
        {
            if (_bodySize < 4)
            {
                ZyDebug.LogWarning("Offset command with a {0}-byte body ignored", _bodySize);
                return true;
            }
            uint v = BinaryPrimitives.ReadUInt32LittleEndian(_body);
            SessionData.CmdOffset = unchecked((ushort)DataHelper.GenerateOffsetKey((int)(v >> 16), unchecked((int)v)));
            _offsetReceived = true;
            OffsetCommandReceived?.Invoke();
            return true;
        }
        if (_cmdId == SessionData.GenerateKeyCmdId)
        {
            if (_bodySize < 2)
            {
                ZyDebug.LogWarning("Key command with a {0}-byte body ignored", _bodySize);
                return true;
            }
            DataHelper.SetUseKey(DataHelper.GenerateEncpyptKey(BinaryPrimitives.ReadUInt16LittleEndian(_body)));
            return true;
        }
        return TCPCmdPacketEvent?.Invoke(this) ?? true;
    }

    private void ResetFrame()
    {
        _headerCount = 0;
        _cmdId = 0;
        _bodySize = 0;
        _received = 0;
        _headerComplete = false;
    }
}
