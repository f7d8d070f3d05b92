using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Drawing;
using Karsu.Engine.Assets;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.World;

/// <summary>Reading the loaded map's data out of its bundle: settings, grids, teleports and minimap lists.</summary>
public partial class GScene
{
    private readonly List<GTeleport> _listTeleport = new();

    /// <summary>The teleports of the loaded map, started and registered.</summary>
    public IReadOnlyList<GTeleport> listTeleport => _listTeleport;

    /// <summary>
    /// Makes the markers and a new map data (published at once, so a failure leaves what was read), then reads
    /// the map's bundle into it. Throws when the bundle or one of its entries does not read.
    /// </summary>
    public void LoadMapData()
    {
        CreateMarkers();
        var data = new GMapData();
        CurrentMapData = data;
        Global.CurrentMapData = data;
        if (Loader.Maps.TryGetValue(MapCode, out var map))
        {
            data.RealMapSize = new Vector2(map.Width, map.Height);
            data.IsOstra = map.IsOstra;
        }
        var bundle = MapBundleReader.Open(MapCode);
        try
        {
            data.Setting = MapBundleReader.ReadSetting(bundle);
            MapBundleReader.ReadObstruction(bundle, data);
            LoadTeleportList(bundle, data);
            MapBundleReader.ReadMinimapLists(bundle, data);
        }
        finally
        {
            bundle.Unload(true);
        }
    }

    /// <summary>Every teleport the global builder accepts is started; one it refuses is logged by its code.</summary>
    private void LoadTeleportList(Bundle bundle, GMapData data)
    {
        ClearTeleports();
        var points = new List<KeyValuePair<string, Point>>();
        foreach (var element in MapBundleReader.TeleportElements(bundle))
        {
            var teleport = Global.GetTeleport(element);
            if (teleport is null)
            {
                ZyDebug.LogError("TOANG TELEPORT ~~~ Code = " + (element.Attribute("Code")?.Value ?? ""));
                continue;
            }
            if (Loader.Maps.TryGetValue(teleport.To, out var target))
            {
                teleport.ToType = MapTypeOf(target.MapType);
                teleport.ToLevel = target.Level;
            }
            teleport.BaseID = NextTeleportID();
            _listTeleport.Add(teleport);
            teleport.Start();
            points.Add(new KeyValuePair<string, Point>(teleport.Tip, teleport.Coordinate));
        }
        data.Teleport = points;
    }

    private void ClearTeleports()
    {
        foreach (var teleport in _listTeleport) teleport.Destroy();
        _listTeleport.Clear();
    }

    // Teleports are registered under ids of their own, below every id the server gives objects.
    private int NextTeleportID() => int.MinValue + _listTeleport.Count;

    private static MapType MapTypeOf(string text) => text.ToLowerInvariant() switch
    {
        "city" => MapType.City,
        "village" => MapType.Village,
        "faction" => MapType.Faction,
        _ => MapType.Fight,
    };
}
