using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Toolkit;

/// <summary>
/// Input of an amount of silver or copper: two exclusive options choose the currency (silver first), the
/// amount button asks for the amount in a number box, OK hands on the currency and the amount.
/// </summary>
public sealed partial class UIInputMoney : Behaviour
{
    public const int MinAmount = 1;
    public const int MaxAmount = 2_000_000_000;

    private string _text = "";
    private int _inputMoney = 1000;
    private MoneyType? _shownType;

    public Label? UIText_Text { get; set; }

    public Label? UIText_InputMoney { get; set; }

    public Button? UIButton_InputMoney { get; set; }

    public Button? UIButton_Cancel { get; set; }

    public Button? UIButton_OK { get; set; }

    public Toggle? UIToggle_BacOption { get; set; }

    public Toggle? UIToggle_DongOption { get; set; }

    public SpriteFromAssetBundle? UIImage_MoneyIcon { get; set; }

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

    /// <summary>The amount OK hands on.</summary>
    public int InputMoney
    {
        get => _inputMoney;
        set
        {
            _inputMoney = value;
            if (UIText_InputMoney is not null) UIText_InputMoney.Text = ZyGlobal.GetDisplayMoney(value);
        }
    }

    public int InitValue { get; set; }

    public int MinValue { get; set; } = int.MinValue;

    public int MaxValue { get; set; } = int.MaxValue;

    /// <summary>The currency (1 silver, 2 copper) and the amount.</summary>
    public Action<int, int>? OK { get; set; }

    public Action? Cancel { get; set; }

    /// <summary>The currency chosen: copper while its option is on, else silver.</summary>
    public MoneyType Type => UIToggle_DongOption is { IsOn: true } ? MoneyType.Dong : MoneyType.Bac;

    protected override void Awake()
    {
        Text = _text;
        InputMoney = _inputMoney;
        UIToggle_BacOption?.SetIsOnWithoutNotify(true);
        UIToggle_DongOption?.SetIsOnWithoutNotify(false);
        if (UIButton_InputMoney is not null) UIButton_InputMoney.Clicked += PressInputMoney;
        if (UIButton_OK is not null) UIButton_OK.Clicked += PressOK;
        if (UIButton_Cancel is not null) UIButton_Cancel.Clicked += PressCancel;
    }

    // The icon follows the choice; it is loaded again only when the choice changes.
    protected override void Update()
    {
        if (_shownType == Type) return;
        _shownType = Type;
        ShowIcon(Type);
    }

    /// <summary>Asks for the amount in a number box, in the chosen currency.</summary>
    public void PressInputMoney() =>
        ZyGlobal.ShowInputNumber("Nhập số " + (Type == MoneyType.Dong ? "Đồng" : "Bạc"), MinAmount, MaxAmount, n => InputMoney = n);

    public void PressOK()
    {
        var (type, amount) = ((int)Type, InputMoney);
        ModalBox.CloseAfter(this, OK is { } ok ? () => ok(type, amount) : null);
    }

    public void PressCancel() => ModalBox.CloseAfter(this, Cancel);

    private void ShowIcon(MoneyType type) => MoneyIcon.Show(UIImage_MoneyIcon, type);
}
