// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class GetVoiceFile
{
    [ProtoMember(1)]
    public string? ChatID { get; set; }
}
