/*
 * Gives each function button its callback and slides the whole row between two anchored positions
 * when the hide or show button is tapped. Awake marks the row as out and hooks those two buttons,
 * then Start binds the callbacks. Hide and Show both go through SlideTo, which turns both toggles
 * off while the tween runs and lets its completion turn the right one on. No separate flag records
 * whether the row is out: the active state of the hide button is what both guards read.
 * ChangeButtonState works apart from the sliding and alters one button at a time.
 */
using System.Numerics;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Hud;

/// <summary>The top row of function buttons (shops, welfare, activities, rankings, gift code); it slides out of sight and back.</summary>
public sealed partial class UITopFunctionButtons : Behaviour
{
    private Tween? _slide;

    public Button? UIButton_Show { get; set; }
    public Button? UIButton_Hide { get; set; }

    public UIHintButton? UIButton_OpenTokenShop { get; set; }
    public UIHintButton? UIButton_OpenLuckyCircle { get; set; }
    public UIHintButton? UIButton_OpenWelfareFirstRecharge { get; set; }
    public UIHintButton? UIButton_OpenWelfare { get; set; }
    public UIHintButton? UIButton_OpenActivityList { get; set; }
    public UIHintButton? UIButton_OpenRanking { get; set; }
    public UIHintButton? UIButton_OpenTopRanking { get; set; }
    public UIHintButton? UIButton_OpenBlackMarket { get; set; }
    public UIHintButton? UIButton_OpenGiftCode { get; set; }

    public Action? OpenTokenShop { get; set; }
    public Action? OpenLuckyCircle { get; set; }
    public Action? OpenWelfareFirstRecharge { get; set; }
    public Action? OpenWelfare { get; set; }
    public Action? OpenActivityList { get; set; }
    public Action? OpenRanking { get; set; }
    public Action? OpenTopRanking { get; set; }
    public Action? OpenBlackMarket { get; set; }
    public Action? OpenGiftCode { get; set; }

    /// <summary>
    /// Anchored position of the row when it is out; a slide jumps to its starting position first,
    /// so both positions must be set before Hide or Show is used.
    /// </summary>
    public Vector2 VisiblePos { get; set; }

    public Vector2 InvisiblePos { get; set; }

    public float AnimationDuraiton { get; set; } = UIBottomBar.DefaultAnimationTime;

    /// <summary>Whether the row is out: the hide button shows while it is, the show button while it is not.</summary>
    public bool IsVisible
    {
        // Without a hide button this reads false, so Hide returns at once.
        get => UIButton_Hide?.GameObject.ActiveSelf ?? false;
        set
        {
            UIButton_Hide?.GameObject.SetActive(value);
            UIButton_Show?.GameObject.SetActive(!value);
        }
    }

    protected override void Awake()
    {
        IsVisible = true;
        if (UIButton_Hide is { } hide) hide.Clicked += Hide;
        if (UIButton_Show is { } show) show.Clicked += Show;
    }

    // The callbacks are set by the play zone before the row starts.
    protected override void Start()
    {
        // Each callback is copied to its button once, here; assigning the property later does not
        // reach the button.
        Bind(UIButton_OpenTokenShop, OpenTokenShop);
        Bind(UIButton_OpenLuckyCircle, OpenLuckyCircle);
        Bind(UIButton_OpenWelfareFirstRecharge, OpenWelfareFirstRecharge);
        Bind(UIButton_OpenWelfare, OpenWelfare);
        Bind(UIButton_OpenActivityList, OpenActivityList);
        Bind(UIButton_OpenRanking, OpenRanking);
        Bind(UIButton_OpenTopRanking, OpenTopRanking);
        Bind(UIButton_OpenBlackMarket, OpenBlackMarket);
        Bind(UIButton_OpenGiftCode, OpenGiftCode);
    }

    public void Hide()
    {
        if (!IsVisible) return;
        SlideTo(VisiblePos, InvisiblePos, visibleAtEnd: false);
    }

    public void Show()
    {
        // IsVisible is also false during a slide, so a call made then passes this guard and
        // restarts the movement from InvisiblePos.
        if (IsVisible) return;
        SlideTo(InvisiblePos, VisiblePos, visibleAtEnd: true);
    }

    /// <summary>Shows, hides, greys out or marks the button of the code; codes of other panels change nothing.</summary>
    public void ChangeButtonState(FunctionButtonType type, FunctionButtonAction action)
    {
        var button = type switch
        {
            FunctionButtonType.OpenTokenShop => UIButton_OpenTokenShop,
            FunctionButtonType.OpenWelfareFirstRecharge => UIButton_OpenWelfareFirstRecharge,
            FunctionButtonType.OpenWelfare => UIButton_OpenWelfare,
            FunctionButtonType.OpenActivityList => UIButton_OpenActivityList,
            FunctionButtonType.OpenLuckyCircle => UIButton_OpenLuckyCircle,
            FunctionButtonType.OpenBlackMarket => UIButton_OpenBlackMarket,
            FunctionButtonType.OpenGiftCode => UIButton_OpenGiftCode,
            _ => null,
        };
        if (button is not null) FunctionButtonStates.Apply(button, action);
    }

    private void SlideTo(Vector2 from, Vector2 to, bool visibleAtEnd)
    {
        // With both toggles off, no tap on them can start another slide before this one ends.
        UIButton_Hide?.GameObject.SetActive(false);
        UIButton_Show?.GameObject.SetActive(false);
        // The earlier tween must stop first, or two tweens would move the same rect.
        _slide?.Cancel();
        if (GameObject.GetComponent<RectTransform>() is not { } rect)
        {
            // With no rect to move, the end state is set at once; otherwise both toggles would
            // stay hidden.
            IsVisible = visibleAtEnd;
            return;
        }
        rect.AnchoredPosition = from;
        _slide = Tweener.MoveTo(rect, to, AnimationDuraiton);
        // Completion brings back one toggle: after Hide the value is false, so the show button
        // appears.
        _slide.Completed += () => IsVisible = visibleAtEnd;
    }

    private static void Bind(UIHintButton? button, Action? callback)
    {
        if (button is not null) button.Click = callback;
    }
}
