using Server.Data;

namespace Karsu.SampleData;

/// <summary>The city the local world's guilds fight for: held by the scripted guild, team fight on Saturday, battle on Sunday.</summary>
public static class GuildWarCity
{
    public const int CityID = 1;
    public const string CityName = "Tương Dương", HostName = "Thiên Hạ";

    public static CityInfo Make() => new()
    {
        CityID = CityID, CityName = CityName, HostName = HostName, TeamFightDay = 6, CityFightDay = 7,
    };
}
