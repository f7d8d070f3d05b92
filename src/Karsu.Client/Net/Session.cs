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

    public int RoleID { get; set; }

    public int RoleSex { get; set; }

    public string RoleName { get; set; } = "";

    public bool PlayGame { get; set; }

    public RoleData? roleData { get; set; }
}
