// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class G2C_InputEquipAndMaterials
{
    [ProtoMember(1)]
    public string? Title { get; set; }

    [ProtoMember(2)]
    public string? Description { get; set; }

    [ProtoMember(3)]
    public string? OtherDetail { get; set; }

    [ProtoMember(4)]
    public bool MustIncludeMaterials { get; set; }

    [ProtoMember(5)]
    public string? Tag { get; set; }
}
