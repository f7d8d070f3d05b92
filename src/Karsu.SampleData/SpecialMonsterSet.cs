using Server.Data;

namespace Karsu.SampleData;

/// <summary>The special monsters the map window of the field map shows; the local world names them on request.</summary>
public static class SpecialMonsterSet
{
    public static IReadOnlyList<LocalMapMonsterData> Field { get; } =
    [
        new() { Name = "Hổ Vương", PosX = 1800, PosY = 600, IsBoss = true },
        new() { Name = "Sói Xám Đầu Đàn", PosX = 700, PosY = 1400 },
    ];
}
