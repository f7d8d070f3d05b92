/*
 * Runs a ranking tab with a changeable set of sub-tabs beneath it. The owner sets SubRankTypes and
 * calls Build, which copies the sub-tab template for the entries. The main toggle then shows or
 * hides the copies, and switching a copy on passes its key to Click.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

/// <summary>A ranking tab: switched on it shows its sub-tabs, each of which asks for its ranking.</summary>
public sealed class UIRanking_RankTab : Behaviour
{
    private readonly List<Toggle> _subTabs = [];
    private bool _wired;

    public Toggle? UIToggle { get; set; }
    public Toggle? UIToggle_SubRankTemplate { get; set; }
    public Label? UIText_RankName { get; set; }

    public int RankType { get; set; }

    public Dictionary<int, string> SubRankTypes { get; set; } = [];

    public string RankName
    {
        get => UIText_RankName?.Text ?? "";
        set
        {
            if (UIText_RankName is { } label) label.Text = value;
        }
    }

    /// <summary>Raised with the chosen sub-rank type.</summary>
    public Action<int>? Click { get; set; }

    public IReadOnlyList<Toggle> SubTabs => _subTabs;

    /// <summary>Makes the sub-tabs from <see cref="SubRankTypes"/>.</summary>
    public void Build()
    {
        Wire();
        foreach (var tab in _subTabs) GameObject.Destroy(tab.GameObject);
        _subTabs.Clear();
        if (UIToggle_SubRankTemplate is not { } template) return;
        template.GameObject.SetActive(false);
        foreach (var (type, name) in SubRankTypes)
        {
            if (UiTemplates.Instantiate(template.GameObject) is not { } copy || copy.GetComponent<Toggle>() is not { } toggle) continue;
            // The main toggle's handler runs on changes only, so a copy made while the tab is
            // already on must start out visible.
            copy.SetActive(UIToggle?.IsOn ?? false);
            if (copy.Transform.Find("Label")?.GetComponent<Label>() is { } caption) caption.Text = name;
            toggle.ValueChanged += on =>
            {
                if (on) Click?.Invoke(type);
            };
            _subTabs.Add(toggle);
        }
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        // Build and Awake both come here, in either order; the flag keeps the toggle from getting
        // a second handler.
        if (_wired) return;
        _wired = true;
        if (UIToggle is { } tab) tab.ValueChanged += on =>
        {
            // The list is read at each change, so sub-tabs made by a later Build are covered
            // without wiring again.
            foreach (var sub in _subTabs) sub.GameObject.SetActive(on);
        };
    }
}
