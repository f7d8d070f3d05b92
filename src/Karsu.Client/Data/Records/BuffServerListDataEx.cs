// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class BuffServerListDataEx
{
    [ProtoMember(1)]
    public int ID { get; set; }

    [ProtoMember(2)]
    public string? Label { get; set; }

    [ProtoMember(3)]
    public List<BuffServerInfo>? ListServerData { get; set; }
}
