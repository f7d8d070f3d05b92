using System.Security.Cryptography;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.LocalWorld.Accounts;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>Before play: the login check, the role list, role creation and entering with a role.</summary>
internal sealed partial class GameCommands
{
    public const int LoginFieldCount = 8;
    public const int Refused = -1;

    private const int LoginProtocolField = 0;
    private const int LoginUserField = 1;
    private const int LoginTokenField = 5;
    private const int LoginClientKeyField = 6;

    /// <summary>100: the account and token of the HTTP login; the answer is the role's random token.</summary>
    private async Task LoginOnAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var fields = command.Fields;
        if (fields.Length != LoginFieldCount || fields[LoginProtocolField] != Stripped(_login.ProtocolConstant)
            || fields[LoginClientKeyField] != Stripped(_login.ClientKey) || !_accounts.CheckToken(fields[LoginUserField], fields[LoginTokenField]))
        {
            // Neither the fields nor the token are logged: they hold the account's secret.
            _log($"Connection {connection.Id}: login refused ({fields.Length} fields)");
            await connection.SendTextAsync(command.Id, Text(Refused), token);
            return;
        }
        // A connection that logs in again as another account first stops playing as the first one.
        if (connection.UserId is { } before && before != fields[LoginUserField] && _players.Gone(connection))
        {
            await LeaveRoleAsync(connection);
            connection.RoleId = -1;
        }
        connection.UserId = fields[LoginUserField];
        connection.RoleRandToken = RandomNumberGenerator.GetInt32(int.MaxValue);
        // One role plays on one connection: the account's earlier connection ends here, before this one can enter.
        await EndOtherSessionsAsync(connection);
        _log($"Connection {connection.Id}: account {connection.UserId} logged in");
        await connection.SendTextAsync(command.Id, Text(connection.RoleRandToken), token);
    }

    /// <summary>101 "{uid}": "{n}:{entry}..." for the logged-in account.</summary>
    private async Task RoleListAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (!IsLoggedInAs(connection, command.Fields[0]))
        {
            await connection.SendTextAsync(command.Id, Text(Refused), token);
            return;
        }
        var roles = _accounts.Roles(connection.UserId!);
        await connection.SendTextAsync(command.Id, string.Join(':', roles.Select(r => r.ListEntry).Prepend(Text(roles.Count))), token);
    }

    /// <summary>102 "{uid}:{name}:{sex}:{faction}": "1:{entry}" for the new role, else "{code}:".</summary>
    private async Task CreateRoleAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var fields = command.Fields;
        var result = CreateRoleResult.Refused;
        WorldRole? role = null;
        if (fields.Length == 4 && IsLoggedInAs(connection, fields[0]) && TryInt(fields[2], out var sex) && TryInt(fields[3], out var faction))
            (result, role) = _accounts.CreateRole(connection.UserId!, fields[1], sex, faction);
        _log($"Connection {connection.Id}: role creation {result}");
        await connection.SendTextAsync(command.Id, Text((int)result) + ":" + (role?.ListEntry ?? ""), token);
    }

    /// <summary>104 "{uid}:{RoleID}": the role's record on the spawn point; RoleID -1 when it is not this account's role.</summary>
    private async Task InitGameAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var fields = command.Fields;
        WorldRole? role = null;
        if (fields.Length == 2 && IsLoggedInAs(connection, fields[0]) && TryInt(fields[1], out var roleId))
            role = _accounts.FindRole(connection.UserId!, roleId);
        if (role is null)
        {
            _log($"Connection {connection.Id}: entering refused, not a role of this account");
            await connection.SendAsync(command.Id, DataHelper.ObjectToBytes(new RoleData { RoleID = Refused }), token);
            return;
        }
        // Entering again on the same connection: the role played so far leaves play first.
        await LeaveRoleAsync(connection);
        var progress = ProgressOf(role);
        connection.RoleId = role.RoleID;
        connection.Position = (progress.Place.PosX, progress.Place.PosY);
        connection.Direction = progress.Place.Direction;
        connection.MapCode = progress.Place.MapCode;
        await connection.SendAsync(command.Id, DataHelper.ObjectToBytes(RoleDataOf(role, progress)), token);
    }

    // The client takes ':' out of every field it sends.
    private static string Stripped(string value) => value.Replace(":", "", StringComparison.Ordinal);

    private static bool IsLoggedInAs(GameConnection connection, string userId) =>
        connection.UserId is { } logged && logged == userId;

    private RoleData RoleDataOf(WorldRole role, Storage.RoleProgress progress) => new()
    {
        RoleID = role.RoleID,
        RoleName = role.RoleName,
        RoleSex = role.RoleSex,
        FactionID = role.FactionID,
        GMAuth = GameMasterRoles.Contains(role.RoleName ?? "") ? 1 : 0,
        Level = progress.Level,
        Experience = progress.Experience,
        MapCode = progress.Place.MapCode,
        PosX = progress.Place.PosX,
        PosY = progress.Place.PosY,
        RoleDirection = progress.Place.Direction,
        BoundMoney = progress.BoundMoney,
        StoreMoney = progress.StoreMoney,
        Token = progress.Token,
        BoundToken = progress.BoundToken,
        GuildMoney = progress.GuildMoney,
        MainQuickBarKeys = progress.MainQuickBarKeys,
        OtherQuickBarKeys = progress.OtherQuickBarKeys,
        QuickItems = progress.QuickItems,
        Title = progress.Title,
        SelfTitles = [.. progress.SelfTitles],
        SelfCurrentTitleID = progress.SelfCurrentTitleID,
        RolePic = progress.RolePic,
        CurrentHP = 100,
        MaxHP = 100,
        CurrentMP = 100,
        MaxMP = 100,
        CurrentStamina = 100,
        MaxStamina = 100,
        // The client paces the leader's chase of a target by this speed: without it the leader never closes in.
        MoveSpeed = 10,
        TeamID = -1,
        TeamLeaderRoleID = -1,
        SkillDataList = SkillsOf(role.RoleID).Skills.Select(s => new SkillData { SkillID = s.SkillID, SkillLevel = s.SkillLevel }).ToList(),
        SkillPoint = SkillsOf(role.RoleID).Points,
        TaskDataList = _tasks.Of(role.RoleID),
        SystemSettings = _systemSettings.GetValueOrDefault(role.RoleID),
        AutoSettings = _autoSettings.GetValueOrDefault(role.RoleID),
        GoodsDataList = _bags.Of(role.RoleID).Copy(WorldBag.BagSite),
        PortableGoodsDataList = _bags.Of(role.RoleID).Copy(WorldBag.ChestSite),
        BagNum = WorldBag.Capacity,
        PortablePages = WorldBag.Chests,
        Money = _bags.Of(role.RoleID).Money,
        Pets = PetsOfRole(role.RoleID),
        CurrentPetID = progress.CurrentPetID,
    };
}
