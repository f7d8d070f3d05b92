using System.Globalization;
using System.Security.Cryptography;
using Karsu.LocalWorld.Storage;

namespace Karsu.LocalWorld.Accounts;

/// <summary>A character of the world: what the role list shows and what entering the game starts from.</summary>
public sealed record WorldRole(int RoleID, string RoleName, int RoleSex, int FactionID, int Level, string UserId)
{
    /// <summary>The role list's entry "RoleID$RoleSex$FactionID$Level$RoleName".</summary>
    public string ListEntry => string.Join('$', RoleID.ToString(CultureInfo.InvariantCulture), RoleSex.ToString(CultureInfo.InvariantCulture),
        FactionID.ToString(CultureInfo.InvariantCulture), Level.ToString(CultureInfo.InvariantCulture), RoleName);
}

public sealed record LoginOutcome(bool Ok, string UserId, string UserName, string Token, string Message);

/// <summary>Answers of role creation: 1 is success, the rest are the world's refusal codes.</summary>
public enum CreateRoleResult
{
    Created = 1,
    Refused = -1,
    NameNotAllowed = -2,
    NameTaken = -3,
    NoRoom = -4,
}

/// <summary>
/// The accounts and characters of the world, in memory and, with a world file, written to it as they are made.
/// The first login of a name sets its password (only a salted hash is kept); every login issues a fresh random
/// token, and only the latest one is honoured.
/// </summary>
public sealed partial class AccountBook
{
    public const int MaxNameLength = 32;
    public const int MaxRoleNameLength = 16;

    // Bounds on what strangers on the loopback can make the world hold.
    public const int MaxAccounts = 10_000;
    public const int MaxRolesPerAccount = 8;

    public const string NameRefused = "Tên tài khoản phải có từ 1 đến 32 ký tự và không có dấu ':'.";
    public const string PasswordMissing = "Hãy nhập mật khẩu.";
    public const string PasswordWrong = "Mật khẩu không đúng.";
    public const string BookFull = "Máy chủ không nhận thêm tài khoản.";

    private const int SaltBytes = 16;
    private const int HashBytes = 32;
    private const int HashRounds = 10_000;
    private const int FirstRoleId = 10_001;

    private readonly object _gate = new();
    private readonly Dictionary<string, Account> _byName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Account> _byId = new(StringComparer.Ordinal);
    private readonly HashSet<string> _roleNames = new(StringComparer.OrdinalIgnoreCase);
    private readonly TimeProvider _clock;
    private readonly WorldStore? _store;
    private int _nextUserId = 1;
    private int _nextRoleId = FirstRoleId;

    /// <summary>The book, with the accounts and roles of <paramref name="store"/> when there is one.</summary>
    public AccountBook(TimeProvider? clock = null, WorldStore? store = null)
    {
        _clock = clock ?? TimeProvider.System;
        _store = store;
        if (store is null) return;
        foreach (var stored in store.Accounts())
        {
            var account = new Account(stored.UserId, stored.Name, stored.Salt, stored.PasswordHash);
            _byName[account.Name] = account;
            _byId[account.UserId] = account;
            if (int.TryParse(account.UserId, NumberStyles.None, CultureInfo.InvariantCulture, out var id)) _nextUserId = Math.Max(_nextUserId, id + 1);
        }
        foreach (var role in store.Roles())
        {
            if (!_byId.TryGetValue(role.UserId, out var account)) continue;
            account.Roles.Add(role);
            _roleNames.Add(role.RoleName);
            _nextRoleId = Math.Max(_nextRoleId, role.RoleID + 1);
        }
    }

    public static bool IsAccountName(string? name) => name is { Length: >= 1 and <= MaxNameLength } && !name.Contains(':');

    public static bool IsRoleName(string? name) =>
        name is { Length: >= 1 and <= MaxRoleNameLength } && name.IndexOfAny(['$', ':']) < 0 && !name.Any(char.IsControl);

