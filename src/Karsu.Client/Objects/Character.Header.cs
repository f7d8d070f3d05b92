using System.Numerics;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.Objects;

/// <summary>What the character's overhead header and minimap marker show: name, titles, life bar, marks and icon.</summary>
public sealed partial class Character
{
    public const string MinimapPool = "Minimap - Reference";
    public const string MinimapBundleDir = "UI/Game/MainUI/Main.bundle";
    public const string MinimapAtlas = "Main";

    /// <summary>The overhead header; set with the template.</summary>
    public UIRoleHeader? UIHeader { get; set; }

    /// <summary>The minimap marker, taken from the pool when the header is first shown.</summary>
    public UIMinimapReference? UIMinimapReference { get; private set; }

    public bool ShowMinimapName
    {
        get => _showMinimapName;
        set
        {
            _showMinimapName = value;
            if (UIMinimapReference is not null) UIMinimapReference.ShowName = value;
        }
    }

    public bool ShowMinimapIcon
    {
        get => _showMinimapIcon;
        set
        {
            _showMinimapIcon = value;
            if (UIMinimapReference is not null) UIMinimapReference.ShowIcon = value;
        }
    }

    public string MinimapNameColor { get; set; } = "#ffffff";

    public Vector2 MinimapIconSize { get; set; } = new(16f, 16f);

    public string GuildTitleColor { get; private set; } = "#ffffff";

    public int MantleResID { get; private set; } = -1;

    private bool _showMinimapName = true;
    private bool _showMinimapIcon = true;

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

    public Color NameColor { get; private set; } = Color.White;

    public string HPBarColor { get; private set; } = NormalHPBarColor;

    /// <summary>The life bar in whole percent of the role's maximum.</summary>
    public int HPPercent { get; private set; } = 100;

    public bool RidingMark { get; private set; }

    /// <summary>How many times the body was reloaded for a new equipment set.</summary>
    public int EquipReloads { get; private set; }

    private const string NormalHPBarColor = "#2eff5f";

    public void UpdateName()
    {
        HeaderName = RefObject?.RoleHeaderName ?? "";
        if (UIHeader is not null) UIHeader.Name = HeaderName;
    }

    public void UpdateTitle()
    {
        HeaderTitle = RefObject?.RoleData?.Title ?? "";
        if (UIHeader is not null) UIHeader.Title = HeaderTitle;
    }

    public void UpdateGuildTitle()
    {
        HeaderGuildTitle = RefObject?.RoleData?.GuildTitle ?? "";
        if (UIHeader is not null) UIHeader.GuildTitle = HeaderGuildTitle;
    }

    public void UpdateMyselfRoleTitle()
    {
        CurrentRoleTitle = RefObject?.RoleData?.SelfCurrentTitleID ?? -1;
        if (UIHeader is not null) UIHeader.CurrentRoleTitle = CurrentRoleTitle;
    }

    public void UpdateSpecialTitle()
    {
        SpecialTitleID = RefObject?.SpecialTitleID ?? -1;
        if (UIHeader is not null) UIHeader.SpecialTitleID = SpecialTitleID;
        ZyGlobal.RefreshSpecialTitleEffect(RefObject);
    }

    /// <summary>The name colour of the player's own faction side.</summary>
    public void UpdateNameColor() => UpdateNameColor(Global.Data?.RoleData?.PhePhai ?? 0);

    public void UpdateNameColor(int phePhai)
    {
        NameColor = ZyGlobal.GetNameColorString(phePhai);
        GuildTitleColor = HeaderColors.Hex(NameColor);
        if (UIHeader is null) return;
        (UIHeader.NameColor, UIHeader.GuildTitleColor) = (GuildTitleColor, GuildTitleColor);
    }

    /// <summary>Kind 3 draws the life bar magenta, every other kind green.</summary>
    public void UpdateHPBarColor(int kind) => SetHPBarColor(kind == 3 ? "#ff10ff" : NormalHPBarColor);

    // Life above 21,474,836 would overflow a 32-bit product with 100.
    public void UpdateHP()
    {
        if (RefObject is not { HPMax: not 0 } sprite) return;
        HPPercent = (int)((long)sprite.HP * 100 / sprite.HPMax);
        if (UIHeader is not null) UIHeader.HPPercent = HPPercent;
    }

    /// <summary>The header shows the chat text unless the settings hide players' chat.</summary>
    public void ShowChat(string text)
    {
        if (UIHeader is not null && !ZySystemSetting.HidePlayerChat) UIHeader.ChatContent = text;
    }

    /// <summary>The riding mark follows the sprite.</summary>
    public void UpdateRidingState()
    {
        RidingMark = RefObject?.RoleData?.IsRiding ?? Data?.IsRiding ?? false;
        UIHeader?.UpdateRideState(RidingMark);
    }

