// Wire contract shared with the game server: names, types and field numbers must not change.
using Brask.Contract;
using Karsu.Client.Data;
using ProtoBuf;

namespace Server.Data;

// Encodes and decodes itself with the bytes the serializer writes for the same values.
[ProtoContract]
public sealed class SCModGoods : IProtoBuffData
{
    [ProtoMember(1)]
    public int State { get; set; }

    [ProtoMember(2)]
    public int ModType { get; set; }

    [ProtoMember(3)]
    public int ID { get; set; }

    [ProtoMember(4)]
    public int IsUsing { get; set; }

    [ProtoMember(5)]
    public int Site { get; set; }

    [ProtoMember(6)]
    public int Count { get; set; }

    [ProtoMember(7)]
    public int BagIndex { get; set; }

    [ProtoMember(8)]
    public int NewHint { get; set; }

    /// <summary>The members in field order, zeros left out.</summary>
    public byte[] toBytes() => ProtoUtil.IntMembersToBytes([State, ModType, ID, IsUsing, Site, Count, BagIndex, NewHint]);

    /// <summary>Reads <paramref name="count"/> bytes from <paramref name="offset"/>; returns the offset after them.</summary>
    public int fromBytes(byte[] data, int offset, int count)
    {
        Span<int> m = [State, ModType, ID, IsUsing, Site, Count, BagIndex, NewHint];
        offset = ProtoUtil.IntMembersFromBytes(data, offset, count, m);
        (State, ModType, ID, IsUsing, Site, Count, BagIndex, NewHint) = (m[0], m[1], m[2], m[3], m[4], m[5], m[6], m[7]);
        return offset;
    }
}
