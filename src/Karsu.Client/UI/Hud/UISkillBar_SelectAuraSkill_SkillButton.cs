/*
 * Setting Data copies the skill's icon names into the row and hands them to the sprite loader,
 * while a tap on the button runs whatever Click holds at that moment.
 */
using Karsu.Client.Config;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>One aura of the aura chooser: its icon, and a tap that chooses it.</summary>
public sealed class UISkillBar_SelectAuraSkill_SkillButton : Behaviour
{
    private SkillDataEx? _data;

    public Button? UIButton { get; set; }

    public Image? UIImage_SkillIcon { get; set; }

    [UiPart("UIImage_SkillIcon")]
    public Factory.SpriteFromAssetBundle? UIImage_SkillIcon_Sprite { get; set; }

    public Action? Click { get; set; }

    public string IconBundleDir { get; private set; } = "";

    public string IconAtlasName { get; private set; } = "";

    public string IconSpriteName { get; private set; } = "";

    /// <summary>The aura shown; setting it takes the skill's icon and loads it.</summary>
    public SkillDataEx? Data
    {
        get => _data;
        set
        {
            _data = value;
            // A null skill leaves all three names empty, and LoadIcon then skips the load.
            IconBundleDir = value?.IconBundleDir ?? "";
            IconAtlasName = value?.IconAtlasName ?? "";
            IconSpriteName = value?.Icon ?? "";
            LoadIcon();
        }
    }

    protected override void Awake()
    {
        // Click is read at tap time, so the chooser can assign it after this handler is attached.
        if (UIButton is { } button) button.Clicked += () => Click?.Invoke();
    }

    private void LoadIcon()
    {
        if (UIImage_SkillIcon_Sprite is not { } icon) return;
        (icon.BundleDir, icon.AtlasName, icon.SpriteName, icon.PixelPerfect) = (IconBundleDir, IconAtlasName, IconSpriteName, false);
        // The tint turns white only once Load returns true; with an inactive loader or no bundle
        // name, no load is tried.
        if (icon.IsActiveAndEnabled && IconBundleDir.Length > 0 && icon.Load() && UIImage_SkillIcon is { } image) image.Color = Color.White;
    }
}
