/*
 * Takes the prize wheel through request, spin and claim. PressStart calls StartTurn, the answer
 * enters at ServerStartTurn, and the Spin task walks the highlight to the chosen cell, writes the
 * result and marks the prize as pending. PressGet then calls GetAward, and ServerGetAward clears
 * the prize. AwaitingTurn, _spin and HasPendingAward hold the phase, and the presses check them
 * before acting. Data must be set before a turn, because without cells no turn starts.
 */
using System.Collections;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>
/// The lucky circle: the server picks the cell; the selection runs 3 to 5 whole rounds and on to that cell, a
/// tenth of a second a step, and the prize waits there to be claimed before the next turn.
/// </summary>
public sealed partial class UILuckyCircle : Behaviour
{
    public const string Hint = "Mỗi lượt quay tiêu hao <color=yellow>1000 KNB (khóa)</color> hoặc <color=yellow>[Thẻ vòng quay]</color><br>Ấn <color=green>Rút thăm</color> để bắt đầu quay.";
    public const string BadRecord = "Thông tin vòng quay bị lỗi!";
    public const string ClaimFirst = "Hãy nhận vật phẩm trước rồi mới tiến hành quay tiếp!";
    public const string NothingPending = "Không có vật phẩm nào chưa nhận!";
    public const float StepSeconds = 0.1f;

    private readonly List<UILuckyCircle_Cell> _cells = [];
    private readonly List<UILuckyCircle_HistoryBox> _history = [];
    private G2C_LuckyCircle? _data;
    private Random _random = new();
    /// <summary>
    /// Holds the running spin; Spin sets it to null as it ends, which is what turns IsSpinning off.
    /// </summary>
    private TaskHandle? _spin;

    public Action? Close { get; set; }

    /// <summary>How the turn is paid, as the server numbers it.</summary>
    public Action<int>? StartTurn { get; set; }

    public Action? GetAward { get; set; }

    public IReadOnlyList<UILuckyCircle_Cell> Cells => _cells;

    public IReadOnlyList<UILuckyCircle_HistoryBox> History => _history;

    /// <summary>Reseeds the choice of rounds, for a run that must repeat.</summary>
    public int Seed
    {
        set => _random = new Random(value);
    }

    /// <summary>
    /// Index of the cell the selection stands on. It is kept between turns, so the next spin sets
    /// out from where the last one stopped.
    /// </summary>
    public int CurrentPos { get; private set; }

    /// <summary>A turn was asked for and its cell is awaited.</summary>
    public bool AwaitingTurn { get; private set; }

    public bool IsSpinning => _spin is not null;

    /// <summary>A prize stands unclaimed.</summary>
    public bool HasPendingAward { get; private set; }

    public G2C_LuckyCircle? Data
    {
        get => _data;
        set
        {
            _data = value;
            Refresh();
        }
    }

    protected override void Awake()
    {
        HudParts.Show(CellTemplate, false);
        HudParts.Show(HistoryTemplate, false);
        HudParts.SetText(UIText_Hint, Hint);
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
        if (UIButton_Start is { } start) start.Clicked += () => PressStart(0);
        if (UIButton_Get is { } get) get.Clicked += PressGet;
    }

    public void PressStart(int payment)
    {
        if (HasPendingAward)
        {
            ZyGlobal.AddNotification(ClaimFirst);
            return;
        }
        // Further presses are ignored without a notice while a turn is awaited or running, and
        // when there are no cells.
        if (IsSpinning || AwaitingTurn || _cells.Count == 0) return;
        // Set before the call, so that an answer arriving within StartTurn can already clear it.
        AwaitingTurn = true;
        StartTurn?.Invoke(payment);
    }

    public void PressGet()
    {
        if (!HasPendingAward || IsSpinning)
        {
            ZyGlobal.AddNotification(NothingPending);
            return;
        }
        GetAward?.Invoke();
    }

    /// <summary>The server's button state: whether a turn may start, and whether a prize waits.</summary>
    public void ServerResponseButtonState(int[]? fields)
    {
        // Missing fields have defaults: no first field means a turn may start, no second means no
        // prize. So [0, 1] bars a start and reports a prize, while null allows a start and reports
        // none.
        bool canStart = fields is not { Length: > 0 } || fields[0] != 0;
        bool pending = fields is { Length: > 1 } && fields[1] != 0;
        // A prize held here but no longer reported has been handed over, so the whole clean-up
        // runs. During a spin the flag is left alone, because Spin sets it on stopping.
        if (HasPendingAward && !pending && !IsSpinning) ServerGetAward();
        else if (!IsSpinning) HasPendingAward = pending;
        // Comes after ServerGetAward, which enables the start button, so that the server's
        // canStart has the last word.
        if (UIButton_Start is not null) UIButton_Start.Interactable = canStart && !IsSpinning;
        if (UIButton_Get is not null) UIButton_Get.Interactable = HasPendingAward && !IsSpinning;
    }

