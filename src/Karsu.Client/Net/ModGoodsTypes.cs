namespace Karsu.Client.Net;

/// <summary>What a goods move request (131) asks of an item; the server answers with the same type.</summary>
public static class ModGoodsTypes
{
    /// <summary>Thrown away onto the ground.</summary>
    public const int Abandon = 0;

    public const int Equip = 1;

    public const int Unequip = 2;

    /// <summary>Moved between the bag and a chest (the site says which).</summary>
    public const int ChangeSite = 3;

    /// <summary>A stack split in two.</summary>
    public const int Split = 5;
}
