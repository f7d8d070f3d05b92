using System.Globalization;

namespace Karsu.Client.Tests;

/// <summary>
/// How many inputs a seeded fuzz test feeds: a count that keeps CI within seconds, multiplied by the whole number
/// in KARSU_FUZZ_SCALE for a longer run on a developer's machine (KARSU_FUZZ_SCALE=100 dotnet test ...).
/// The seeds stay fixed either way, so a failure found in a long run is found again.
/// </summary>
internal static class FuzzRounds
{
    public const string ScaleVariable = "KARSU_FUZZ_SCALE";

    public static int Of(int ciRounds)
    {
        string? text = Environment.GetEnvironmentVariable(ScaleVariable);
        return int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int scale) && scale > 1 ? checked(ciRounds * scale) : ciRounds;
    }
}
