using System.Globalization;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Settings;

/// <summary>
/// A number setting of the auto-play window: its value written into a label, and a button that opens the number
/// box with the setting's prompt and bounds (the box clamps what is typed into them).
/// </summary>
public sealed class UIAutoFight_Number : Behaviour
{
    private int _value;

    public Label? UIText_Value { get; set; }
    public Button? UIButton_Input { get; set; }

    public string Prompt { get; set; } = "";

    /// <summary>Makes the prompt when the box opens, for prompts that name something looked up then.</summary>
    public Func<string>? PromptSource { get; set; }

    public int Min { get; set; }
    public int Max { get; set; } = int.MaxValue;

    /// <summary>How the value reads in its label; "{0}" the number.</summary>
    public string Format { get; set; } = "{0}";

    /// <summary>Raised after the player entered a value (not when the window sets one).</summary>
    public Action<int>? Entered { get; set; }

    public int Value
    {
        get => _value;
        set
        {
            _value = value;
            if (UIText_Value is { } label) label.Text = string.Format(CultureInfo.InvariantCulture, Format, value);
        }
    }

    /// <summary>Opens the number box; what is entered becomes the value.</summary>
    public void OpenInput() => ZyGlobal.ShowInputNumber(PromptSource?.Invoke() ?? Prompt, Min, Max, v =>
    {
        Value = v;
        Entered?.Invoke(v);
    });

    protected override void Awake()
    {
        if (UIButton_Input is { } button) button.Clicked += OpenInput;
        Value = _value;
    }
}
