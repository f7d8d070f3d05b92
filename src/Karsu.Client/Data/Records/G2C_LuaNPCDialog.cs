// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class G2C_LuaNPCDialog
{
    [ProtoMember(1)]
    public int ID { get; set; }

    [ProtoMember(2)]
    public int NPCID { get; set; }

    [ProtoMember(3)]
    public string? Text { get; set; }

    [ProtoMember(4)]
    public Dictionary<int, string>? Selections { get; set; }

    [ProtoMember(5)]
    public List<DialogItemSelectionInfo>? Items { get; set; }

    [ProtoMember(6)]
    public bool ItemSelectable { get; set; }

    [ProtoMember(7)]
    public Dictionary<int, string>? OtherParams { get; set; }

    [ProtoMember(8)]
    public string? ItemHeaderString { get; set; }
}
