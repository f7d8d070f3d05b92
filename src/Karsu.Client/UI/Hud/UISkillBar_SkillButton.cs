using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.PlayZones;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>
/// One slot of the skill bar: the skill's icon, its cooldown as a radial mask with the seconds left, and the
/// press that casts (on release) or repeats its hold every <see cref="_HoldTime"/>. The aura slot toggles on a
/// tap and opens the aura chooser on a hold.
/// </summary>
public sealed class UISkillBar_SkillButton : Behaviour
{
    /// <summary>Seconds a press must last before it counts as a hold (and between repeats).</summary>
    public const float DefaultHoldTime = 0.5f;

    public Button? UIButton_Skill { get; set; }

    public Image? UIImage_CooldownMask { get; set; }

    public Image? UIImage_Background { get; set; }

    [UiPart("UIImage_Background")]
    public RectTransform? UIImage_Background_Rect { get; set; }

    public Image? UIImage_Icon { get; set; }

    [UiPart("UIImage_Icon")]
    public SpriteFromAssetBundle? UIImage_Icon_Sprite { get; set; }

    [UiPart("UIImage_Background")]
    public SpriteFromAssetBundle? UIImage_Background_Sprite { get; set; }

    public Image? UIImage_AruaEffect { get; set; }

    public Label? UIText_Cooldown { get; set; }

    /// <summary>The skill shown; -1 (or anything below 1) for an empty slot.</summary>
    public int SkillID { get; set; } = -1;

    public bool IsAura { get; set; }

    /// <summary>Seconds of the whole cooldown; 0 when none.</summary>
    public float CooldownTick { get; set; }

    /// <summary>Seconds still to wait.</summary>
    public float CurrentCountDownTime { get; set; }

    public float _HoldTime { get; set; } = DefaultHoldTime;

    public Action? Click { get; set; }

    public Action? Hold { get; set; }

    public bool mouseDown { get; private set; }

    public float holdTime { get; private set; }

    public bool isHeld { get; private set; }

    /// <summary>The background's sprite name (main or sub look).</summary>
    public string BackgroundSpriteName { get; private set; } = "";

    public string IconBundleDir
    {
        get => UIImage_Icon_Sprite?.BundleDir ?? "";
        set
        {
            if (UIImage_Icon_Sprite is { } icon) icon.BundleDir = value ?? "";
        }
    }

    public string IconAtlasName
    {
        get => UIImage_Icon_Sprite?.AtlasName ?? "";
        set
        {
            if (UIImage_Icon_Sprite is { } icon) icon.AtlasName = value ?? "";
        }
    }

    public string IconSpriteName
    {
        get => UIImage_Icon_Sprite?.SpriteName ?? "";
        set
        {
            if (UIImage_Icon_Sprite is { } icon) icon.SpriteName = value ?? "";
        }
    }

    public bool ShowIcon
    {
        get => UIImage_Icon is { } icon && icon.GameObject.ActiveSelf;
        set => UIImage_Icon?.GameObject.SetActive(value);
    }

    /// <summary>Shows the aura's glow and starts it; false when the slot has no glow.</summary>
    public bool ActivateAruaEffect
    {
        get => UIImage_AruaEffect is { } effect && effect.GameObject.ActiveSelf;
        set
        {
            if (UIImage_AruaEffect is not { } effect) return;
            effect.GameObject.SetActive(value);
            if (value) effect.GetComponent<FrameAnimation>()?.Play();
        }
    }

    /// <summary>Shows the skill and its icon.</summary>
    public void ShowSkill(Config.SkillDataEx skill)
    {
        SkillID = skill.ID;
        IconBundleDir = skill.IconBundleDir;
        IconAtlasName = skill.IconAtlasName;
        IconSpriteName = skill.Icon;
        ShowIcon = true;
        LoadIcon();
    }

    /// <summary>An empty slot: no icon, nothing on a tap, no cooldown.</summary>
    public void ShowEmpty()
    {
        SkillID = -1;
        ShowIcon = false;
        Click = null;
        CooldownTick = 0;
        CurrentCountDownTime = 0;
    }

