using System.Globalization;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

/// <summary>
/// Input of one whole number within <see cref="MinValue"/> and <see cref="MaxValue"/>: typed, or stepped by
/// the minus and plus buttons. Every frame a number outside the bounds is put back on the nearer bound.
/// </summary>
public sealed partial class UIInputNumber : Behaviour
{
    private string _text = "";

    public Label? UIText_Text { get; set; }

    public Button? UIButton_Sub { get; set; }

    public Button? UIButton_Add { get; set; }

    public InputField? UIInput_Number { get; set; }

    public Button? UIButton_Cancel { get; set; }

    public Button? UIButton_OK { get; set; }

    /// <summary>The prompt.</summary>
    public string Text
    {
        get => _text;
        set
        {
            _text = value ?? "";
            if (UIText_Text is not null) UIText_Text.Text = _text;
        }
    }

    public int InitValue { get; set; }

    public int MinValue { get; set; }

    /// <summary>A maximum below the minimum reads as the minimum.</summary>
    public int MaxValue { get; set; } = int.MaxValue;

    public Action<int>? OK { get; set; }

    public Action? Cancel { get; set; }

    private int Max => Math.Max(MinValue, MaxValue);

    protected override void Awake() => Text = _text;

    protected override void Start()
    {
        if (UIInput_Number is not null) UIInput_Number.Text = InitValue.ToString(CultureInfo.InvariantCulture);
        if (UIButton_Sub is not null) UIButton_Sub.Clicked += PressSub;
        if (UIButton_Add is not null) UIButton_Add.Clicked += PressAdd;
        if (UIButton_OK is not null) UIButton_OK.Clicked += PressOK;
        if (UIButton_Cancel is not null) UIButton_Cancel.Clicked += PressCancel;
        Check();
    }

    protected override void Update() => Check();

    public void PressSub()
    {
        if (Read() is { } n && n > MinValue) Show(n - 1);
    }

    public void PressAdd()
    {
        if (Read() is { } n && n < Max) Show(n + 1);
    }

    public void PressOK()
    {
        if (Read() is not { } n) return;
        ModalBox.CloseAfter(this, OK is { } ok ? () => ok(n) : null);
    }

    public void PressCancel() => ModalBox.CloseAfter(this, Cancel);

    private void Check()
    {
        var n = Read();
        if (n is { } value && Parse(UIInput_Number?.Text) != value) Show(value);
        SetInteractable(UIButton_Sub, n > MinValue);
        SetInteractable(UIButton_Add, n < Max);
        SetInteractable(UIButton_OK, n is not null);
    }

    /// <summary>The typed number put on the bounds; none when the input is not a number.</summary>
    private int? Read() => Parse(UIInput_Number?.Text) is { } raw ? (int)Math.Clamp(raw, MinValue, Max) : null;

    private void Show(int value)
    {
        if (UIInput_Number is not null) UIInput_Number.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    private static void SetInteractable(Button? button, bool on)
    {
        if (button is not null && button.Interactable != on) button.Interactable = on;
    }

    /// <summary>
    /// Digits after an optional "-"; "" and "-" are no number. A run too long for 64 bits reads as the
    /// farthest value of its sign, so it lands on the bound instead of failing.
    /// </summary>
    internal static long? Parse(string? text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var negative = text[0] == '-';
        var digits = negative ? text.AsSpan(1) : text.AsSpan();
        if (digits.Length == 0) return null;
        foreach (var c in digits)
        {
            if (c is < '0' or > '9') return null;
        }
        if (!long.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var value)) value = long.MaxValue;
        return negative ? -value : value;
    }
}
