using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

/// <summary>One answer of the captcha: a toggle with the answer's text.</summary>
public sealed class UICaptcha_ToggleAnswer : Behaviour
{
    public Toggle? UIToggle { get; set; }
    public Label? UIText_Answer { get; set; }

    /// <summary>Raised when the toggle turns on.</summary>
    public Action? Selected { get; set; }

    public string Text
    {
        get => UIText_Answer?.Text ?? "";
        set
        {
            if (UIText_Answer is not null) UIText_Answer.Text = value ?? "";
        }
    }

    public bool IsOn => UIToggle?.IsOn ?? false;

    /// <summary>Turns the toggle on, as a tap does.</summary>
    public void Select()
    {
        if (UIToggle is { IsOn: false } toggle) toggle.IsOn = true;
    }

    protected override void Awake()
    {
        if (UIToggle is { } toggle)
            toggle.ValueChanged += on =>
            {
                if (on) Selected?.Invoke();
            };
    }
}
