// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class ChatVoiceData
{
    [ProtoMember(1)]
    public string? ChatID { get; set; }

    [ProtoMember(2)]
    public string? FromRoleName { get; set; }

    [ProtoMember(3)]
    public string? ToRoleName { get; set; }

    [ProtoMember(4)]
    public int Channel { get; set; }
}
