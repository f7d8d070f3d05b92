namespace Karsu.LocalWorld.Accounts;

/// <summary>
/// Accounts handed over by another world, as a server of cross-server maps takes players in: the account
/// and one role, known here only by the token their home world issued. They log in on the game port with
/// that token alone (no password opens them here) and stay in memory.
/// </summary>
public sealed partial class AccountBook
{
    /// <summary>The account's name and latest token, for handing it to another world; none before a login.</summary>
    internal (string Name, string Token)? Credentials(string userId)
    {
        lock (_gate) return _byId.TryGetValue(userId, out var account) && account.Token is { } token ? (account.Name, token) : null;
    }

    /// <summary>
    /// Takes the account and its role in (again: the token is renewed and the role kept). False, and nothing
    /// changed, when the account's id or name, or the role's id or name, belong to this world's own.
    /// </summary>
    internal bool TakeGuest(string userId, string name, string token, WorldRole role)
    {
        lock (_gate)
        {
            if (_byId.TryGetValue(userId, out var account))
            {
                if (!account.IsGuest || account.Name != name) return false;
            }
            else if (_byName.ContainsKey(name))
            {
                return false;
            }
            var kept = account?.Roles.Find(r => r.RoleID == role.RoleID);
            if (kept is null && (_roleNames.Contains(role.RoleName) || _byId.Values.Any(a => a.Roles.Exists(r => r.RoleID == role.RoleID)))) return false;
            if (account is null)
            {
                account = new Account(userId, name, [], []) { IsGuest = true };
                _byId.Add(userId, account);
                _byName.Add(name, account);
                // This world's own next account must not take the guest's id.
                if (int.TryParse(userId, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var id))
                    _nextUserId = Math.Max(_nextUserId, id + 1);
            }
            account.Token = token;
            if (kept is null)
            {
                account.Roles.Add(role with { UserId = userId });
                _roleNames.Add(role.RoleName);
                _nextRoleId = Math.Max(_nextRoleId, role.RoleID + 1);
            }
            return true;
        }
    }
}
