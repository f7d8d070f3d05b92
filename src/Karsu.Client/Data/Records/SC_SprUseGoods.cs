// Wire contract shared with the game server: names, types and field numbers must not change.
using Brask.Contract;
using Karsu.Client.Data;
using ProtoBuf;

namespace Server.Data;

// Encodes and decodes itself with the bytes the serializer writes for the same values.
[ProtoContract]
public sealed class SC_SprUseGoods : IProtoBuffData
{
    [ProtoMember(1)]
    public int Error { get; set; }

    [ProtoMember(2)]
    public int DbId { get; set; }

    [ProtoMember(3)]
    public int Cnt { get; set; }

    /// <summary>The members in field order, zeros left out.</summary>
    public byte[] toBytes() => ProtoUtil.IntMembersToBytes([Error, DbId, Cnt]);

    /// <summary>Reads <paramref name="count"/> bytes from <paramref name="offset"/>; returns the offset after them.</summary>
    public int fromBytes(byte[] data, int offset, int count)
    {
        Span<int> m = [Error, DbId, Cnt];
        offset = ProtoUtil.IntMembersFromBytes(data, offset, count, m);
        (Error, DbId, Cnt) = (m[0], m[1], m[2]);
        return offset;
    }
}
