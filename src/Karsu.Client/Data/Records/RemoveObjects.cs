// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Lists the ids of objects to remove, grouped by kind in one message. The ids are bare ints, so
/// the list holding an id is the only sign of its kind.
/// </summary>
[ProtoContract]
public sealed class RemoveObjects
{
    /// <summary>
    /// Null when no ids of this kind were sent, since empty lists are not written.
    /// </summary>
    [ProtoMember(1)]
    public List<int>? Monsters { get; set; }

    [ProtoMember(2)]
    public List<int>? Players { get; set; }

    [ProtoMember(3)]
    public List<int>? Pets { get; set; }

    [ProtoMember(4)]
    public List<int>? GrowPoints { get; set; }

    [ProtoMember(5)]
    public List<int>? DynamicAreas { get; set; }

    [ProtoMember(6)]
    public List<int>? DecoBots { get; set; }

    [ProtoMember(7)]
    public List<int>? StallBots { get; set; }

    [ProtoMember(8)]
    public List<int>? NPCs { get; set; }

    [ProtoMember(9)]
    public List<int>? Traps { get; set; }

    [ProtoMember(10)]
    public List<int>? GoodsPacks { get; set; }

    [ProtoMember(11)]
    public List<int>? Carriages { get; set; }

    /// <summary>
    /// Order is kept within a list but not between lists.
    /// </summary>
    [ProtoMember(12)]
    public List<int>? OfflineBots { get; set; }
}
