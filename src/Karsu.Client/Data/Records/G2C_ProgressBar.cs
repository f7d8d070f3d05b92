// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

[ProtoContract]
public sealed class G2C_ProgressBar
{
    [ProtoMember(1)]
    public int Type { get; set; }

    [ProtoMember(2)]
    public float Duration { get; set; }

    [ProtoMember(3)]
    public float CurrentLifeTime { get; set; }

    [ProtoMember(4)]
    public string? Text { get; set; }
}
