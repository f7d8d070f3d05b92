// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Describes one NPC with its map position, display text and direction flags, as plain values
/// without behaviour.
/// </summary>
[ProtoContract]
public sealed class NPCRole
{
    [ProtoMember(1)]
    public int NPCID { get; set; }

    [ProtoMember(2)]
    public int ResID { get; set; }

    [ProtoMember(3)]
    public string? Name { get; set; }

    [ProtoMember(4)]
    public string? Title { get; set; }

    [ProtoMember(5)]
    public int PosX { get; set; }

    [ProtoMember(6)]
    public int PosY { get; set; }

    [ProtoMember(7)]
    public int MapCode { get; set; }

    /// <summary>
    /// A Dir of 0 is not written, so it looks the same as an unset one. UseDir travels as its own
    /// flag and does not depend on this value.
    /// </summary>
    [ProtoMember(8)]
    public int Dir { get; set; }

    [ProtoMember(9)]
    public bool VisibleOnMinimap { get; set; }

    [ProtoMember(10)]
    public bool UseDir { get; set; }

    [ProtoMember(11)]
    public bool AutoChangeDir { get; set; }

    [ProtoMember(12)]
    public string? Tag { get; set; }
}
