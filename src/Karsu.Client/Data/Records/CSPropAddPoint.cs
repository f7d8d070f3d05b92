// Wire contract shared with the game server: names, types and field numbers must not change.
using Brask.Contract;
using Karsu.Client.Data;
using ProtoBuf;

namespace Server.Data;

// Encodes and decodes itself with the bytes the serializer writes for the same values.
[ProtoContract]
public sealed class CSPropAddPoint : IProtoBuffData
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public int Strength { get; set; }

    [ProtoMember(3)]
    public int Intelligence { get; set; }

    [ProtoMember(4)]
    public int Dexterity { get; set; }

    [ProtoMember(5)]
    public int Constitution { get; set; }

    /// <summary>The members in field order, zeros left out.</summary>
    public byte[] toBytes() => ProtoUtil.IntMembersToBytes([RoleID, Strength, Intelligence, Dexterity, Constitution]);

    /// <summary>Reads <paramref name="count"/> bytes from <paramref name="offset"/>; returns the offset after them.</summary>
    public int fromBytes(byte[] data, int offset, int count)
    {
        Span<int> m = [RoleID, Strength, Intelligence, Dexterity, Constitution];
        offset = ProtoUtil.IntMembersFromBytes(data, offset, count, m);
        (RoleID, Strength, Intelligence, Dexterity, Constitution) = (m[0], m[1], m[2], m[3], m[4]);
        return offset;
    }
}
