/*
 * Shows one skill and tracks the points the player is trying out on it before confirming. Set
 * loads the skill and makes the learnt and the tentative level equal; Step then moves only the
 * tentative level and Drop returns it to the learnt one. The buttons do not change levels
 * themselves: they run callbacks supplied by the owner, which also passes the remaining points to
 * UpdateButtonsVisible. Parts creates the child widgets whose names match the properties here.
 */
using System.Globalization;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

/// <summary>One skill of the skill tree: icon, name, short description, level and the plus and minus of the points being spent.</summary>
public sealed class SkillTree_SkillItemBox : Behaviour
{
    public const string NotLearntText = "Chưa học";
    public static readonly Color LearntColor = Color.FromRgba(0xff, 0xff, 0xff);
    public static readonly Color NotLearntColor = Color.FromRgba(0x79, 0x79, 0x79);
    public const float BoxHeight = 72;

    public Button? UIButton_Icon { get; set; }
    public SpriteFromAssetBundle? UIImage_Icon { get; set; }
    public Label? UIText_Name { get; set; }
    public Label? UIText_ShortDesc { get; set; }
    public Label? UIText_Level { get; set; }
    public Button? UIButton_AddPoint { get; set; }
    public Button? UIButton_SubPoint { get; set; }
    public Label? UIText_AdditionLevel { get; set; }

    /// <summary>
    /// Stays -1 until Set is called.
    /// </summary>
    public int SkillID { get; private set; } = -1;
    public bool CanStudy { get; private set; }
    public int SkillLevel { get; private set; }
    /// <summary>
    /// The level on display, pending points included; SkillLevel keeps the learnt level as the
    /// floor for taking points back.
    /// </summary>
    public int TempSkillLevel { get; private set; }
    public int SkillMaxLevel { get; private set; }
    public int AdditionLevel { get; private set; }

    /// <summary>
    /// Each callback may be null, in which case the click does nothing.
    /// </summary>
    public Action? ShowSkillInfo { get; set; }
    public Action? PointAdd { get; set; }
    public Action? PointSub { get; set; }

    /// <summary>
    /// Starts with no pending points, discarding those of an earlier call. It refreshes the labels
    /// but not the buttons, which need the points left, so UpdateButtonsVisible has to be called
    /// separately.
    /// </summary>
    public void Set(Config.SkillDataEx skill, int level, int additionLevel, bool canStudy)
    {
        (SkillID, SkillLevel, TempSkillLevel, SkillMaxLevel, AdditionLevel, CanStudy) = (skill.ID, level, level, skill.MaxSkillLevel, additionLevel, canStudy);
        Write(UIText_Name, skill.Name);
        Write(UIText_ShortDesc, skill.ShortDesc);
        SkillIcons.Show(UIImage_Icon, skill);
        UpdateVisible();
    }

    /// <summary>A learnt skill shows its level (and its bonus) in white; one not learnt reads "Chưa học" in grey.</summary>
    public void UpdateVisible()
    {
        // Uses the tentative level, so a first pending point already makes the skill look learnt.
        bool learnt = TempSkillLevel > 0;
        if (UIText_Level is { } level)
        {
            level.Text = learnt ? TempSkillLevel.ToString(CultureInfo.InvariantCulture) : NotLearntText;
            level.Color = learnt ? LearntColor : NotLearntColor;
        }
        // The bonus is hidden while the level is 0, even if there is one.
        Write(UIText_AdditionLevel, learnt && AdditionLevel > 0 ? "+" + AdditionLevel.ToString(CultureInfo.InvariantCulture) : "");
    }

