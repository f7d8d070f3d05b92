using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

/// <summary>One tab of a <see cref="UITabPanel"/>: the toggle on its object and the content part it shows.</summary>
public sealed class UITab : Behaviour
{
    public Toggle? Toggle => GetComponent<Toggle>();

    /// <summary>The part shown while this tab is the selected one.</summary>
    public GameObject? Content { get; set; }
}

/// <summary>
/// A strip of tabs, one selected: selecting a tab shows its content, hides the others' and raises
/// <see cref="TabSelected"/>, also when it is the tab already selected.
/// </summary>
public sealed class UITabPanel : Behaviour
{
    private readonly List<UITab> _tabs = [];

    public Action<UITab>? TabSelected { get; set; }

    public IReadOnlyList<UITab> Tabs => _tabs;

    public UITab? Current { get; private set; }

    /// <summary>Takes the tab into the strip; its toggle's turning on selects it.</summary>
    public void Add(UITab tab)
    {
        ArgumentNullException.ThrowIfNull(tab);
        if (_tabs.Contains(tab)) return;
        _tabs.Add(tab);
        if (tab.Toggle is { } toggle)
            toggle.ValueChanged += on =>
            {
                if (on) Show(tab, notify: true);
            };
    }

    /// <summary>Selects the tab as the player's tap would.</summary>
    public void Select(UITab tab)
    {
        if (tab.Toggle is { IsOn: false } toggle) toggle.IsOn = true;
        else Show(tab, notify: true);
    }

    /// <summary>Shows the tab's content as the selected one without raising <see cref="TabSelected"/>.</summary>
    public void ShowWithoutNotify(UITab tab)
    {
        tab.Toggle?.SetIsOnWithoutNotify(true);
        Show(tab, notify: false);
    }

    public const float TabWidth = 140;
    public const float TabHeight = 40;

    /// <summary>
    /// A strip named "UITabPanel" across the top of <paramref name="parent"/>: one tab a content part, each tab a
    /// highlighted caption while selected. The tabs join the panel when the window binds it (<see cref="Awake"/>).
    /// </summary>
    public static UiNode Strip(UiNode parent, params (string Name, string Caption, UiNode Content)[] tabs)
    {
        return parent.Child("UITabPanel", strip =>
        {
            strip.Anchor(0, 0).Pivot(0, 0).Size(tabs.Length * (TabWidth + 4), TabHeight);
            var added = strip.GameObject.AddComponent<ToggleGroup>();
            for (int i = 0; i < tabs.Length; i++)
            {
                var (name, caption, content) = tabs[i];
                strip.Panel(name, UiBlocks.RowColor, tab =>
                {
                    tab.Anchor(0, 0).Pivot(0, 0).At(i * (TabWidth + 4), 0).Size(TabWidth, TabHeight);
                    var mark = tab.Panel("Checkmark", UiBlocks.ButtonColor, m => m.Stretch());
                    mark.Get<Image>().RaycastTarget = false;
                    tab.Label("Text", caption, 18, TextAnchor.MiddleCenter, UiBlocks.TitleColor);
                    tab.With<Toggle>(t => (t.Checkmark, t.Group) = (mark.GameObject, added));
                    tab.With<UITab>(t => t.Content = content.GameObject);
                });
            }
            strip.With<UITabPanel>();
        });
    }

    // The tabs built under the panel join it with their toggles.
    protected override void Awake()
    {
        foreach (var tab in GameObject.GetComponentsInChildren<UITab>(includeInactive: true)) Add(tab);
    }

    private void Show(UITab tab, bool notify)
    {
        Current = tab;
        foreach (var other in _tabs)
        {
            if (ReferenceEquals(other, tab)) continue;
            other.Toggle?.SetIsOnWithoutNotify(false);
            other.Content?.SetActive(false);
        }
        tab.Content?.SetActive(true);
        if (notify) TabSelected?.Invoke(tab);
    }
}
