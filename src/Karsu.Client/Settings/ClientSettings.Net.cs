namespace Karsu.Client.Settings;

public sealed partial class ClientSettings
{
    /// <summary>Scrambling key constant and the key and offset generators; shared with the game server.</summary>
    public NetSettings Net { get; set; } = new();
}

/// <summary>
/// Constants of the packet scrambling that the game server uses too: both sides must hold the same
/// values or every packet is garbage to the other. Never written to the log.
/// </summary>
public sealed class NetSettings
{
    /// <summary>The default key byte is the sum of this constant's four little-endian bytes.</summary>
    public uint DefaultKeyConstant { get; set; } = 0x3C6EF372;

    // Key generator: two words mixed by multiply-and-add for KeyRoundsBase + (seed & KeyRoundsMask) rounds.
    public uint KeyMultiplierA { get; set; } = 1103515245;
    public uint KeyIncrementA { get; set; } = 12345;
    public uint KeyMultiplierB { get; set; } = 22695477;
    public uint KeyIncrementB { get; set; } = 1;
    public int KeyRoundsBase { get; set; } = 3;
    public int KeyRoundsMask { get; set; } = 7;

    // Offset generator: one word mixed for OffsetRoundsBase + (high & OffsetRoundsMask) rounds, then reduced.
    public uint OffsetMultiplier { get; set; } = 134775813;
    public uint OffsetIncrement { get; set; } = 1;
    public int OffsetRoundsBase { get; set; } = 2;
    public int OffsetRoundsMask { get; set; } = 3;
    public uint OffsetModulus { get; set; } = 1999;
}
