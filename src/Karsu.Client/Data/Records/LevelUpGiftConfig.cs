// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class LevelUpGiftConfig
{
    [ProtoMember(1)]
    public List<LevelUpItem>? LevelUpItem { get; set; }

    [ProtoMember(2)]
    public string? BitFlags { get; set; }
}
