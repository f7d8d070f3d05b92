using System.Globalization;
using System.Text;
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

public enum InputContentType { Standard, IntegerNumber }

/// <summary>
/// A single-line text box. It takes focus when pressed and then receives the host's typed text: finished
/// Unicode characters, U+0008 as backspace, Enter as submit; Tab is the canvas's, which moves the focus along the
/// field's <see cref="Form"/>. <see cref="CharacterLimit"/> counts characters
/// of the NFC text; in <see cref="InputContentType.IntegerNumber"/> mode only an optional leading minus and
/// digits are kept. <see cref="Masked"/> shows one mask character per character.
/// </summary>
public sealed class InputField : Selectable
{
    private string _text = "";
    private bool _caretOn;
    private float _caretTimer;

    public event Action<string>? ValueChanged;
    /// <summary>Enter was typed.</summary>
    public event Action<string>? Submitted;
    /// <summary>Focus left the field (Enter takes it away too).</summary>
    public event Action<string>? EndEdit;

    public Label? TextLabel { get => _label; set { _label = value; Refresh(); } }
    public Label? Placeholder { get => _placeholder; set { _placeholder = value; Refresh(); } }
    private Label? _label;
    private Label? _placeholder;

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }
    public InputContentType ContentType { get; set; }
    public bool Masked { get => _masked; set { _masked = value; Refresh(); } }
    public char MaskChar { get => _maskChar; set { _maskChar = value; Refresh(); } }
    private bool _masked;
    private char _maskChar = '*';

    public bool IsFocused { get; private set; }

    public string Text
    {
        get => _text;
        set => SetText(Accept("", value ?? ""), notify: true);
    }

    public void SetTextWithoutNotify(string value) => SetText(Accept("", value ?? ""), notify: false);

    /// <summary>Adds text at the end, as far as the limit and the content type allow.</summary>
    public void Append(string value) => SetText(Accept(_text, value ?? ""), notify: true);

    public void Clear() => SetText("", notify: true);

    /// <summary>Typed input: characters are added, U+0008 removes the last letter, Enter submits (what follows it is not this field's).</summary>
    public void ProcessInput(string typed)
    {
        if (!IsInteractable || string.IsNullOrEmpty(typed))
            return;
        var text = _text;
        var e = StringInfo.GetTextElementEnumerator(typed);
        while (e.MoveNext())
        {
            var el = e.GetTextElement();
            if (el == "\b")
                text = RemoveLast(text);
            else if (el is "\r" or "\n" or "\r\n")
            {
                SetText(text, notify: true);
                Submit();
                return;
            }
            else
                text = Accept(text, el);
        }
        SetText(text, notify: true);
    }

    /// <summary>
    /// What Enter does: raises <see cref="Submitted"/>, ends the editing (the focus leaves the field) and clicks the
    /// default button of the field's form, as a desktop form's Enter does.
    /// </summary>
    public void Submit()
    {
        if (!IsInteractable)
            return;
        Submitted?.Invoke(_text);
        if (Canvas.Of(this) is { } canvas && ReferenceEquals(canvas.Focused, this))
            canvas.SetFocus(null);
        else
            EndEdit?.Invoke(_text);
        Form.Of(this)?.ClickDefault();
    }

    internal void OnFocusChanged(bool focused)
    {
        if (IsFocused == focused)
            return;
        IsFocused = focused;
        _caretOn = focused;
        _caretTimer = 0;
        Refresh();
        if (!focused)
            EndEdit?.Invoke(_text);
    }

    protected override void Awake() => Refresh();

    protected override void OnDisable()
    {
        base.OnDisable();
        if (IsFocused && Canvas.Of(this) is { } c && ReferenceEquals(c.Focused, this))
            c.SetFocus(null);
    }

    protected override void Update()
    {
        if (!IsFocused)
            return;
        _caretTimer += Time.DeltaTime;
        if (_caretTimer >= 0.5f)
        {
            _caretTimer = 0;
            _caretOn = !_caretOn;
            Refresh();
        }
    }

    // Adds each letter of the candidate that keeps the text valid and within the limit.
    private string Accept(string current, string add)
    {
        var text = current;
        var e = StringInfo.GetTextElementEnumerator(add);
        while (e.MoveNext())
        {
            var el = e.GetTextElement();
            if (el.Length == 0 || (el.Length == 1 && char.IsControl(el[0])))
                continue;
            var next = (text + el).Normalize(NormalizationForm.FormC);
            if (ContentType == InputContentType.IntegerNumber && !IsIntegerPrefix(next))
                continue;
            if (CharacterLimit > 0 && next.Length > CharacterLimit)
                break;
            text = next;
        }
        return text;
    }

    private static bool IsIntegerPrefix(string s)
    {
        for (var i = 0; i < s.Length; i++)
        {
            if (s[i] is >= '0' and <= '9' || (i == 0 && s[i] == '-'))
                continue;
            return false;
        }
        return true;
    }

    private static string RemoveLast(string s)
    {
        if (s.Length == 0)
            return s;
        var starts = StringInfo.ParseCombiningCharacters(s);
        return s[..starts[^1]];
    }

    private void SetText(string value, bool notify)
    {
        if (value == _text)
            return;
        _text = value;
        Refresh();
        if (notify)
            ValueChanged?.Invoke(_text);
    }

    private void Refresh()
    {
        if (_label is { } label)
        {
            label.RichText = false;
            var shown = Masked ? new string(MaskChar, new StringInfo(_text).LengthInTextElements) : _text;
            label.Text = IsFocused && _caretOn ? shown + "|" : shown;
        }
        _placeholder?.GameObject.SetActive(_text.Length == 0 && !IsFocused);
    }
}
