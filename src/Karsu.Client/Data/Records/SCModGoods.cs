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
    public byte[] toBytes()
    {
        int size = ProtoUtil.GetIntSize(State, true, 1, true, 0)
            + ProtoUtil.GetIntSize(ModType, true, 2, true, 0)
            + ProtoUtil.GetIntSize(ID, true, 3, true, 0)
            + ProtoUtil.GetIntSize(IsUsing, true, 4, true, 0)
            + ProtoUtil.GetIntSize(Site, true, 5, true, 0)
            + ProtoUtil.GetIntSize(Count, true, 6, true, 0)
            + ProtoUtil.GetIntSize(BagIndex, true, 7, true, 0)
            + ProtoUtil.GetIntSize(NewHint, true, 8, true, 0);
        byte[] data = new byte[size];
        int offset = 0;
        ProtoUtil.IntMemberToBytes(data, 1, ref offset, State, true, 0);
        ProtoUtil.IntMemberToBytes(data, 2, ref offset, ModType, true, 0);
        ProtoUtil.IntMemberToBytes(data, 3, ref offset, ID, true, 0);
        ProtoUtil.IntMemberToBytes(data, 4, ref offset, IsUsing, true, 0);
        ProtoUtil.IntMemberToBytes(data, 5, ref offset, Site, true, 0);
        ProtoUtil.IntMemberToBytes(data, 6, ref offset, Count, true, 0);
        ProtoUtil.IntMemberToBytes(data, 7, ref offset, BagIndex, true, 0);
        ProtoUtil.IntMemberToBytes(data, 8, ref offset, NewHint, true, 0);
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
                    State = ProtoUtil.IntMemberFromBytes(data, wireType, ref offset, ref total);
                    break;
                case 2:
                    ModType = ProtoUtil.IntMemberFromBytes(data, wireType, ref offset, ref total);
                    break;
                case 3:
                    ID = ProtoUtil.IntMemberFromBytes(data, wireType, ref offset, ref total);
                    break;
                case 4:
                    IsUsing = ProtoUtil.IntMemberFromBytes(data, wireType, ref offset, ref total);
                    break;
                case 5:
                    Site = ProtoUtil.IntMemberFromBytes(data, wireType, ref offset, ref total);
                    break;
                case 6:
                    Count = ProtoUtil.IntMemberFromBytes(data, wireType, ref offset, ref total);
                    break;
                case 7:
                    BagIndex = ProtoUtil.IntMemberFromBytes(data, wireType, ref offset, ref total);
                    break;
                case 8:
                    NewHint = ProtoUtil.IntMemberFromBytes(data, wireType, ref offset, ref total);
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
