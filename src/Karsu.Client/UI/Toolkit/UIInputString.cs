/*
 * Asks for one line of text. Description and Text may be set before the widgets exist: the fields
 * keep the values and Awake writes them out, then hooks the buttons. Both answers go through
 * ModalBox.CloseAfter.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

/// <summary>Input of one line of text; OK hands the text on, both answers close the box.</summary>
public sealed partial class UIInputString : Behaviour
{
    private string _description = "";
    private string _text = "";

    public Label? UIText_Description { get; set; }

    public InputField? UIInput_Text { get; set; }

    public Button? UIButton_OK { get; set; }

    public Button? UIButton_Cancel { get; set; }

    public string Description
    {
        get => _description;
        set
        {
            _description = value ?? "";
            if (UIText_Description is not null) UIText_Description.Text = _description;
        }
    }

    /// <summary>The text in the input: the initial text until the player types.</summary>
    public string Text
    {
        // Typing changes only the input field, not _text, so the field is read first and _text
        // serves while there is none.
        get => UIInput_Text?.Text ?? _text;
        set
        {
            _text = value ?? "";
            if (UIInput_Text is not null) UIInput_Text.Text = _text;
        }
    }

    public Action<string>? OK { get; set; }

    public Action? Cancel { get; set; }

    protected override void Awake()
    {
        Description = _description;
        Text = _text;
        if (UIButton_OK is not null) UIButton_OK.Clicked += PressOK;
        if (UIButton_Cancel is not null) UIButton_Cancel.Clicked += PressCancel;
    }

    public void PressOK()
    {
        // Read before closing starts, so the action hands on the text as it stood at the press.
        var text = Text;
        ModalBox.CloseAfter(this, OK is { } ok ? () => ok(text) : null);
    }

    public void PressCancel() => ModalBox.CloseAfter(this, Cancel);
}
