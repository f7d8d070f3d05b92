// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class CSPropAddPoint
{
    [ProtoMember(1)]
    public int RoleID { get; set; }

    [ProtoMember(2)]
    public int Strength { get; set; }

    [ProtoMember(3)]
    public int Intelligence { get; set; }

    [ProtoMember(4)]
    public int Dexterity { get; set; }

    [ProtoMember(5)]
    public int Constitution { get; set; }
}
