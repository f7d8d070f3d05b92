using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Toolkit;

/// <summary>
/// What the two auction listing dialogs share: the currency options, the asked price, the hours with the fee they
/// cost (1000 Bạc an hour) and an OK that waits until the role can pay the fee.
/// </summary>
public abstract partial class AuctionInput : Behaviour
{
    public const int MaxHours = 36;
    public const long FeePerHour = 1000;

    private int _inputHours = 12;
    private long _totalFee = 12 * FeePerHour;
    private MoneyType? _shownType;

    public Label? UIText_InputPrice { get; set; }
    public Label? UIText_InputHours { get; set; }
    public Label? UIText_TotalFee { get; set; }
    public Toggle? UIToggle_BacOption { get; set; }
    public Toggle? UIToggle_DongOption { get; set; }
    public SpriteFromAssetBundle? UIImage_MoneyIcon { get; set; }
    public Button? UIButton_OK { get; set; }
    public Button? UIButton_Cancel { get; set; }
    public Button? UIButton_InputPrice { get; set; }
    public Button? UIButton_InputHours { get; set; }

    public Action? Cancel { get; set; }

    public long InitValue { get; set; }

    public long MinValue { get; set; } = 1;

    public long MaxValue { get; set; }

    public int InputHours
    {
        get => _inputHours;
        set
        {
            _inputHours = value;
            TotalFee = value * FeePerHour;
            if (UIText_InputHours is not null) UIText_InputHours.Text = value + "h";
        }
    }

    public long TotalFee
    {
        get => _totalFee;
        private set
        {
            _totalFee = value;
            if (UIText_TotalFee is not null) UIText_TotalFee.Text = ZyGlobal.GetDisplayMoney(value);
        }
    }

    /// <summary>The currency the Đồng option picks: Đồng while on, else Bạc.</summary>
    public MoneyType Type => UIToggle_DongOption is { IsOn: true } ? MoneyType.Dong : MoneyType.Bac;

    /// <summary>Whether the role carries the fee.</summary>
    public bool CanPay => Global.Data?.RoleData is { } role && role.Money >= TotalFee;

    protected override void Awake()
    {
        InputHours = _inputHours;
        ShowPrice();
        UIToggle_BacOption?.SetIsOnWithoutNotify(true);
        UIToggle_DongOption?.SetIsOnWithoutNotify(false);
        if (UIButton_InputPrice is not null) UIButton_InputPrice.Clicked += PressInputPrice;
        if (UIButton_InputHours is not null) UIButton_InputHours.Clicked += PressInputHours;
        if (UIButton_OK is not null) UIButton_OK.Clicked += PressOK;
        if (UIButton_Cancel is not null) UIButton_Cancel.Clicked += PressCancel;
        AfterAwake();
    }

    protected override void Update()
    {
        if (UIButton_OK is not null) UIButton_OK.Interactable = CanPay;
        if (_shownType == Type) return;
        _shownType = Type;
        OnTypeChanged(Type);
    }

    public void PressInputHours() => ZyGlobal.ShowInputNumber("Nhập số giờ đấu giá.", 1, MaxHours, InputHours, h => InputHours = h);

    public abstract void PressInputPrice();

    public void PressOK()
    {
        if (!CanPay) return;
        ModalBox.CloseAfter(this, RaiseOK());
    }

    public void PressCancel() => ModalBox.CloseAfter(this, Cancel);

    protected virtual void AfterAwake()
    {
    }

    /// <summary>The OK callback with the dialog's values, or none when it is not set.</summary>
    protected abstract Action? RaiseOK();

    protected abstract void ShowPrice();

    protected virtual void OnTypeChanged(MoneyType type) => MoneyIcon.Show(UIImage_MoneyIcon, type);
}
