/*
 * Forwards a tap on the button to whatever Click holds at that moment, so Click may be assigned
 * after Awake. The text is stored only in the label; without a label it reads as empty and a write
 * is dropped.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

/// <summary>One choice of the NPC dialog: a button with the choice's text.</summary>
public sealed class UINPCDialog_Selection : Behaviour
{
    public Button? UIButton_Selection { get; set; }

    public Label? UIText_Text { get; set; }

    public int SelectionID { get; set; }

    public Action? Click { get; set; }

    public string Text
    {
        get => UIText_Text?.Text ?? "";
        set
        {
            if (UIText_Text is not null) UIText_Text.Text = value ?? "";
        }
    }

    protected override void Awake()
    {
        if (UIButton_Selection is { } button) button.Clicked += () => Click?.Invoke();
    }
}
