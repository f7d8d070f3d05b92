// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class VoiceChatResponse
{
    [ProtoMember(1)]
    public bool status { get; set; }

    [ProtoMember(2)]
    public string? msg { get; set; }

    [ProtoMember(3)]
    public string? data { get; set; }
}
