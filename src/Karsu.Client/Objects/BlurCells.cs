using System.Numerics;
using Karsu.Client.Core;

namespace Karsu.Client.Objects;

/// <summary>The map's blur grid under a figure: cells where a figure is drawn half see-through (under roofs, in bushes).</summary>
internal static class BlurCells
{
    /// <summary>True when the cell of the position has its lowest blur bit set; outside the grid, or without a map, is clear.</summary>
    public static bool IsBlurred(Vector3 position) =>
        Global.CurrentMapData is { } map && map.TryGetCell(position.X, position.Y, out var x, out var y)
        && GMapData.TryRead(map.BlurPositions, x, y, out var blur) && (blur & 1) != 0;
}