    /// <summary>Spins to the server's cell; a cell outside the circle ends the turn without a prize.</summary>
    public void ServerStartTurn(int pos)
    {
        // Cleared before the range check, or a dropped turn would block every later press.
        AwaitingTurn = false;
        if (pos < 0 || pos >= _cells.Count)
        {
            ZyDebug.LogWarning("A lucky circle turn to cell {0} of {1} was dropped", pos, _cells.Count);
            return;
        }
        StopTask(_spin);
        foreach (var cell in _cells) cell.Highlight = cell.Active = false;
        // The upper bound is exclusive, which gives 3, 4 or 5 rounds.
        int rounds = _random.Next(3, 6);
        // Adding the cell count before the remainder keeps the distance from going negative: from
        // cell 8 to cell 2 of 10 it is (2 - 8 + 10) % 10 = 4, so 3 rounds make 34 steps.
        int steps = rounds * _cells.Count + (pos - CurrentPos + _cells.Count) % _cells.Count;
        if (UIButton_Start is not null) UIButton_Start.Interactable = false;
        if (UIButton_Get is not null) UIButton_Get.Interactable = false;
        _spin = StartTask(Spin(steps, pos));
    }

    /// <summary>The prize was handed over.</summary>
    public void ServerGetAward()
    {
        HasPendingAward = false;
        foreach (var cell in _cells) cell.Active = false;
        HudParts.SetText(UIText_Result, "");
        if (UIButton_Get is not null) UIButton_Get.Interactable = false;
        if (UIButton_Start is not null) UIButton_Start.Interactable = true;
    }

    private IEnumerator Spin(int steps, int pos)
    {
        // Each step moves first and waits after, so the highlight rests on the final cell for one
        // more step before the prize appears. With 34 steps the spin lasts about 3.4 seconds.
        for (int i = 0; i < steps; i++)
        {
            _cells[CurrentPos].Highlight = false;
            CurrentPos = (CurrentPos + 1) % _cells.Count;
            _cells[CurrentPos].Highlight = true;
            yield return Wait.Seconds(StepSeconds);
        }
        var stop = _cells[pos];
        stop.Active = true;
        string result = WheelText.Prize(stop.ItemID, stop.Quantity);
        HudParts.SetText(UIText_Result, result);
        if (HudParts.NewRow(HistoryTemplate) is { } row)
        {
            HudParts.SetText(row.UIText_Content, result);
            _history.Add(row);
            HudParts.MarkLayout(HistoryTemplate?.Transform.Parent?.GameObject.GetComponent<RectTransform>());
        }
        HasPendingAward = true;
        _spin = null;
        if (UIButton_Get is not null) UIButton_Get.Interactable = true;
    }

    private void Refresh()
    {
        // Data that arrives during a spin is stored but not drawn, since Spin indexes _cells by
        // position and a rebuild would take them away under it.
        if (IsSpinning) return;
        foreach (var cell in _cells) if (cell.IsAlive) Destroy(cell.GameObject);
        _cells.Clear();
        // A null or empty list leaves the circle without cells, and PressStart then does nothing.
        if (_data?.Items is not { Count: > 0 } items)
        {
            ZyGlobal.AddNotification(BadRecord);
            return;
        }
        foreach (var item in items)
        {
            if (HudParts.NewRow(CellTemplate) is not { } cell) continue;
            // A null item still gets a cell, with id and quantity 0, so the cells after it keep
            // the positions the server counts by.
            cell.SetItem(item?.ItemID ?? 0, item?.Quantity ?? 0);
            _cells.Add(cell);
        }
        CurrentPos = Math.Clamp(_data.LastStopPos, 0, _cells.Count - 1);
        HudParts.MarkLayout(CellTemplate?.Transform.Parent?.GameObject.GetComponent<RectTransform>());
    }
}

/// <summary>A prize cell of the lucky circle.</summary>
public sealed class UILuckyCircle_Cell : WheelCell
{
}

/// <summary>An earlier prize.</summary>
public sealed class UILuckyCircle_HistoryBox : Behaviour
{
    public Label? UIText_Content { get; set; }
}