    /// <summary>Loads the icon named by the three icon properties; a hidden icon loads when it shows.</summary>
    public void LoadIcon()
    {
        if (UIImage_Icon_Sprite is not { IsActiveAndEnabled: true } icon) return;
        // A skill row that names no icon bundle shows the bare slot.
        if (icon.BundleDir.Length == 0) icon.ClearSprite();
        else icon.Load();
    }

    /// <summary>The main or sub look: background sprite (from the play screen's own bundle) and its square size.</summary>
    public void SetLook(string spriteName, float size)
    {
        if (UIImage_Background_Rect is { } rect) rect.SizeDelta = new System.Numerics.Vector2(size, size);
        if (BackgroundSpriteName == spriteName) return;
        BackgroundSpriteName = spriteName;
        UISkillBar.ShowMainSprite(UIImage_Background_Sprite, spriteName);
    }

    /// <summary>Forgets a press in progress, as a slot given a new skill must.</summary>
    public void ResetPressState()
    {
        mouseDown = false;
        holdTime = 0;
        isHeld = false;
    }

    protected override void Awake()
    {
        if (UIButton_Skill is not { } button) return;
        button.HoldTime = _HoldTime;
        button.Pressed += OnPressed;
        button.Held += OnHeld;
        button.Released += OnReleased;
        button.Clicked += OnClicked;
    }

    // The look set while the bar was being made loads as the slot first shows; then it is drawn untinted.
    protected override void Start()
    {
        if (UIImage_Background_Sprite is { Sprite: not null } && UIImage_Background is { } background) background.Color = Color.White;
    }

    protected override void OnDestroy()
    {
        if (UIButton_Skill is not { } button) return;
        button.Pressed -= OnPressed;
        button.Held -= OnHeld;
        button.Released -= OnReleased;
        button.Clicked -= OnClicked;
    }

    protected override void Update()
    {
        if (mouseDown) holdTime += Time.DeltaTime;
        else (holdTime, isHeld) = (0, false);
        UpdateCooldown(Time.DeltaTime);
    }

    private void UpdateCooldown(float delta)
    {
        if (UIImage_CooldownMask is not { } mask) return;
        if (CooldownTick <= 0)
        {
            mask.FillAmount = 0;
            UIText_Cooldown?.GameObject.SetActive(false);
            return;
        }
        if (CurrentCountDownTime > 0)
        {
            CurrentCountDownTime -= delta;
            mask.FillAmount = CurrentCountDownTime / CooldownTick;
            if (UIText_Cooldown is { } text)
            {
                text.GameObject.SetActive(true);
                text.Text = string.Format(CultureInfo.InvariantCulture, "{0}", (int)CurrentCountDownTime);
            }
            return;
        }
        UIText_Cooldown?.GameObject.SetActive(false);
        mask.FillAmount = 0;
    }

    private void OnPressed()
    {
        holdTime = 0;
        // An empty slot (the aura's too) is where a skill is put.
        if (SkillID < 1) PlayZone.Instance?.OpenUISetHandSkill();
        mouseDown = true;
        isHeld = false;
        ZyGlobal.AttackSkill = -1;
        ZyGlobal.BtnUsedSkill = SkillID;
    }

    private void OnHeld()
    {
        UIButton_Skill?.PlayZoom();
        Hold?.Invoke();
        // While a skill slot is held the bots cast its skill again and again.
        if (!IsAura) ZyGlobal.AttackSkill = SkillID;
        isHeld = true;
        holdTime = 0;
    }

    // Also the end of a press cut short (the slot hidden or disabled): then no click follows, but the bots'
    // repeated cast must stop all the same.
    private void OnReleased()
    {
        mouseDown = false;
        isHeld = false;
        if (!IsAura) ZyGlobal.AttackSkill = -1;
    }

    private void OnClicked()
    {
        if (IsAura && UIButton_Skill is { WasHeld: true }) return;
        UIButton_Skill?.PlayZoom();
        Click?.Invoke();
    }
}
