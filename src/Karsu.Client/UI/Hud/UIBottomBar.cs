using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>
/// The bottom bar of the play screen: it slides between the skill bar and the panel of window buttons, and holds
/// the quick item slots and the ping display.
/// </summary>
public sealed partial class UIBottomBar : Behaviour
{
    /// <summary>Seconds of one slide when the template gives none.</summary>
    public const float DefaultAnimationTime = 0.3f;

    private Tween? _skillBarSlide;
    private Tween? _controlButtonsSlide;

    private Action<GoodsData>? _useItem;
    private Action<List<GoodsData>>? _itemSelected;

    public BottomBar_QuickItemsBox? UIQuickItemsBox { get; set; }

    public UISkillBar? UISkillBar { get; set; }

    public UIControlButtons? UIControlButtons { get; set; }

    [UiPart("UISkillBar")]
    public RectTransform? UISkillBar_RectTransform { get; set; }

    [UiPart("UIControlButtons")]
    public RectTransform? UIControlButtons_RectTransform { get; set; }

    /// <summary>The ping display, when the bar shows one.</summary>
    public UIRolePart_PingInfo? UI_PingInfo { get; set; }

    /// <summary>A quick slot's item is to be used; handed on to the quick item box.</summary>
    public Action<GoodsData>? UseItem
    {
        get => _useItem;
        set
        {
            _useItem = value;
            if (UIQuickItemsBox is { } box) box.UseItem = value;
        }
    }

    /// <summary>The quick slots changed and are to be saved; handed on to the quick item box.</summary>
    public Action<List<GoodsData>>? ItemSelected
    {
        get => _itemSelected;
        set
        {
            _itemSelected = value;
            if (UIQuickItemsBox is { } box) box.ItemSelected = value;
        }
    }

    /// <summary>On: the window buttons show; off: the skill bar.</summary>
    public Toggle? UIToggle_SkillChangeHand { get; set; }

    public Button? UIToggle_Auto { get; set; }

    public Button? UIButton_ShowNearbyPlayer { get; set; }

    public Vector2 UISkillBar_InitOffset { get; set; }

    public Vector2 UIControlButton_InitOffset { get; set; }

    public Vector2 UISkillBar_InvisibleOffset { get; set; }

    public Vector2 UIControlButton_InvisibleOffset { get; set; }

    public float AnimationTime { get; set; } = DefaultAnimationTime;

    public Action? UISkillBarVisible { get; set; }

    public Action? UIControlButtonVisible { get; set; }

    public Action? ShowNearbyPlayer { get; set; }

    /// <summary>The bot toggle of the bar: opens the auto-play settings.</summary>
    public Action? OpenAutoSetting { get; set; }

    protected override void Awake()
    {
        UISkillBar_InitOffset = UISkillBar_RectTransform?.AnchoredPosition ?? Vector2.Zero;
        UIControlButton_InitOffset = UIControlButtons_RectTransform?.AnchoredPosition ?? Vector2.Zero;
        UISkillBar_InvisibleOffset = UISkillBar_InitOffset + new Vector2(0, HiddenDrop);
        UIControlButton_InvisibleOffset = UIControlButton_InitOffset + new Vector2(0, HiddenDrop);
        // The bar starts on the skill bar, the window buttons out of sight.
        Place(UIControlButtons_RectTransform, UIControlButton_InvisibleOffset);
        if (UIButton_ShowNearbyPlayer is { } nearby) nearby.Clicked += () => ShowNearbyPlayer?.Invoke();
        if (UIToggle_SkillChangeHand is { } hand)
            hand.ValueChanged += on =>
            {
                if (on) ShowUIControlButtons(false);
                else ShowUISkillBar(false);
            };
        if (UIToggle_Auto is { } auto) auto.Clicked += () => OpenAutoSetting?.Invoke();
    }

    /// <summary>Brings the skill bar in and the window buttons out; <paramref name="immediately"/> skips the slide.</summary>
    public void ShowUISkillBar(bool immediately)
    {
        StopSlides();
        UIToggle_SkillChangeHand?.SetIsOnWithoutNotify(false);
        if (immediately)
        {
            Place(UIControlButtons_RectTransform, UIControlButton_InvisibleOffset);
            Place(UISkillBar_RectTransform, UISkillBar_InitOffset);
            UISkillBarVisible?.Invoke();
            return;
        }
        _controlButtonsSlide = Slide(UIControlButtons_RectTransform, UIControlButton_InitOffset, UIControlButton_InvisibleOffset, null);
        _skillBarSlide = Slide(UISkillBar_RectTransform, UISkillBar_InvisibleOffset, UISkillBar_InitOffset, () => UISkillBarVisible?.Invoke());
    }

    /// <summary>Brings the window buttons in and the skill bar out; <paramref name="immediately"/> skips the slide.</summary>
    public void ShowUIControlButtons(bool immediately)
    {
        StopSlides();
        UIToggle_SkillChangeHand?.SetIsOnWithoutNotify(true);
        if (immediately)
        {
            Place(UIControlButtons_RectTransform, UIControlButton_InitOffset);
            Place(UISkillBar_RectTransform, UISkillBar_InvisibleOffset);
            UIControlButtonVisible?.Invoke();
            return;
        }
        _controlButtonsSlide = Slide(UIControlButtons_RectTransform, UIControlButton_InvisibleOffset, UIControlButton_InitOffset,
            () => UIControlButtonVisible?.Invoke());
        _skillBarSlide = Slide(UISkillBar_RectTransform, UISkillBar_InitOffset, UISkillBar_InvisibleOffset, null);
    }

    // A cancelled slide never raises its completion, so a quick second switch leaves only its own.
    private void StopSlides()
    {
        _skillBarSlide?.Cancel();
        _controlButtonsSlide?.Cancel();
        (_skillBarSlide, _controlButtonsSlide) = (null, null);
    }

    private Tween? Slide(RectTransform? rect, Vector2 from, Vector2 to, Action? completed)
    {
        if (rect is null)
        {
            completed?.Invoke();
            return null;
        }
        rect.AnchoredPosition = from;
        var tween = Tweener.MoveTo(rect, to, AnimationTime);
        if (completed is not null) tween.Completed += completed;
        return tween;
    }

    private static void Place(RectTransform? rect, Vector2 at)
    {
        if (rect is not null) rect.AnchoredPosition = at;
    }
}
