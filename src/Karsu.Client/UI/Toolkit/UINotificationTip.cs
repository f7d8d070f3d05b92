using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

/// <summary>
/// The stack of short fading notifications near the middle of the screen: at most <see cref="MaxCapacity"/>
/// lines, a new one pushing the oldest out at once.
/// </summary>
public sealed partial class UINotificationTip : Behaviour
{
    private readonly List<UIFadeOutText> _listContents = [];
    private int _maxCapacity = 4;

    /// <summary>The hidden line every notification is copied from.</summary>
    public UIFadeOutText? UIText_ContentTemplate { get; set; }

    /// <summary>The rectangle laid out again after every change: the lines' container.</summary>
    public RectTransform? rectTransform { get; set; }

    /// <summary>The lines shown, oldest first.</summary>
    public IReadOnlyList<UIFadeOutText> listContents => _listContents;

    /// <summary>The texts of the lines shown, oldest first.</summary>
    public IReadOnlyList<string> Pending => _listContents.Select(l => l.Text).ToArray();

    /// <summary>Most lines shown at once; a value below 1 counts as 1, so a new line always shows.</summary>
    public int MaxCapacity
    {
        get => _maxCapacity;
        set
        {
            _maxCapacity = value;
            TrimTo(Capacity);
            Rebuild();
        }
    }

    private int Capacity => Math.Max(1, _maxCapacity);

    protected override void Awake()
    {
        // A tip made without its canvas layout lays out its own lines, so a notification is never lost.
        if (UIText_ContentTemplate is null) BuildLines(new UiNode(GameObject), this);
        rectTransform ??= UIText_ContentTemplate?.Transform.Parent?.GameObject.GetComponent<RectTransform>();
    }

    public void AddText(string text)
    {
        var line = NewLine();
        if (line is null) return;
        line.Text = text ?? "";
        line.Finish = () =>
        {
            _listContents.Remove(line);
            Rebuild();
        };
        // The new line must fit, so the stack keeps one fewer than the most before it joins.
        TrimTo(Capacity - 1);
        _listContents.Add(line);
        Rebuild();
    }

    private UIFadeOutText? NewLine()
    {
        if (UIText_ContentTemplate is not { } template) return null;
        var copy = UiTemplates.Instantiate(template.GameObject);
        if (copy?.GetComponent<UIFadeOutText>() is not { } line) return null;
        copy.SetActive(true);
        return line;
    }

    // Destroyed at once and without their Finish, oldest first.
    private void TrimTo(int count)
    {
        while (_listContents.Count > count && _listContents.Count > 0)
        {
            var oldest = _listContents[0];
            _listContents.RemoveAt(0);
            GameObject.Destroy(oldest.GameObject);
        }
    }

    private void Rebuild()
    {
        if (rectTransform is { IsAlive: true } rect) LayoutRebuilder.ForceRebuild(rect);
    }
}
