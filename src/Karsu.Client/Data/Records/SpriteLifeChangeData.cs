// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class SpriteLifeChangeData
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public int HP { get; set; }

    [ProtoMember(3)]
    public int MP { get; set; }

    [ProtoMember(4)]
    public int Stamina { get; set; }

    [ProtoMember(5)]
    public int MaxHP { get; set; }

    [ProtoMember(6)]
    public int MaxMP { get; set; }

    [ProtoMember(7)]
    public int MaxStamina { get; set; }
}
