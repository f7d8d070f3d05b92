using Server.Data;

namespace Karsu.Client.Net;

/// <summary>The login session of one game connection: account, tokens, the chosen role and its record.</summary>
public sealed class Session
{
    public string UserID { get; set; } = "";

    public string UserName { get; set; } = "";

    public string UserToken { get; set; } = "";

    public string LastLoginIP { get; set; } = "";

    public string LastLoginTime { get; set; } = "";

    public string? Cm { get; set; }

    public long TimeActive { get; set; }

    public string? TokenGS { get; set; }

    public int UserIsAdult { get; set; }

    public int RoleRandToken { get; set; }

    /// <summary>The chosen role; -1 while none is chosen, so a fresh session never enters the game as role 0.</summary>
    public int RoleID { get; set; } = -1;

    public int RoleSex { get; set; }

    public string RoleName { get; set; } = "";

    public bool PlayGame { get; set; }

    public RoleData? roleData { get; set; }
}
