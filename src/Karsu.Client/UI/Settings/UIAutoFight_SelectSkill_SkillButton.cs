/*
 * Shows one skill in the chooser's list and reports a tap on it. UIAutoFight_SelectSkill.Show sets
 * Data, which fills the name and icon, then Click; the button's handler reads Click at tap time,
 * so setting it after Awake still works.
 */
using Karsu.Client.Config;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Settings;

/// <summary>One row of the skill chooser: the skill's icon and name; a tap chooses it.</summary>
public sealed class UIAutoFight_SelectSkill_SkillButton : Behaviour
{
    private SkillDataEx? _data;

    public Button? UIButton { get; set; }
    public Image? UIImage_Icon { get; set; }

    [UiPart("UIImage_Icon")]
    public SpriteFromAssetBundle? UIImage_Icon_Sprite { get; set; }

    public Label? UIText_Name { get; set; }

    public Action? Click { get; set; }

    public SkillDataEx? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (UIText_Name is { } name) name.Text = value?.Name ?? "";
            if (value is null || UIImage_Icon_Sprite is not { } icon) return;
            (icon.BundleDir, icon.AtlasName, icon.SpriteName) = (value.IconBundleDir, value.IconAtlasName, value.Icon);
            // Loading needs an active component and a bundle directory, and the picture turns
            // white only after Load returns true.
            if (icon.IsActiveAndEnabled && icon.BundleDir.Length > 0 && icon.Load() && UIImage_Icon is { } image) image.Color = Color.White;
        }
    }

    protected override void Awake()
    {
        if (UIButton is { } button) button.Clicked += () => Click?.Invoke();
    }
}
