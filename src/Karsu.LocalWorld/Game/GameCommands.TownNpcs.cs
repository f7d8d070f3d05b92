using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>The city's NPCs, the five service NPCs and the village chief, shown to a role entering the city with the other objects there.</summary>
internal sealed partial class GameCommands
{
    /// <summary>The objects of the city with its NPCs added; other maps' objects unchanged.</summary>
    private static AddNewObjects WithTownNpcs(GameConnection connection, AddNewObjects objects)
    {
        if (connection.MapCode == MapSet.City.ID) objects.NPCs = [.. TownSet.CityNpcs.Select(TownNpcRecord)];
        return objects;
    }

    // The object id is the NPC's row in the NPC table, which also names its figure.
    private static NPCRole TownNpcRecord(TownNpc npc) => new()
    {
        NPCID = npc.ID, ResID = npc.ID, Name = npc.Name, PosX = npc.X, PosY = npc.Y, MapCode = MapSet.City.ID, Dir = 0,
    };
}
