// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class BonusDownload
{
    [ProtoMember(1)]
    public bool CanRevice { get; set; }

    [ProtoMember(2)]
    public List<BonusItem>? BonusItems { get; set; }
}
