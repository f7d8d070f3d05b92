using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

/// <summary>A guild list row chosen by its toggle: turning it on raises <see cref="Select"/>, turning it off nothing.</summary>
public abstract class GuildToggleRow : Behaviour
{
    private bool _wired;

    public Toggle? UIToggle { get; set; }

    public Action? Select { get; set; }

    /// <summary>Turning the row on selects it as a tap does.</summary>
    public bool Active
    {
        get => UIToggle?.IsOn ?? false;
        set
        {
            Wire();
            if (UIToggle is { } toggle) toggle.IsOn = value;
            else if (value) Select?.Invoke();
        }
    }

    protected override void Awake() => Wire();

    protected void Wire()
    {
        if (_wired) return;
        _wired = true;
        if (UIToggle is { } toggle) toggle.ValueChanged += on => { if (on) Select?.Invoke(); };
    }

    /// <summary>The row's toggle behind a line of labels, each of its width, from the left.</summary>
    internal static void BuildLine(UiNode row, float width, float height, params (string Part, float Width)[] labels)
    {
        row.Size(width, height);
        GuildRowParts.Toggle(row, width, height);
        float x = 6;
        foreach (var (name, w) in labels)
        {
            float at = x;
            row.Label(name, "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(at, 0).Size(w, height));
            x += w;
        }
    }
}
