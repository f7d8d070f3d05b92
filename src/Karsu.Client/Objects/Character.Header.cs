using Karsu.Client.Core;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.Objects;

/// <summary>What the character's overhead header shows: name, titles, life bar and riding mark.</summary>
public sealed partial class Character
{
    /// <summary>The logical sprite this view shows; the sprite sets it when it takes the view.</summary>
    public GSprite? RefObject { get; set; }

    /// <summary>The short role record the body is drawn from.</summary>
    public RoleDataMini? Data { get; set; }

    public int StarResID { get; set; }

    public string HeaderName { get; private set; } = "";

    public string HeaderTitle { get; private set; } = "";

    public string HeaderGuildTitle { get; private set; } = "";

    /// <summary>The role title the header shows; -1 for none.</summary>
    public int CurrentRoleTitle { get; private set; } = -1;

    /// <summary>The special title the header shows; -1 for none.</summary>
    public int SpecialTitleID { get; private set; } = -1;

    /// <summary>The title whose halo is shown; -1 for none.</summary>
    public int HaloTitleID { get; private set; } = -1;

    public Color NameColor { get; private set; } = Color.White;

    public string HPBarColor { get; private set; } = NormalHPBarColor;

    /// <summary>The life bar in whole percent of the role's maximum.</summary>
    public int HPPercent { get; private set; } = 100;

    public bool RidingMark { get; private set; }

    /// <summary>How many times the body was reloaded for a new equipment set.</summary>
    public int EquipReloads { get; private set; }

    private const string NormalHPBarColor = "#2eff5f";

    /// <summary>The header shows the sprite's header name, with the suffixes of its control states.</summary>
    public void UpdateName() => HeaderName = RefObject?.RoleHeaderName ?? "";

    public void UpdateTitle() => HeaderTitle = RefObject?.RoleData?.Title ?? "";

    public void UpdateGuildTitle() => HeaderGuildTitle = RefObject?.RoleData?.GuildTitle ?? "";

    public void UpdateMyselfRoleTitle() => CurrentRoleTitle = RefObject?.RoleData?.SelfCurrentTitleID ?? -1;

    public void UpdateSpecialTitle() => SpecialTitleID = RefObject?.SpecialTitleID ?? -1;

    /// <summary>Shows the halo of the role's current title in place of the old title's.</summary>
    public void UpdateHalo(int oldTitleID) => HaloTitleID = RefObject?.RoleData?.SelfCurrentTitleID ?? -1;

    /// <summary>The name colour of the player's own faction side.</summary>
    public void UpdateNameColor() => UpdateNameColor(Global.Data?.RoleData?.PhePhai ?? 0);

    public void UpdateNameColor(int phePhai) => NameColor = ZyGlobal.GetNameColorString(phePhai);

    /// <summary>Kind 3 draws the life bar magenta, every other kind green.</summary>
    public void UpdateHPBarColor(int kind) => HPBarColor = kind == 3 ? "#ff10ff" : NormalHPBarColor;

    // Life above 21,474,836 would overflow a 32-bit product with 100.
    public void UpdateHP()
    {
        if (RefObject is not { HPMax: not 0 } sprite) return;
        HPPercent = (int)((long)sprite.HP * 100 / sprite.HPMax);
    }

    /// <summary>The mana bar in whole percent, while the header shows one.</summary>
    public int MPPercent { get; private set; } = 100;

    public bool ShowMPBar { get; set; }

    public void UpdateMP()
    {
        if (!ShowMPBar || RefObject is not { MPMax: not 0 } sprite) return;
        MPPercent = (int)((long)sprite.MP * 100 / sprite.MPMax);
    }

    /// <summary>The header and minimap follow the sprite: name, colours, titles, life and, for the leader, mana.</summary>
    public void DisplayUI()
    {
        if (RefObject is null) return;
        UpdateName();
        UpdateGuildTitle();
        UpdateTitle();
        UpdateSpecialTitle();
        UpdateHP();
        UpdateMyselfRoleTitle();
        UpdateHalo(-1);
        if (RefObject.SpriteType != GSpriteTypes.Leader) return;
        UpdateMP();
        _isLeader = true;
    }

    /// <summary>The team mark: 0 without a team, 1 for its leader, 2 for a member; and the PK value.</summary>
    public int TeamMark { get; private set; }

    public int PKValue { get; private set; }

    public void UpdateUI()
    {
        if (RefObject is not { } sprite) return;
        var role = sprite.SpriteType == GSpriteTypes.Leader ? Global.Data?.RoleData
            : Global.Data is { } data && data.OtherRoles.TryGetValue(sprite.RoleID, out var other) ? other : null;
        TeamMark = role is null || role.TeamID == -1 ? 0 : role.RoleID == role.TeamLeaderRoleID ? 1 : 2;
        PKValue = role?.PKValue ?? 0;
    }

    /// <summary>Dangerous players and enemies get their own bar colour; everybody else the header's.</summary>
    public void UpdateUIHeaderColor()
    {
        if (_isLeader || RefObject is not { } sprite) return;
        if (ZyGlobal.IsDangerous(sprite)) HPBarColor = HeaderColors.Hex(ZyGlobal.DangerousPlayerNameColor);
        else if (ZyGlobal.IsEnemy(sprite)) HPBarColor = HeaderColors.Hex(ZyGlobal.EnemyPlayerNameColor);
        else HPBarColor = NormalHPBarColor;
    }
}
