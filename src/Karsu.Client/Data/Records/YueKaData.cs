// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class YueKaData
{
    [ProtoMember(1)]
    public bool HasYueKa { get; set; }

    [ProtoMember(2)]
    public int CurrDay { get; set; }

    [ProtoMember(3)]
    public string? AwardInfo { get; set; }

    [ProtoMember(4)]
    public int RemainDay { get; set; }

    [ProtoMember(5)]
    public ConfigCard? Config { get; set; }

    [ProtoMember(6)]
    public int BoundToken { get; set; }

    [ProtoMember(7)]
    public string? Slogan { get; set; }
}
