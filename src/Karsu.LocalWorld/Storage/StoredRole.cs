using Server.Data;

namespace Karsu.LocalWorld.Storage;

/// <summary>An account as the file keeps it: the salt and the password's hash, never the password.</summary>
public sealed record StoredAccount(string UserId, string Name, byte[] Salt, byte[] PasswordHash);

/// <summary>Where a role stands: map, world position and the way it faces.</summary>
public sealed record RolePlace(int MapCode, int PosX, int PosY, int Direction);

/// <summary>
/// What a role has made of itself in play, as the world writes it: where it stands, what it carries and
/// earned, its keys and settings, pets, quests and titles. A role never entered has none of this yet.
/// </summary>
public sealed record RoleProgress
{
    public required RolePlace Place { get; init; }

    public int Level { get; init; } = 1;

    public long Experience { get; init; }

    public int Money { get; init; }

    public int BoundMoney { get; init; }

    public int StoreMoney { get; init; }

    public int Token { get; init; }

    public int BoundToken { get; init; }

    public int GuildMoney { get; init; }

    public string? MainQuickBarKeys { get; init; }

    public string? OtherQuickBarKeys { get; init; }

    public string? QuickItems { get; init; }

    public string? SystemSettings { get; init; }

    public string? AutoSettings { get; init; }

    public string? Title { get; init; }

    public IReadOnlyList<int> SelfTitles { get; init; } = [];

    public int SelfCurrentTitleID { get; init; }

    public int RolePic { get; init; }

    public int CurrentPetID { get; init; } = -1;

    /// <summary>Where the role last used its town portal, for the carrier to take it back; none when it has not.</summary>
    public RolePlace? PortalFrom { get; init; }

    /// <summary>Bag (site 0, worn goods among them) and chest (site 1).</summary>
    public IReadOnlyList<GoodsData> Goods { get; init; } = [];

    public IReadOnlyList<TaskData> Tasks { get; init; } = [];

    public IReadOnlyList<PetData> Pets { get; init; } = [];
}
