using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Settings;

/// <summary>
/// The auto-play window's skill chooser: the leader's learnt skills that can be cast on the team or on oneself
/// (no aura), in the order the role record lists them.
/// </summary>
public sealed class UIAutoFight_SelectSkill : Behaviour
{
    private readonly List<UIAutoFight_SelectSkill_SkillButton> _rows = [];

    public UIAutoFight_SelectSkill_SkillButton? UIAutoFight_SelectSkill_SkillButton { get; set; }
    public Button? UIButton_Close { get; set; }

    public Action<SkillDataEx>? SkillSelected { get; set; }
    public Action? Close { get; set; }

    public IReadOnlyList<UIAutoFight_SelectSkill_SkillButton> Rows => _rows;

    /// <summary>Whether the chooser offers the skill: known, learnt, cast on the team or oneself, no aura, and usable now.</summary>
    public static bool IsOffered(int skillID, int level, out SkillDataEx skill)
    {
        if (!Loader.Skills.TryGetValue(skillID, out skill!)) return false;
        return level != 0 && skill.TargetType is "team" or "self" && !skill.IsArua && ZyGlobal.IsCanUseSkill(skill);
    }

    public void Show()
    {
        GameObject.SetActive(true);
        foreach (var row in _rows) Destroy(row.GameObject);
        _rows.Clear();
        foreach (var learnt in Global.Data?.RoleData?.SkillDataList ?? [])
        {
            if (learnt is null || !IsOffered(learnt.SkillID, learnt.SkillLevel, out var skill)) continue;
            if (HudParts.NewRow(UIAutoFight_SelectSkill_SkillButton) is not { } row) break;
            row.Data = skill;
            row.Click = () =>
            {
                GameObject.SetActive(false);
                SkillSelected?.Invoke(skill);
            };
            _rows.Add(row);
        }
        HudParts.MarkLayout(UIAutoFight_SelectSkill_SkillButton);
    }

    protected override void Awake()
    {
        HudParts.Show(UIAutoFight_SelectSkill_SkillButton, false);
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
    }

    /// <summary>The hidden chooser in the middle of the window: a title, the close button and the list of rows.</summary>
    internal static void Build(UiNode parent) =>
        parent.Child("UI_SelectSkillFrame", frame =>
        {
            frame.Anchor(0.5f, 0.5f).Size(380, 460).With<Image>(i => i.Color = UiBlocks.FrameColor);
            frame.Label("UIText_Title", "Chọn kỹ năng", 20, TextAnchor.MiddleCenter, UiBlocks.TitleColor, t => t.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 6).Size(300, 36));
            frame.Button("UIButton_Close", "X", 36, 36, b => b.Anchor(1, 0).Pivot(1, 0).At(-4, 4));
            frame.VerticalStack("UIList_Skills", 4, default, list =>
            {
                list.Stretch(10, 48, 10, 10);
                list.Get<StackLayout>().StretchCross = true;
                list.RowTemplate<UIAutoFight_SelectSkill_SkillButton>("UIAutoFight_SelectSkill_SkillButton", row =>
                {
                    row.Size(0, 44);
                    row.Button("UIButton", "", 0, 44, b =>
                    {
                        b.Stretch().Get<Image>().Color = UiBlocks.RowColor;
                        b.Picture("UIImage_Icon", null, i => i.Anchor(0, 0.5f).Pivot(0, 0.5f).At(4, 0).Size(38, 38).With<SpriteFromAssetBundle>(p => p.PixelPerfect = false));
                        b.Label("UIText_Name", "", 18, build: t => t.Stretch(52, 0, 8, 0));
                    });
                });
            });
            var chooser = frame.GameObject.AddComponent<UIAutoFight_SelectSkill>();
            WidgetBinder.Bind(chooser, frame.GameObject);
        }).Hidden();
}
