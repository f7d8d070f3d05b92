using System.Buffers.Binary;
using System.Text;

namespace Karsu.LocalWorld.Net;

/// <summary>
/// Server-to-client frames: 4-byte length (body + 2), 16-bit command id, body; never scrambled. Ids from 101
/// go on the wire shifted by the connection's command offset.
/// </summary>
public static class ServerFrames
{
    public const int HeaderSize = 6;

    /// <summary>The largest length field the client reads (body + 2).</summary>
    public const int MaxLength = 131071;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>A frame with the command id as given (no offset).</summary>
    public static byte[] Frame(int cmd, params byte[] body) => Frame(cmd, body, offset: 0);

    /// <summary>A frame whose body is the UTF-8 text.</summary>
    public static byte[] Text(int cmd, string text, int offset = 0) => Frame(cmd, Utf8.GetBytes(text), offset);

    /// <summary>A frame whose id is shifted by <paramref name="offset"/> when it is 101 or more, as the client takes it off.</summary>
    public static byte[] Frame(int cmd, ReadOnlySpan<byte> body, int offset)
    {
        if (body.Length + 2 > MaxLength) throw new ArgumentOutOfRangeException(nameof(body), "the body is longer than a client reads");
        var frame = new byte[HeaderSize + body.Length];
        BinaryPrimitives.WriteInt32LittleEndian(frame, body.Length + 2);
        var wire = cmd >= 101 ? cmd + offset : cmd;
        BinaryPrimitives.WriteUInt16LittleEndian(frame.AsSpan(4), unchecked((ushort)wire));
        body.CopyTo(frame.AsSpan(HeaderSize));
        return frame;
    }
}
