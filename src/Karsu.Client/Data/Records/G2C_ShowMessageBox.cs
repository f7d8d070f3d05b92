// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class G2C_ShowMessageBox
{
    [ProtoMember(1)]
    public int ID { get; set; }

    [ProtoMember(2)]
    public int MessageType { get; set; }

    [ProtoMember(3)]
    public string? Title { get; set; }

    [ProtoMember(4)]
    public string? Text { get; set; }

    [ProtoMember(5)]
    public List<string>? Params { get; set; }
}
