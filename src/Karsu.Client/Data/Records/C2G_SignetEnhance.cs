// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class C2G_SignetEnhance
{
    [ProtoMember(1)]
    public int SignetDbID { get; set; }
}
