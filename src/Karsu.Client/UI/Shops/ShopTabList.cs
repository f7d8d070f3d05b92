/*
 * Makes one toggle per shop tab by copying a template, and runs the tab's Select action when its
 * toggle goes on. Build may be called again: it destroys the previous toggles and replaces any
 * pending choice of the first tab.
 */
using System.Collections;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

/// <summary>
/// A list of shop tab toggles made from a hidden template, all switched off; the first is switched on a few
/// frames after the list is built, which chooses it.
/// </summary>
internal sealed class ShopTabList(Behaviour owner, GameObject? template)
{
    private const int FirstTabDelayFrames = 5;

    private readonly List<Toggle> _tabs = [];
    private TaskHandle? _firstTab;

    public IReadOnlyList<Toggle> Toggles => _tabs;

    public void Build(IEnumerable<(string Name, Action Select)> tabs)
    {
        foreach (var toggle in _tabs) if (toggle.IsAlive) Behaviour.Destroy(toggle.GameObject);
        _tabs.Clear();
        foreach (var (name, select) in tabs)
        {
            if (template is null || UiTemplates.Instantiate(template) is not { } copy) break;
            copy.SetActive(true);
            if (copy.GetComponent<Toggle>() is not { } toggle) continue;
            toggle.Group = template.Transform.Parent?.GameObject.GetComponent<ToggleGroup>();
            // Done before the handler is attached and without notice, so building the list selects
            // nothing.
            toggle.SetIsOnWithoutNotify(false);
            if (WidgetBinder.FindDescendant(copy.Transform, "UIText_ShopName")?.GetComponent<Label>() is { } label) label.Text = name;
            toggle.ValueChanged += on =>
            {
                // Switching a toggle off raises the event too, and must not select its tab.
                if (on) select();
            };
            _tabs.Add(toggle);
        }
        HudParts.MarkLayout(template?.Transform.Parent?.GameObject.GetComponent<RectTransform>());
        // A choice still waiting from an earlier Build would otherwise switch on the new first tab
        // too soon.
        if (_firstTab is not null) owner.StopTask(_firstTab);
        // With an inactive owner no first tab is chosen.
        _firstTab = owner.GameObject.ActiveInHierarchy ? owner.StartTask(ChooseFirstTab()) : null;
    }

    private IEnumerator ChooseFirstTab()
    {
        for (int i = 0; i < FirstTabDelayFrames; i++) yield return null;
        _firstTab = null;
        if (_tabs.Count > 0 && _tabs[0].IsAlive) _tabs[0].IsOn = true;
    }
}
