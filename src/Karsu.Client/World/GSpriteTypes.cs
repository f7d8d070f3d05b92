namespace Karsu.Client.World;

/// <summary>The kinds of world objects; the registry and the relation rules switch on them.</summary>
public enum GSpriteTypes
{
    None = -1,
    Leader = 0,
    Other = 1,
    Monster = 2,
    NPC = 3,
    GrowPoint = 4,
    DynamicArea = 5,
    Teleport = 6,
    GoodsPack = 7,
    Bot = 8,
    Pet = 9,
    TraderCarriage = 10,
    StallBot = 11,
    OfflineBot = 12,
}
