using System.Collections;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>The chooser of the learnt auras, opened by a hold on the aura slot; a choice hides it.</summary>
public sealed class UISkillBar_SelectAuraSkill : Behaviour
{
    /// <summary>The hidden row every aura row is copied from; never a row itself.</summary>
    [UiPart("UISkillBar_SelectAuraSkill_SkillButton")]
    public UISkillBar_SelectAuraSkill_SkillButton? UIRowTemplate { get; set; }

    /// <summary>Where the rows go; the template's parent when not set.</summary>
    public Transform? skillListsTransform { get; set; }

    public Action<SkillDataEx>? SkillSelected { get; set; }

    /// <summary>The rows shown, in list order.</summary>
    public IEnumerable<UISkillBar_SelectAuraSkill_SkillButton> Rows =>
        (skillListsTransform?.Children ?? [])
            .Select(c => c.GameObject.GetComponent<UISkillBar_SelectAuraSkill_SkillButton>())
            .Where(r => r is { IsAlive: true } && !ReferenceEquals(r, UIRowTemplate))!;

    /// <summary>Lists every learnt aura (level not 0) the skill table knows, then shows the chooser.</summary>
    public void Show()
    {
        if (UIRowTemplate is not { } template) return;
        skillListsTransform ??= template.Transform.Parent;
        if (skillListsTransform is not { } list) return;
        foreach (var child in list.Children.ToArray())
        {
            if (!ReferenceEquals(child, template.Transform)) GameObject.Destroy(child.GameObject);
        }
        GameObject.SetActive(true);
        foreach (var learnt in Global.Data?.RoleData?.SkillDataList ?? [])
        {
            if (learnt is null || learnt.SkillLevel == 0 || !Loader.Skills.TryGetValue(learnt.SkillID, out var skill) || !skill.IsArua) continue;
            if (UiTemplates.Instantiate(template.GameObject, list)?.GetComponent<UISkillBar_SelectAuraSkill_SkillButton>() is not { } row) continue;
            row.GameObject.SetActive(true);
            row.Data = skill;
            row.Click = () =>
            {
                SkillSelected?.Invoke(skill);
                GameObject.SetActive(false);
            };
        }
        if (IsActiveAndEnabled) StartTask(RebuildLater());
    }

    private IEnumerator RebuildLater()
    {
        yield return null;
        if (skillListsTransform?.GameObject.GetComponent<RectTransform>() is { } rect) LayoutRebuilder.ForceRebuild(rect);
    }
}