    /// <summary>Logs in (or makes the account at its first login) and issues a new token.</summary>
    public LoginOutcome Login(string? name, string? password)
    {
        if (!IsAccountName(name)) return Refusal(NameRefused);
        if (string.IsNullOrEmpty(password)) return Refusal(PasswordMissing);
        lock (_gate)
        {
            if (!_byName.TryGetValue(name!, out var account))
            {
                if (_byName.Count >= MaxAccounts) return Refusal(BookFull);
                var salt = RandomNumberGenerator.GetBytes(SaltBytes);
                account = new Account(_nextUserId.ToString(CultureInfo.InvariantCulture), name!, salt, Hash(password, salt));
                // Written before it counts: a name whose password was set stays set after any stop.
                _store?.AddAccount(new StoredAccount(account.UserId, account.Name, account.Salt, account.PasswordHash));
                _nextUserId++;
                _byName.Add(account.Name, account);
                _byId.Add(account.UserId, account);
            }
            else if (!CryptographicOperations.FixedTimeEquals(account.PasswordHash, Hash(password, account.Salt)))
            {
                return Refusal(PasswordWrong);
            }
            account.Token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));
            return new LoginOutcome(true, account.UserId, account.Name, account.Token, "");
        }
    }

    /// <summary>Whether <paramref name="token"/> is the latest one issued to the account <paramref name="userId"/>.</summary>
    public bool CheckToken(string? userId, string? token)
    {
        if (userId is null || string.IsNullOrEmpty(token)) return false;
        lock (_gate)
        {
            return _byId.TryGetValue(userId, out var account) && account.Token is { } issued
                && CryptographicOperations.FixedTimeEquals(System.Text.Encoding.ASCII.GetBytes(issued), System.Text.Encoding.ASCII.GetBytes(token));
        }
    }

    public IReadOnlyList<WorldRole> Roles(string userId)
    {
        lock (_gate) return _byId.TryGetValue(userId, out var account) ? [.. account.Roles] : [];
    }

    /// <summary>The role when it belongs to the account; else null.</summary>
    public WorldRole? FindRole(string userId, int roleId)
    {
        lock (_gate) return _byId.TryGetValue(userId, out var account) ? account.Roles.Find(r => r.RoleID == roleId) : null;
    }

    public (CreateRoleResult Result, WorldRole? Role) CreateRole(string userId, string? name, int sex, int faction)
    {
        if (!IsRoleName(name)) return (CreateRoleResult.NameNotAllowed, null);
        lock (_gate)
        {
            if (!_byId.TryGetValue(userId, out var account)) return (CreateRoleResult.Refused, null);
            if (account.Roles.Count >= MaxRolesPerAccount) return (CreateRoleResult.NoRoom, null);
            if (_roleNames.Contains(name!)) return (CreateRoleResult.NameTaken, null);
            var role = new WorldRole(_nextRoleId, name!, sex, faction, Level: 1, userId);
            _store?.AddRole(role);
            _nextRoleId++;
            _roleNames.Add(role.RoleName);
            account.Roles.Add(role);
            return (CreateRoleResult.Created, role);
        }
    }

    /// <summary>Seconds since 1970 on the world's clock: the login time handed to the client.</summary>
    public long Now => _clock.GetUtcNow().ToUnixTimeSeconds();

    private static LoginOutcome Refusal(string message) => new(false, "", "", "", message);

    private static byte[] Hash(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, HashRounds, HashAlgorithmName.SHA256, HashBytes);

    private sealed class Account(string userId, string name, byte[] salt, byte[] passwordHash)
    {
        /// <summary>Handed in by another world: known only by the token that world issued, never written to the file.</summary>
        public bool IsGuest { get; init; }

        public string UserId { get; } = userId;
        public string Name { get; } = name;
        public byte[] Salt { get; } = salt;
        public byte[] PasswordHash { get; } = passwordHash;
        public string? Token { get; set; }
        public List<WorldRole> Roles { get; } = [];
    }
}
