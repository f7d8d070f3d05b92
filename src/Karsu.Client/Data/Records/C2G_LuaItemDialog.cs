// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class C2G_LuaItemDialog
{
    [ProtoMember(1)]
    public int ID { get; set; }

    [ProtoMember(2)]
    public int ItemID { get; set; }

    [ProtoMember(3)]
    public int DbID { get; set; }

    [ProtoMember(4)]
    public int SelectionID { get; set; }

    [ProtoMember(5)]
    public DialogItemSelectionInfo? SelectedItem { get; set; }

    [ProtoMember(6)]
    public Dictionary<int, string>? OtherParams { get; set; }
}
