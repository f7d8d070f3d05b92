// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class G2C_Captcha
{
    [ProtoMember(1)]
    public byte[]? Data { get; set; }

    [ProtoMember(2)]
    public List<string>? Answers { get; set; }

    [ProtoMember(3)]
    public short Width { get; set; }

    [ProtoMember(4)]
    public short Height { get; set; }
}