    /// <summary>The coat of a worn mantle: its item's man or woman resource by the role's sex; none, or an unknown item, is -1.</summary>
    public void UpdateMantleResID(GoodsData? mantle)
    {
        MantleResID = mantle is not null && Loader.Items.TryGetValue(mantle.GoodsID, out var item)
            ? RefObject?.RoleData?.RoleSex == 1 ? item.ResWomanID : item.ResManID
            : -1;
        if (UIHeader is not null) UIHeader.MantleResID = MantleResID;
    }

    /// <summary>The mana bar in whole percent, while the header shows one.</summary>
    public int MPPercent { get; private set; } = 100;

    public bool ShowMPBar { get; set; }

    public void UpdateMP()
    {
        if (!ShowMPBar || RefObject is not { MPMax: not 0 } sprite) return;
        MPPercent = (int)((long)sprite.MP * 100 / sprite.MPMax);
        if (UIHeader is not null) UIHeader.MPPercent = MPPercent;
    }

    /// <summary>The header and minimap follow the sprite: name, colours, titles, life and, for the leader, mana.</summary>
    public void DisplayUI()
    {
        if (UIMinimapReference is null && ObjectPoolManager.Instance?.Instantiate<UIMinimapReference>(MinimapPool) is { } reference)
        {
            reference.ReferenceObject = GameObject;
            reference.GameObject.SetActive(true);
            UIMinimapReference = reference;
        }
        if (RefObject is null) return;
        if (UIHeader is { } header)
        {
            (header.NameColor, header.HPBarColor, header.IsShowMPBar) = (HeaderColors.Hex(NameColor), HPBarColor, ShowMPBar);
            header.Name = RefObject.RoleName;
        }
        if (UIMinimapReference is { } minimap)
        {
            (minimap.ShowIcon, minimap.ShowName, minimap.Name, minimap.NameColor) = (ShowMinimapIcon, ShowMinimapName, RefObject.RoleName, MinimapNameColor);
            (minimap.BundleDir, minimap.AtlasName) = (MinimapBundleDir, MinimapAtlas);
            minimap.SpriteName = RefObject.SpriteType == GSpriteTypes.Leader ? LeaderIcon : OtherIcon;
            minimap.IconSize = MinimapIconSize;
            minimap.UpdatePosition();
        }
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
        ShowDirectionArrows();
    }

    /// <summary>The team mark: 0 without a team, 1 for its leader, 2 for a member; and the PK value.</summary>
    public int TeamMark { get; private set; }

    public int PKValue { get; private set; }

    public void UpdateUI()
    {
        if (RefObject is null) return;
        var role = RoleRecord();
        TeamMark = role is null || role.TeamID == -1 ? 0 : role.RoleID == role.TeamLeaderRoleID ? 1 : 2;
        PKValue = role?.PKValue ?? 0;
        if (UIHeader is not null) (UIHeader.TeamType, UIHeader.PKValue) = (TeamMark, PKValue);
    }

    public void DestroyUI()
    {
        UIHeader?.Destroy();
        UIMinimapReference?.Destroy();
        UIMinimapReference = null;
    }

    /// <summary>Dangerous players and enemies get their own bar colour; everybody else the header's.</summary>
    public void UpdateUIHeaderColor()
    {
        if (_isLeader || RefObject is not { } sprite) return;
        if (ZyGlobal.IsDangerous(sprite))
        {
            SetHPBarColor(HeaderColors.Hex(ZyGlobal.DangerousPlayerNameColor));
            return;
        }
        if (ZyGlobal.IsEnemy(sprite))
        {
            SetHPBarColor(HeaderColors.Hex(ZyGlobal.EnemyPlayerNameColor));
            SetMinimapSprite(EnemyIcon);
            return;
        }
        HPBarColor = NormalHPBarColor;
        UIHeader?.RestoreColor();
        // Asked only with a team: the check allocates, and it runs for every figure five times a second.
        var teammate = Global.Data?.Teammates is { Count: > 0 } && ZyGlobal.IsTeammate(sprite);
        SetMinimapSprite(teammate ? TeammateIcon : OtherIcon);
    }

    private const string LeaderIcon = "Leader Icon", EnemyIcon = "Enemy Icon", TeammateIcon = "Teammate Icon", OtherIcon = "Other Icon";

    private void SetMinimapSprite(string name)
    {
        if (UIMinimapReference is { } minimap && minimap.SpriteName != name) minimap.SpriteName = name;
    }

    private void SetHPBarColor(string color)
    {
        HPBarColor = color;
        if (UIHeader is not null) UIHeader.HPBarColor = color;
    }
}
