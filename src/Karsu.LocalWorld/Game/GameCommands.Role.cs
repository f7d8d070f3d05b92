using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Xml.Linq;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// The role window's requests: the role's attributes and the spending of its potential points, its current
/// title, its avatar (shown to the others on the map too), the hide-mask state and the change of equipment set.
/// </summary>
internal sealed partial class GameCommands
{
    /// <summary>The avatar a new role starts with, and its titles.</summary>
    public const int NewRolePic = 2;
    public static readonly IReadOnlyList<int> NewRoleTitles = [1, 2];

    /// <summary>The base values and free points of a role that has spent none.</summary>
    public static readonly RoleBase NewRoleBase = new(10, 10, 10, 10, 3);

    /// <summary>A role's four base attributes and the potential points it has not spent.</summary>
    public sealed record RoleBase(int Str, int Dex, int Sta, int Int, int RemainPoint);

    private const int AddPointDone = 0, AddPointRefused = -1;

    private static readonly Lazy<HashSet<int>> s_avatars = new(ReadAvatars);

    // Kept for this run of the world: the world file has no place for them yet.
    private readonly ConcurrentDictionary<int, RoleBase> _roleBases = new();
    private readonly ConcurrentDictionary<int, bool> _hiddenMasks = new();
    private readonly ConcurrentDictionary<int, int> _subSetChanges = new();

    /// <summary>The role's base values and free points.</summary>
    public RoleBase BaseOf(int roleId) => _roleBases.GetOrAdd(roleId, NewRoleBase);

    /// <summary>Whether the role hides its mask, as its last 50212 said; none before the first.</summary>
    public bool? HiddenMaskOf(int roleId) => _hiddenMasks.TryGetValue(roleId, out var hidden) ? hidden : null;

    /// <summary>How many times the role asked to change its equipment set.</summary>
    public int SubSetChangesOf(int roleId) => _subSetChanges.GetValueOrDefault(roleId);

    /// <summary>50001: the role's attributes, with the flag that opens the role window.</summary>
    private Task RoleAttributesAsync(GameConnection connection, Command command, CancellationToken token) =>
        connection.RoleId < 0 ? Task.CompletedTask : SendAttributesAsync(connection, token);

    private Task SendAttributesAsync(GameConnection connection, CancellationToken token)
    {
        var b = BaseOf(connection.RoleId);
        var attributes = new RoleAttributes
        {
            RemainPoint = b.RemainPoint, Str = b.Str, Dex = b.Dex, Sta = b.Sta, Int = b.Int,
            Damage = 20 + 2 * b.Str, DamageMax = 30 + 2 * b.Str, Crit = 5, MoveSpeed = 10, Hit = 50 + b.Dex, Dodge = 20 + b.Dex,
            Def = 10, AtkSpeed = 100, CastSpeed = 100,
            OtherProperties = new Dictionary<int, int> { [85] = 10 * b.Sta },
        };
        return connection.SendAsync((int)TCPGameServerCmds.CMD_ROLE_ATRIBUTES, DataHelper.ObjectToBytes(new KeyValuePair<RoleAttributes, bool>(attributes, true)), token);
    }

    /// <summary>516: adds the points when the role has them free, sends the new attributes, then the result.</summary>
    private async Task AddPointsAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0) return;
        var add = DataHelper.BytesToObject<CSPropAddPoint>(command.Payload, 0, command.Payload.Length);
        int result = AddPointRefused;
        if (add is not null && add.RoleID == connection.RoleId)
        {
            int[] parts = [add.Strength, add.Dexterity, add.Constitution, add.Intelligence];
            var b = BaseOf(connection.RoleId);
            long total = parts.Sum(p => (long)p);
            if (parts.All(p => p >= 0) && total > 0 && total <= b.RemainPoint)
            {
                _roleBases[connection.RoleId] = new RoleBase(b.Str + add.Strength, b.Dex + add.Dexterity, b.Sta + add.Constitution, b.Int + add.Intelligence, b.RemainPoint - (int)total);
                result = AddPointDone;
            }
        }
        if (result == AddPointRefused) _log($"Connection {connection.Id}: points to add refused");
        await SendAttributesAsync(connection, token);
        await connection.SendTextAsync((int)TCPGameServerCmds.CMD_SPR_EXECUTERECOMMENDPROPADDPOINT, $"{Text(connection.RoleId)}:{Text(result)}", token);
    }

    /// <summary>50130: a title the role holds becomes its current one, for it and for the others on the map.</summary>
    private async Task CurrentTitleAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0 || command.Fields.Length < 1 || !TryInt(command.Fields[0], out int titleID)) return;
        if (!_progress.TryGetValue(connection.RoleId, out var kept) || !kept.SelfTitles.Contains(titleID))
        {
            _log($"Connection {connection.Id}: title {titleID} is not the role's");
            return;
        }
        Keep(connection.RoleId, p => p with { SelfCurrentTitleID = titleID });
        string text = $"{Text(connection.RoleId)}:{Text(titleID)}:0";
        await connection.SendTextAsync((int)TCPGameServerCmds.CMD_UPDATE_CURRENT_ROLETITLE, text, token);
        await _players.ToOthersAsync(connection, connection.MapCode, (other, t) => other.SendTextAsync((int)TCPGameServerCmds.CMD_UPDATE_CURRENT_ROLETITLE, text, t));
    }

    /// <summary>50055: an avatar of the table becomes the role's, for it and for the others on the map.</summary>
    private async Task ChangeAvatarAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0 || command.Fields.Length < 1 || !TryInt(command.Fields[0], out int avatarID)) return;
        if (!s_avatars.Value.Contains(avatarID))
        {
            _log($"Connection {connection.Id}: avatar {avatarID} is not in the table");
            return;
        }
        Keep(connection.RoleId, p => p with { RolePic = avatarID });
        string text = $"{Text(connection.RoleId)}:{Text(avatarID)}";
        await connection.SendTextAsync((int)TCPGameServerCmds.CMD_CHANGE_AVARTA, text, token);
        await _players.ToOthersAsync(connection, connection.MapCode, (other, t) => other.SendTextAsync((int)TCPGameServerCmds.CMD_CHANGE_AVARTA, text, t));
    }

    /// <summary>50212: the role's hide-mask state, kept; no answer.</summary>
    private Task HiddenMaskAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId >= 0 && command.Fields.Length >= 1 && TryInt(command.Fields[0], out int state) && state is 0 or 1)
            _hiddenMasks[connection.RoleId] = state == 1;
        else
            _log($"Connection {connection.Id}: hide-mask state not 0 or 1; dropped");
        return Task.CompletedTask;
    }

    /// <summary>50077: counted; the world has no second equipment set to change to.</summary>
    private Task ChangeSubSetAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId >= 0) _subSetChanges.AddOrUpdate(connection.RoleId, 1, (_, n) => n + 1);
        return Task.CompletedTask;
    }

    private static HashSet<int> ReadAvatars()
    {
        var entry = ConfigSet.Entries().First(e => e.Name == Consts.XML_ROLEAVARTA_FILE);
        return XElement.Parse(Encoding.UTF8.GetString(entry.Data)).Elements("Avarta")
            .Select(a => int.Parse(a.Attribute("ID")!.Value, CultureInfo.InvariantCulture)).ToHashSet();
    }
}
