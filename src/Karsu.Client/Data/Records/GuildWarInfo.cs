// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class GuildWarInfo
{
    [ProtoMember(1)]
    public List<string>? MemberRegister { get; set; }

    [ProtoMember(2)]
    public List<string>? GuildResgister { get; set; }

    [ProtoMember(3)]
    public int Status { get; set; }

    [ProtoMember(4)]
    public List<CityInfo>? ListCity { get; set; }

    [ProtoMember(5)]
    public int CityFightID { get; set; }

    [ProtoMember(6)]
    public List<MemberRegister>? ListMemberCanPick { get; set; }
}
