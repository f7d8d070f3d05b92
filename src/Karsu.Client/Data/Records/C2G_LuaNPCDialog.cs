// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class C2G_LuaNPCDialog
{
    [ProtoMember(1)]
    public int ID { get; set; }

    [ProtoMember(2)]
    public int NPCID { get; set; }

    [ProtoMember(3)]
    public int SelectionID { get; set; }

    [ProtoMember(4)]
    public DialogItemSelectionInfo? SelectedItem { get; set; }

    [ProtoMember(5)]
    public Dictionary<int, string>? OtherParams { get; set; }
}
