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

    public void UpdateName() => HeaderName = RefObject?.RoleName ?? "";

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

    public void UpdateHP()
    {
        var role = RefObject?.RoleData;
        if (role is null || role.MaxHP == 0) return;
        HPPercent = (int)((long)role.CurrentHP * 100 / role.MaxHP);
    }

    /// <summary>Replays the current action; the riding mark follows the body's record first.</summary>
    public void ResumeCurrentAction() => RidingMark = Data?.IsRiding ?? false;

    public void ReloadAnimation() => EquipReloads++;
}
