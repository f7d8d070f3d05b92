// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class G2C_EventNotification
{
    [ProtoMember(1)]
    public string? EventName { get; set; }

    [ProtoMember(2)]
    public string? ShortDetail { get; set; }

    [ProtoMember(3)]
    public List<string>? TotalInfo { get; set; }
}
