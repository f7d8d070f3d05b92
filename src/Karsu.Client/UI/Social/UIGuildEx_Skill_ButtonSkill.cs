/*
 * Shows one guild skill as a row of the skill list. Setting SkillID looks the skill up in the
 * configuration and fills the name, description and icon, while setting Level writes only the
 * level text, so the two may be set in either order. BuildRow creates the nodes these setters
 * write to.
 */
using Karsu.Client.Config;
using Karsu.Client.Factory;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

/// <summary>One guild skill of the configuration: icon, name, description and the guild's level of it.</summary>
public sealed class UIGuildEx_Skill_ButtonSkill : GuildToggleRow
{
    public const string NotLearnedText = "<color=#ff2929>Chưa kích hoạt</color>";
    public const string LevelText = "Cấp: <color=#64f766>{0}</color>";

    private int _skillID, _level;

    public Image? UIImage_SkillIcon { get; set; }

    /// <summary>
    /// Names the node explicitly because this component sits on the same node as the Image above,
    /// not on one called after this property.
    /// </summary>
    [UiPart("UIImage_SkillIcon")]
    public SpriteFromAssetBundle? UIImage_SkillIcon_Sprite { get; set; }

    public Label? UIText_SkillName { get; set; }
    public Label? UIText_SkillDesc { get; set; }
    public Label? UIText_SkillLevel { get; set; }

    public int SkillID
    {
        get => _skillID;
        set
        {
            Wire();
            _skillID = value;
            // An id without a configured skill is still stored, but the texts and icon keep what
            // they showed before.
            if (Loader.GuildConfig.Skills.FirstOrDefault(s => s.ID == value) is not { } skill) return;
            HudParts.SetText(UIText_SkillName, skill.Name);
            HudParts.SetText(UIText_SkillDesc, skill.Desc);
            if (UIImage_SkillIcon_Sprite is { } icon)
            {
                icon.SpriteName = skill.Icon;
                // Loads at once only when the component is running and knows its bundle directory;
                // otherwise just the name is set here.
                if (icon.IsActiveAndEnabled && icon.BundleDir.Length > 0) icon.Load();
            }
        }
    }

    public int Level
    {
        get => _level;
        set
        {
            _level = value;
            // Zero or less reads as not activated; 3 gives "Cấp: 3" with the number in green.
            HudParts.SetText(UIText_SkillLevel, value <= 0 ? NotLearnedText : string.Format(System.Globalization.CultureInfo.InvariantCulture, LevelText, value));
        }
    }

    internal static void BuildRow(UiNode row)
    {
        row.Size(300, 64);
        GuildRowParts.Toggle(row, 300, 64);
        // Until its picture loads the icon draws nothing.
        row.Picture("UIImage_SkillIcon", null, i => i.Anchor(0, 0).At(6, 6).Size(52, 52).With<Image>(img => img.Enabled = false)
            .With<SpriteFromAssetBundle>(s => (s.PixelPerfect, s.Decoration) = (false, true)));
        // Texts start at 64, 6 past the icon's right edge at 58; the level and description both
        // end at 294, leaving 6 at the row's right edge.
        row.Label("UIText_SkillName", "", 16, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(64, 2).Size(140, 28));
        row.Label("UIText_SkillLevel", "", 15, TextAnchor.MiddleRight, build: t => t.Anchor(0, 0).At(200, 2).Size(94, 28));
        row.Label("UIText_SkillDesc", "", 13, TextAnchor.MiddleLeft, UiBlocks.HintColor, t => t.Anchor(0, 0).At(64, 32).Size(230, 28));
    }
}
