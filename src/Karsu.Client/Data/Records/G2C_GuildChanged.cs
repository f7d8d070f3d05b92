// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class G2C_GuildChanged
{
    [ProtoMember(1)]
    public int GuildID { get; set; }

    [ProtoMember(2)]
    public int PhePhai { get; set; }

    [ProtoMember(3)]
    public int Money { get; set; }
}
