/*
 * Holds the player's values as last set and draws them on the role panel. Most setters store the
 * value and then redraw their own part, so the owner pushes changes in and nothing is polled. In
 * the other direction, Awake hooks the portrait toggle and the PK box to callbacks that only
 * report the player's choice. UI_PKModeSprites must be filled before PKMode is set, because only
 * the PKMode setter looks a sprite up.
 */
using System.Globalization;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Hud;

/// <summary>
/// The player's own panel: portrait, name, level, rebirth, element, PK mode, the life, mana, stamina and
/// experience bars and the buff icons.
/// </summary>
public sealed partial class UIRolePart : Behaviour
{
    private int _hp, _hpMax, _mp, _mpMax, _vitality, _vitalityMax, _series, _pkMode, _avatar, _level, _rebirth;
    private long _exp, _expMax;
    private string _roleName = "";

    public Toggle? UIToggle_RolePart { get; set; }
    public UIRolePart_ListBuff? UI_ListBuff { get; set; }
    public SpriteFromAssetBundle? UIImage_RoleAvarta { get; set; }
    public Label? UIText_RoleName { get; set; }
    public Label? UIText_RoleRebirth { get; set; }
    public Label? UIText_RoleLevel { get; set; }
    public Image? UIImage_ElementalIcon { get; set; }
    public Button? UIButton_PKStatus { get; set; }
    public SpriteFromAssetBundle? UIButton_PKStatusIcon { get; set; }
    public UIRolePart_PKSelectionBox? UIRect_PKDetailBox { get; set; }
    public Slider? UISlider_HPBar { get; set; }
    public Label? UIText_HPValue { get; set; }
    public Slider? UISlider_MPBar { get; set; }
    public Label? UIText_MPValue { get; set; }
    public Slider? UISlider_VitalityBar { get; set; }
    public Label? UIText_VitalityValue { get; set; }
    public Slider? UISlider_ExpBar { get; set; }
    public Label? UIText_ExpValue { get; set; }

    /// <summary>The sprite each PK mode shows on the PK button; a mode without one shows <see cref="PKMode.Peace"/>'s.</summary>
    public (PKMode Mode, string Sprite)[] UI_PKModeSprites { get; set; } = [];

    /// <summary>The sprite the PK button shows now.</summary>
    public string PKStatusSprite { get; private set; } = "";

    /// <summary>The portrait toggle: on asks for the role's attributes.</summary>
    public Action<bool>? RoleFaceSelected { get; set; }

    /// <summary>
    /// Raised with the mode picked in the PK box. The panel does not change PKMode itself, so the
    /// icon stays until the owner sets the new mode.
    /// </summary>
    public Action<PKMode>? PKModeSelected { get; set; }

    /// <summary>
    /// Either setter redraws from both stored values, so their order does not affect the end
    /// result. Going from 500/500 to 800/800 by HP first draws 800/500 in between.
    /// </summary>
    public int HP { get => _hp; set { _hp = value; ShowHP(); } }
    public int HPMax { get => _hpMax; set { _hpMax = value; ShowHP(); } }
    public int MP { get => _mp; set { _mp = value; ShowMP(); } }
    public int MPMax { get => _mpMax; set { _mpMax = value; ShowMP(); } }
    public int Vitality { get => _vitality; set { _vitality = value; ShowVitality(); } }
    public int VitalityMax { get => _vitalityMax; set { _vitalityMax = value; ShowVitality(); } }
    /// <summary>
    /// Kept even while ExpMax is 0 and nothing is drawn; setting ExpMax then shows it.
    /// </summary>
    public long Exp { get => _exp; set { _exp = value; ShowExp(); } }
    public long ExpMax { get => _expMax; set { _expMax = value; ShowExp(); } }
    /// <summary>
    /// Only stored; setting it redraws nothing.
    /// </summary>
    public int FactionID { get; set; }

    public int Series
    {
        get => _series;
        set
        {
            _series = value;
            HudFaceParts.ShowElement(UIImage_ElementalIcon, value, big: false);
        }
    }

    public int PKMode
    {
        get => _pkMode;
        set
        {
            _pkMode = value;
            ShowPKMode();
        }
    }

    public int RoleAvartaID
    {
        get => _avatar;
        set
        {
            _avatar = value;
            HudFaceParts.ShowAvatar(UIImage_RoleAvarta, value);
        }
    }

    public string RoleName
    {
        get => _roleName;
        set
        {
            _roleName = value ?? "";
            HudFaceParts.ShowText(UIText_RoleName, _roleName);
        }
    }

    public int RoleLevel
    {
        get => _level;
        set
        {
            _level = value;
            HudFaceParts.ShowNumber(UIText_RoleLevel, value);
        }
    }

    public int RoleRebirth
    {
        get => _rebirth;
        set
        {
            _rebirth = value;
            HudFaceParts.ShowNumber(UIText_RoleRebirth, value);
        }
    }

    /// <summary>
    /// Parts are tested once here, so they must be bound before this runs. The callbacks are read
    /// at each event and may be set later.
    /// </summary>
    protected override void Awake()
    {
        if (UIButton_PKStatus is { } pk) pk.Clicked += () => { if (UIRect_PKDetailBox is { } box) box.Visible = !box.Visible; };
        if (UIToggle_RolePart is { } portrait) portrait.ValueChanged += on => RoleFaceSelected?.Invoke(on);
        // A plain assignment, so it replaces a handler already set on the box.
        if (UIRect_PKDetailBox is { } detail) detail.PKModeSelected = mode => PKModeSelected?.Invoke(mode);
    }

    private void ShowHP() => HudFaceParts.ShowBar(UISlider_HPBar, UIText_HPValue, _hp, _hpMax);

    private void ShowMP() => HudFaceParts.ShowBar(UISlider_MPBar, UIText_MPValue, _mp, _mpMax);

    private void ShowVitality() => HudFaceParts.ShowBar(UISlider_VitalityBar, UIText_VitalityValue, _vitality, _vitalityMax);

    // Without a maximum the bar keeps what it showed.
    private void ShowExp()
    {
        // The decimal division below would throw on a zero maximum.
        if (_expMax == 0) return;
        // Dividing as double keeps the fraction that long division would drop: 2500 of 10000 gives
        // 0.25, not 0.
        UISlider_ExpBar?.SetValueWithoutNotify((float)((double)_exp / _expMax));
        // Truncated to one decimal in exact arithmetic: 9999 of 10000 reads 99.9, never 100.0.
        decimal percent = decimal.Truncate((decimal)_exp * 1000 / _expMax) / 10;
        // One decimal with a point in every culture: 1234 of 10000 gives 123.4, cut to 123, and
        // reads 12.3%.
        HudFaceParts.ShowText(UIText_ExpValue, string.Format(CultureInfo.InvariantCulture, "{0}%", percent.ToString("0.0", CultureInfo.InvariantCulture)));
    }

    private void ShowPKMode()
    {
        // One pass finds both the current mode's sprite and the fallback; ??= keeps the first when
        // a mode is listed twice.
        string? sprite = null, peace = null;
        foreach (var (mode, name) in UI_PKModeSprites)
        {
            if ((int)mode == _pkMode) sprite ??= name;
            // Written in full because plain PKMode in an expression here means the int property of
            // this class, not the enum.
            if (mode == Config.Enum.PKMode.Peace) peace ??= name;
        }
        PKStatusSprite = sprite ?? peace ?? "";
        // With neither sprite found the name is empty and the icon is left as it was.
        if (PKStatusSprite.Length > 0) UISkillBar.ShowMainSprite(UIButton_PKStatusIcon, PKStatusSprite);
    }
}
