// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class OtherRolePetData
{
    [ProtoMember(1)]
    public string? RoleName { get; set; }

    [ProtoMember(2)]
    public List<PetData>? Pets { get; set; }

    [ProtoMember(3)]
    public List<GoodsData>? PetEquips { get; set; }
}
