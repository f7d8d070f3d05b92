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
    public byte[] toBytes()
    {
        int size = ProtoUtil.GetIntSize(RoleID, true, 1, true, 0)
            + ProtoUtil.GetIntSize(Strength, true, 2, true, 0)
            + ProtoUtil.GetIntSize(Intelligence, true, 3, true, 0)
            + ProtoUtil.GetIntSize(Dexterity, true, 4, true, 0)
            + ProtoUtil.GetIntSize(Constitution, true, 5, true, 0);
        byte[] data = new byte[size];
        int offset = 0;
        ProtoUtil.IntMemberToBytes(data, 1, ref offset, RoleID, true, 0);
        ProtoUtil.IntMemberToBytes(data, 2, ref offset, Strength, true, 0);
        ProtoUtil.IntMemberToBytes(data, 3, ref offset, Intelligence, true, 0);
        ProtoUtil.IntMemberToBytes(data, 4, ref offset, Dexterity, true, 0);
        ProtoUtil.IntMemberToBytes(data, 5, ref offset, Constitution, true, 0);
        return data;
    }

    /// <summary>Reads <paramref name="count"/> bytes from <paramref name="offset"/>; returns the offset after them.</summary>
    public int fromBytes(byte[] data, int offset, int count)
    {
        int total = 0;
        while (total < count)
        {
            ProtoUtil.GetTag(data, ref offset, out int field, out int wireType, ref total);
            switch (field)
            {
                case 1:
                    RoleID = ProtoUtil.IntMemberFromBytes(data, wireType, ref offset, ref total);
                    break;
                case 2:
                    Strength = ProtoUtil.IntMemberFromBytes(data, wireType, ref offset, ref total);
                    break;
                case 3:
                    Intelligence = ProtoUtil.IntMemberFromBytes(data, wireType, ref offset, ref total);
                    break;
                case 4:
                    Dexterity = ProtoUtil.IntMemberFromBytes(data, wireType, ref offset, ref total);
                    break;
                case 5:
                    Constitution = ProtoUtil.IntMemberFromBytes(data, wireType, ref offset, ref total);
                    break;
                default:
                    throw new ArgumentException("error!!!");
            }
        }

        // A member that runs past the record's own bytes belongs to a damaged record.
        if (total > count) throw new ArgumentException("record member runs past the record's end");
        return offset;
    }
}
