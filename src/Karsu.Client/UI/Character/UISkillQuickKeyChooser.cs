using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

/// <summary>The role's skills the leader can use, for one kind of slot; a tap raises <see cref="SkillClick"/>.</summary>
public sealed partial class UISkillQuickKeyChooser : Behaviour
{
    /// <summary>A skill key of the bar.</summary>
    public const int SkillType = 0;

    /// <summary>The aura slot: only aura skills.</summary>
    public const int AuraType = 1;

    private readonly List<UISkillQuickKeyChooser_Item> _items = [];
    private int _type;

    public Action<int>? SkillClick { get; set; }
    public Action? Close { get; set; }

    /// <summary>The kind of slot being filled; setting it lists the skills again.</summary>
    public int Type
    {
        get => _type;
        set
        {
            _type = value;
            Refresh();
        }
    }

    public IReadOnlyList<UISkillQuickKeyChooser_Item> Items => _items;

    protected override void Awake() => LeastWindow.HookClose(UIButton_Close, () => Close);

    public void Refresh()
    {
        foreach (var item in _items) Destroy(item.GameObject);
        _items.Clear();
        foreach (var learnt in Global.Data?.RoleData?.SkillDataList ?? [])
        {
            if (learnt is null || !Loader.Skills.TryGetValue(learnt.SkillID, out var skill) || !ZyGlobal.IsCanUseSkill(skill)) continue;
            if (skill.IsArua != (_type == AuraType) || _items.Any(i => i.SkillID == skill.ID)) continue;
            if (UISkillQuickKeyChooser_Item is not { } template || UiTemplates.Instantiate(template.GameObject) is not { } copy) break;
            copy.SetActive(true);
            if (copy.GetComponent<UISkillQuickKeyChooser_Item>() is not { } row) continue;
            row.Set(skill);
            int id = skill.ID;
            row.Click = () => SkillClick?.Invoke(id);
            _items.Add(row);
        }
        ListLayout.RebuildNextFrame(this, UISkillQuickKeyChooser_Item?.Transform.Parent);
    }
}