    /// <summary>No buttons for a skill without levels; plus while below the most and points remain, minus while above the level learnt.</summary>
    public void UpdateButtonsVisible(int pointsLeft)
    {
        bool shown = SkillMaxLevel > 0;
        UIButton_AddPoint?.GameObject.SetActive(shown);
        UIButton_SubPoint?.GameObject.SetActive(shown);
        if (!shown) return;
        // With learnt level 3, tentative 4, maximum 5 and one point left, both buttons work. With
        // no points left only minus does.
        if (UIButton_AddPoint is { } plus) plus.Interactable = TempSkillLevel < SkillMaxLevel && pointsLeft > 0;
        if (UIButton_SubPoint is { } minus) minus.Interactable = TempSkillLevel >= 1 && TempSkillLevel > SkillLevel;
    }

    /// <summary>The points spent on this skill but not yet confirmed.</summary>
    public int Pending => TempSkillLevel - SkillLevel;

    /// <summary>
    /// Adds a signed step without checking the range; the limits live in UpdateButtonsVisible. The
    /// buttons are not refreshed here, since the remaining points are known only to the caller.
    /// </summary>
    internal void Step(int by)
    {
        TempSkillLevel += by;
        UpdateVisible();
    }

    /// <summary>Drops the pending points.</summary>
    internal void Drop()
    {
        TempSkillLevel = SkillLevel;
        UpdateVisible();
    }

    /// <summary>
    /// The handlers look up the callbacks at click time, so these may be assigned or replaced
    /// later. The buttons must already be bound when this runs, because one that is null gets no
    /// handler.
    /// </summary>
    protected override void Awake()
    {
        if (UIButton_Icon is { } icon) icon.Clicked += () => ShowSkillInfo?.Invoke();
        if (UIButton_AddPoint is { } plus) plus.Clicked += () => PointAdd?.Invoke();
        if (UIButton_SubPoint is { } minus) minus.Clicked += () => PointSub?.Invoke();
    }

    private static void Write(Label? label, string text)
    {
        if (label is not null) label.Text = text;
    }

    /// <summary>The parts of one box.</summary>
    internal static void Parts(UiNode row, float width)
    {
        // The texts start at 76, right of the icon, and are 300 narrower than the row, ending 224
        // from its right edge. That leaves room for the controls anchored on the right: minus,
        // level, bonus and plus.
        row.Size(width, BoxHeight).With<Image>(i => i.Color = UiBlocks.RowColor);
        row.Child("UIButton_Icon", b =>
        {
            b.Anchor(0, 0.5f).Pivot(0, 0.5f).At(6, 0).Size(60, 60).With<Image>(i => i.Color = UiBlocks.InputColor).With<Button>();
            // Has no picture yet; SkillIcons.Show names and loads it when Set runs.
            b.Picture("UIImage_Icon", null, i => i.Stretch(2, 2, 2, 2).With<SpriteFromAssetBundle>(s => (s.PixelPerfect, s.Decoration) = (false, true)));
        });
        row.Label("UIText_Name", "", 18, TextAnchor.MiddleLeft, UiBlocks.TitleColor, t => t.Anchor(0, 0).Pivot(0, 0).At(76, 4).Size(width - 300, 30));
        row.Label("UIText_ShortDesc", "", 14, TextAnchor.MiddleLeft, UiBlocks.HintColor, t => t.Anchor(0, 0).Pivot(0, 0).At(76, 36).Size(width - 300, 30));
        row.Button("UIButton_SubPoint", "-", 40, 36, b => b.Anchor(1, 0.5f).Pivot(1, 0.5f).At(-170, 0));
        row.Label("UIText_Level", "", 18, TextAnchor.MiddleCenter, build: t => t.Anchor(1, 0.5f).Pivot(1, 0.5f).At(-90, 0).Size(76, 36));
        // Fits between the level, which ends 90 from the right edge, and the plus button, which
        // begins 48 from it.
        row.Label("UIText_AdditionLevel", "", 15, TextAnchor.MiddleLeft, UiBlocks.AccentColor, t => t.Anchor(1, 0.5f).Pivot(1, 0.5f).At(-52, 0).Size(36, 36));
        row.Button("UIButton_AddPoint", "+", 40, 36, b => b.Anchor(1, 0.5f).Pivot(1, 0.5f).At(-8, 0));
    }
}
