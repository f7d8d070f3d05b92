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
    public byte[] toBytes()
    {
        int size = ProtoUtil.GetIntSize(Error, true, 1, true, 0)
            + ProtoUtil.GetIntSize(DbId, true, 2, true, 0)
            + ProtoUtil.GetIntSize(Cnt, true, 3, true, 0);
        byte[] data = new byte[size];
        int offset = 0;
        ProtoUtil.IntMemberToBytes(data, 1, ref offset, Error, true, 0);
        ProtoUtil.IntMemberToBytes(data, 2, ref offset, DbId, true, 0);
        ProtoUtil.IntMemberToBytes(data, 3, ref offset, Cnt, true, 0);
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
                    Error = ProtoUtil.IntMemberFromBytes(data, wireType, ref offset, ref total);
                    break;
                case 2:
                    DbId = ProtoUtil.IntMemberFromBytes(data, wireType, ref offset, ref total);
                    break;
                case 3:
                    Cnt = ProtoUtil.IntMemberFromBytes(data, wireType, ref offset, ref total);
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
