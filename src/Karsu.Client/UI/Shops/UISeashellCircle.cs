/*
 * Takes a bet, asks for a turn and animates the outcome it is given. PressStart only raises
 * StartTurn; the selection moves when Play is called with the target item, and Walk then steps
 * through the circle as a task. The _play handle marks a walk in progress, which blocks another
 * start and keeps the action buttons disabled. When the walk ends, the result text is set and the
 * caller's done callback runs.
 */
using System.Collections;
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

/// <summary>
/// The seashell circle: the player bets seashells, the server picks the item; the selection walks the items in 3 s
/// in all and stops there, and only then does the window take the server's stage and pool.
/// </summary>
public sealed partial class UISeashellCircle : Behaviour
{
    public const string NoBet = "Hãy đặt cược số vỏ sò của bạn!";
    public const float PlaySeconds = 3f;

    /// <summary>
    /// Filled in Awake, and empty if the template is missing, in which case Play drops the turn.
    /// </summary>
    private readonly List<UISeashellCircle_Item> _items = [];
    private int _currentBet;
    private int _currentPos;
    private int _serverTotalSeashells;
    private TaskHandle? _play;

    public Action? Close { get; set; }

    public Action<int>? StartTurn { get; set; }

    public Action? GetAward { get; set; }

    public Action? GetSeashell { get; set; }

    /// <summary>The item the selection stands on; one outside the circle puts it back on the first.</summary>
    public int CurrentPos
    {
        get => _currentPos;
        // Only the index is stored; the highlight does not follow it. Walk switches the items
        // itself around each move.
        set
        {
            if (value < 0 || value >= ItemCount) ZyDebug.LogWarning("The seashell circle was put on item {0} of {1}", value, ItemCount);
            _currentPos = value >= 0 && value < ItemCount ? value : 0;
        }
    }

    public int CurrentStage { get; set; }

    public IReadOnlyList<UISeashellCircle_Item> Items => _items;

    public bool IsPlaying => _play is not null;

    public int CurrentBet
    {
        get => _currentBet;
        set
        {
            _currentBet = value;
            HudParts.SetText(UIText_Bet, string.Format(CultureInfo.InvariantCulture, "Cược <color=green>{0}</color> vỏ sò.", value));
        }
    }

    public int ServerTotalSeashells
    {
        get => _serverTotalSeashells;
        set
        {
            _serverTotalSeashells = value;
            HudParts.SetText(UIText_Pool, string.Format(CultureInfo.InvariantCulture, "Hệ thống hiện tích trữ <color=green>{0}</color> vỏ sò.", value));
        }
    }

    protected override void Awake()
    {
        HudParts.Show(ItemTemplate, false);
        for (int i = 0; i < ItemCount; i++)
            if (HudParts.NewRow(ItemTemplate) is { } item) _items.Add(item);
        // Assigning the stored values back runs the setters, so both labels get their text even
        // while the values are still 0.
        CurrentBet = _currentBet;
        ServerTotalSeashells = _serverTotalSeashells;
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
        // The prompt's minimum is 1, so a bet of 0, as at the start, is offered as 1.
        if (UIButton_Bet is { } bet) bet.Clicked += () => ZyGlobal.ShowInputNumber("Nhập số vỏ sò muốn cược.", 1, int.MaxValue, Math.Max(1, CurrentBet), n => CurrentBet = n);
        if (UIButton_Start is { } start) start.Clicked += PressStart;
        if (UIButton_Get is { } get) get.Clicked += () => GetAward?.Invoke();
        if (UIButton_GetSeashell is { } shell) shell.Clicked += () => GetSeashell?.Invoke();
    }

    public void PressStart()
    {
        if (CurrentBet <= 0)
        {
            ZyGlobal.AddNotification(NoBet);
            return;
        }
        // A press during a walk is ignored without a message.
        if (!IsPlaying) StartTurn?.Invoke(CurrentBet);
    }

    /// <summary>
    /// The arguments are not remembered: a call during a walk leaves the three buttons disabled
    /// whatever it asks for, and the state has to be set again after the walk. The canGet flag
    /// governs both the award and the seashell button.
    /// </summary>
    public void UpdateButtonsState(bool canStart, bool canGet)
    {
        if (UIButton_Start is not null) UIButton_Start.Interactable = canStart && !IsPlaying;
        if (UIButton_Get is not null) UIButton_Get.Interactable = canGet && !IsPlaying;
        if (UIButton_GetSeashell is not null) UIButton_GetSeashell.Interactable = canGet && !IsPlaying;
    }

    /// <summary>Walks to the server's item, then applies what the turn gave through <paramref name="done"/>.</summary>
    public void Play(int target, string result, Action? done)
    {
        // A dropped turn leaves the selection and result text as they were, and done is not
        // called.
        if (_items.Count == 0 || target < 0 || target >= _items.Count)
        {
            ZyDebug.LogWarning("A seashell circle turn to item {0} of {1} was dropped", target, _items.Count);
            return;
        }
        // A new turn replaces one still walking. The earlier done callback then does not run, and
        // the new walk sets out from wherever the selection had got to.
        StopTask(_play);
        // One full lap plus the forward distance to the target. From item 10 to item 2 of 12 the
        // distance is (2 - 10 + 12) % 12 = 4, giving 16 steps; adding the count keeps the
        // remainder from going negative. Landing on the same item still takes 12 steps.
        int steps = _items.Count + (target - CurrentPos + _items.Count) % _items.Count;
        _play = StartTask(Walk(steps, result, done));
    }

    private IEnumerator Walk(int steps, string result, Action? done)
    {
        // The total time is fixed, so longer walks step faster: 12 steps wait 0.25 s each, 16
        // steps 0.1875 s.
        float wait = PlaySeconds / steps;
        UpdateButtonsState(false, false);
        for (int i = 0; i < steps; i++)
        {
            // The old item is switched off before the index moves, as afterwards it would no
            // longer be known which one was lit.
            _items[CurrentPos].Selected = false;
            CurrentPos = (CurrentPos + 1) % _items.Count;
            _items[CurrentPos].Selected = true;
            yield return Wait.Seconds(wait);
        }
        // Cleared before done runs, so that IsPlaying is already false and the callback can enable
        // the buttons or start another turn.
        _play = null;
        HudParts.SetText(UIText_Result, result);
        done?.Invoke();
    }
}

/// <summary>An item of the seashell circle, lit while selected.</summary>
public sealed class UISeashellCircle_Item : Behaviour
{
    private bool _selected;

    public Image? UIImage_Selected { get; set; }
    public Label? UIText_Name { get; set; }

    public bool Selected
    {
        get => _selected;
        set
        {
            _selected = value;
            HudParts.Show(UIImage_Selected, value);
        }
    }

    /// <summary>
    /// Applies the stored state to the image, which hides the highlight by default and keeps a
    /// selection made before Awake.
    /// </summary>
    protected override void Awake() => Selected = _selected;
}
