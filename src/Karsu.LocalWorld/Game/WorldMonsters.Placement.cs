using Karsu.SampleData;

namespace Karsu.LocalWorld.Game;

internal sealed partial class WorldMonsters
{
    /// <summary>
    /// A sample monster the given distance from the spawn point; a distance that would leave the spawn's map
    /// (or stand on its edge wall) is taken the other way, so every monster stands where a role can reach it.
    /// </summary>
    private static WorldMonster AroundSpawn(int id, SpawnPoint spawn, int dx, int dy)
    {
        var map = MapSet.Maps.FirstOrDefault(m => m.ID == spawn.MapCode);
        var x = spawn.PosX + dx;
        var y = spawn.PosY + dy;
        if (map is not null)
        {
            if (!Inside(x, map.Width)) x = spawn.PosX - dx;
            if (!Inside(y, map.Height)) y = spawn.PosY - dy;
        }
        return new WorldMonster(id, x, y, MonsterCamp, SampleMaxHP);
    }

    private static bool Inside(int at, int size) => at >= MapSet.CellSize && at < size - MapSet.CellSize;
}
