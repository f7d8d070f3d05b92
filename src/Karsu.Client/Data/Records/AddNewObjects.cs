// Wire contract shared with the game server: names, types and field numbers must not change.
using ProtoBuf;

namespace Server.Data;

/// <summary>
/// Groups objects by kind, one list for each. An empty list writes nothing to the wire, so it
/// arrives as null, just like one that was never set; check for null before looping.
/// </summary>
[ProtoContract]
public sealed class AddNewObjects
{
    /// <summary>
    /// Repeated elements keep the sender's order. A new kind of object needs an unused field
    /// number, not one of those below.
    /// </summary>
    [ProtoMember(1)]
    public List<MonsterData>? Monsters { get; set; }

    [ProtoMember(2)]
    public List<RoleDataMini>? Players { get; set; }

    [ProtoMember(3)]
    public List<PetDataMini>? Pets { get; set; }

    [ProtoMember(4)]
    public List<GrowPointObject>? GrowPoints { get; set; }

    [ProtoMember(5)]
    public List<DynamicArea>? DynamicAreas { get; set; }

    [ProtoMember(6)]
    public List<DecoBotData>? DecoBots { get; set; }

    [ProtoMember(7)]
    public List<StallBotData>? StallBots { get; set; }

    [ProtoMember(8)]
    public List<NPCRole>? NPCs { get; set; }

    [ProtoMember(9)]
    public List<TrapRole>? Traps { get; set; }

    [ProtoMember(10)]
    public List<NewGoodsPackData>? GoodsPacks { get; set; }

    [ProtoMember(11)]
    public List<TraderCarriageData>? Carriages { get; set; }

    [ProtoMember(12)]
    public List<OfflineBotData>? OfflineBots { get; set; }
}
