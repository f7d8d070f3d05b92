namespace Karsu.Client.Core;

/// <summary>Ranks inside a guild, as the server numbers them.</summary>
public enum GuildRank
{
    Member = 0,
    Master = 1,
    ViceMaster = 2,
    Ambassador = 3,
    ViceAmbassador = 4,
    Elite = 5,
    Count = 6,
}
