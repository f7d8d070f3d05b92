using System.Collections.Concurrent;
using Karsu.LocalWorld.Accounts;
using Karsu.LocalWorld.Storage;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// What each role keeps between entries: read from the world file at its first entry in this run, then held
/// here, in the bags, quests and settings; every command of an entered role marks it changed for the saver.
/// </summary>
internal sealed partial class GameCommands
{
    // Commands that change nothing a role keeps: they do not mark it for writing.
    private static readonly HashSet<int> s_keepsNothing =
    [
        (int)Karsu.Client.Net.TCPGameServerCmds.CMD_SPR_CLIENTHEART, (int)Karsu.Client.Net.TCPGameServerCmds.CMD_SPR_CHECK,
        (int)Karsu.Client.Net.TCPGameServerCmds.CMD_SPR_POSITION, (int)Karsu.Client.Net.TCPGameServerCmds.CMD_SPR_LOADALREADY,
        (int)Karsu.Client.Net.TCPGameServerCmds.CMD_PLAY_GAME,
    ];

    private readonly WorldStore? _store;
    private readonly RoleSaver? _saver;
    private readonly object _loadGate = new();

    // The kept part of each role entered in this run; bags, quests, settings and pets have their own places.
    private readonly ConcurrentDictionary<int, RoleProgress> _progress = new();
    private readonly ConcurrentDictionary<int, List<PetData>> _pets = new();

    /// <summary>How many batches the saver has written (0 without a world file).</summary>
    public int SavedBatches => _saver?.Batches ?? 0;

    /// <summary>The role's kept part, read from the file at its first entry in this run, or a new role's.</summary>
    private RoleProgress ProgressOf(WorldRole role)
    {
        lock (_loadGate)
        {
            if (_progress.TryGetValue(role.RoleID, out var kept)) return kept;
            var stored = _store?.ProgressOf(role.RoleID);
            if (stored is null)
            {
                kept = new RoleProgress
                {
                    Place = new RolePlace(_spawn.MapCode, _spawn.PosX, _spawn.PosY, 0), Level = role.Level, CurrentPetID = WorldPets.PetIdOf(role.RoleID),
                    StoreMoney = WorldBag.StartingStoreMoney, RolePic = NewRolePic, SelfTitles = NewRoleTitles,
                };
            }
            else
            {
                kept = stored;
                if (!IsWorldMap(stored.Place.MapCode))
                {
                    _log($"Role {role.RoleID}: kept on map {stored.Place.MapCode}, which the world does not have; it enters at the spawn point");
                    kept = stored with { Place = new RolePlace(_spawn.MapCode, _spawn.PosX, _spawn.PosY, 0) };
                }
                _bags.Restore(role.RoleID, stored.Goods, stored.Money);
                _tasks.Restore(role.RoleID, stored.Tasks);
                if (stored.SystemSettings is { } system) _systemSettings[role.RoleID] = system;
                if (stored.AutoSettings is { } auto) _autoSettings[role.RoleID] = auto;
                if (stored.PortalFrom is { } from) _portalFrom[role.RoleID] = (from.MapCode, from.PosX, from.PosY);
                if (stored.Pets.Count > 0) _pets[role.RoleID] = [.. stored.Pets];
            }
            _progress[role.RoleID] = kept;
            return kept;
        }
    }

    /// <summary>A change to the role's kept part; marks it for writing.</summary>
    private void Keep(int roleId, Func<RoleProgress, RoleProgress> change)
    {
        lock (_loadGate)
        {
            if (!_progress.TryGetValue(roleId, out var kept)) return;
            _progress[roleId] = change(kept);
        }
        _saver?.Changed(roleId);
    }

    /// <summary>The place the role leaves play at, for its next entry.</summary>
    private void KeepPlace(GameConnection connection)
    {
        var (x, y) = connection.Position;
        Keep(connection.RoleId, p => p with { Place = new RolePlace(connection.MapCode, x, y, connection.Direction) });
    }

    /// <summary>After a command of an entered role: the role may have changed, so it goes in the next batch.</summary>
    private void MarkChanged(GameConnection connection, int cmdId)
    {
        if (connection.RoleId >= 0 && !s_keepsNothing.Contains(cmdId)) _saver?.Changed(connection.RoleId);
    }

    /// <summary>Everything the role has now, as the file keeps it; none for a role not entered in this run.</summary>
    internal RoleProgress? Snapshot(int roleId)
    {
        if (!_progress.TryGetValue(roleId, out var kept)) return null;
        var place = kept.Place;
        if (_players.Playing(roleId) is { MapCode: >= 0 } playing)
        {
            var (x, y) = playing.Position;
            place = new RolePlace(playing.MapCode, x, y, playing.Direction);
        }
        var bag = _bags.Of(roleId);
        return kept with
        {
            Place = place,
            Money = bag.Money,
            Goods = bag.All(),
            Tasks = _tasks.Of(roleId),
            SystemSettings = _systemSettings.GetValueOrDefault(roleId),
            AutoSettings = _autoSettings.GetValueOrDefault(roleId),
            PortalFrom = _portalFrom.TryGetValue(roleId, out var from) ? new RolePlace(from.MapCode, from.X, from.Y, 0) : null,
            Pets = PetsOfRole(roleId),
        };
    }

    private List<PetData> PetsOfRole(int roleId) => _pets.TryGetValue(roleId, out var pets) ? pets : PetsOf(roleId);

    /// <summary>Writes every role still in play and every change not yet written: the world stops.</summary>
    public void StopSaving()
    {
        if (_saver is null) return;
        foreach (var roleId in _players.PlayingRoles()) _saver.Changed(roleId);
        _saver.Dispose();
    }
}
