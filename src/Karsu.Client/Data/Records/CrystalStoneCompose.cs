// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class CrystalStoneCompose
{
    [ProtoMember(1)]
    public List<int>? CrystalStonesDbID { get; set; }

    [ProtoMember(2)]
    public int MoneyType { get; set; }
}
