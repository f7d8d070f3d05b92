using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

/// <summary>The three states of a reward slot.</summary>
public enum WelfareSlotState
{
    WillGet,
    CanGet,
    AlreadyGotten,
}

/// <summary>
/// A reward slot of the online and seven-day tabs: its caption, one picture per state and an out-of-date mark;
/// a tap tells that one random item of the list is given.
/// </summary>
public abstract class WelfareSlot : Behaviour
{
    public const string RandomOne = "Danh sách vật phẩm khi nhận sẽ nhận được <color=orange>ngẫu nhiên</color> <color=green>một món</color>.";

    private WelfareSlotState _state;

    public Label? UIText_Title { get; set; }
    public Label? UIText_Items { get; set; }
    public Image? UIAnimation_CanGet { get; set; }
    public Image? UIAnimation_WillGet { get; set; }
    public Image? UIAnimation_AlreadyGotten { get; set; }
    public Image? UIImage_OutOfDate { get; set; }

    public WelfareSlotState State
    {
        get => _state;
        set
        {
            _state = value;
            HudParts.Show(UIAnimation_CanGet, value == WelfareSlotState.CanGet);
            HudParts.Show(UIAnimation_WillGet, value == WelfareSlotState.WillGet);
            HudParts.Show(UIAnimation_AlreadyGotten, value == WelfareSlotState.AlreadyGotten);
        }
    }

    public bool OutOfDate
    {
        get => HudParts.IsShown(UIImage_OutOfDate);
        set => HudParts.Show(UIImage_OutOfDate, value);
    }

    protected override void Awake()
    {
        State = _state;
        if (GetComponent<Button>() is { } button) button.Clicked += () => ZyGlobal.AddNotification(RandomOne);
    }

    public void SetTexts(string title, string items)
    {
        HudParts.SetText(UIText_Title, title);
        HudParts.SetText(UIText_Items, items);
    }
}

/// <summary>A step of the online tab, with the progress towards its time.</summary>
public sealed class UIWelfare_EverydayOnline_SlotItemBox : WelfareSlot
{
    private int _onlineSec;

    public Slider? UISlider_Progress { get; set; }

    public int StepID { get; set; }

    public int TimeSec { get; set; }

    /// <summary>Claimed steps are those at or below this one.</summary>
    public int AwardStep { get; set; }

    public int OnlineSec
    {
        get => _onlineSec;
        set
        {
            _onlineSec = value;
            UISlider_Progress?.SetValueWithoutNotify(TimeSec <= 0 ? 1 : Math.Clamp(value / (float)TimeSec, 0, 1));
            State = StepID <= AwardStep ? WelfareSlotState.AlreadyGotten
                : value >= TimeSec ? WelfareSlotState.CanGet
                : WelfareSlotState.WillGet;
        }
    }
}

/// <summary>A day or a continuous-login step of the seven-day tab.</summary>
public sealed class UIWelfare_SevenDayLogin_SlotItemBox : WelfareSlot
{
}
