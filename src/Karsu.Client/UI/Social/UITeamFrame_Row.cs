using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

/// <summary>What both kinds of team frame row share: a toggle that chooses the row and turns its name red.</summary>
public abstract class UITeamFrame_Row : Behaviour
{
    public static readonly Color ChosenColor = new(1, 0, 0, 1);

    private bool _wired;

    public Toggle? UIToggle { get; set; }
    public Label? UIText_RoleName { get; set; }

    public Action? Selected { get; set; }

    public bool Enable
    {
        get => UIToggle?.Interactable ?? false;
        set
        {
            if (UIToggle is { } toggle) toggle.Interactable = value;
        }
    }

    public bool Active
    {
        get => UIToggle?.IsOn ?? false;
        set
        {
            Wire();
            if (UIToggle is { } toggle) toggle.IsOn = value;
        }
    }

    protected override void Awake() => Wire();

    protected void Wire()
    {
        if (_wired) return;
        _wired = true;
        // The row's own object is its toggle.
        UIToggle ??= GameObject.GetComponent<Toggle>();
        if (UIToggle is { } toggle) toggle.ValueChanged += on =>
        {
            if (UIText_RoleName is { } name) name.Color = on ? ChosenColor : Color.White;
            if (on) Selected?.Invoke();
        };
    }
}
