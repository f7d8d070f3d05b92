using System.Collections;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

/// <summary>
/// The turn plate: the server picks the box and the number of rounds; the highlight runs box by box from box 0,
/// round after round, and stops on the picked box, whose prize the player then claims.
/// </summary>
public sealed partial class UITurnPlate : Behaviour
{
    private readonly List<UITurnPlate_ItemBox> _boxes = [];
    private List<(int ItemID, int Count)> _items = [];
    private TaskHandle? _spin;

    public Action? Close { get; set; }

    public Action? StartTurn { get; set; }

    public Action? GetAwards { get; set; }

    public IReadOnlyList<UITurnPlate_ItemBox> Boxes => _boxes;

    /// <summary>The box the highlight stands on.</summary>
    public int CurrentPos { get; private set; }

    public bool IsPlaying => _spin is not null;

    /// <summary>The prizes, one box each, in order round the plate.</summary>
    public List<(int ItemID, int Count)> Items
    {
        get => _items;
        set
        {
            _items = value ?? [];
            Rebuild();
        }
    }

    protected override void Awake()
    {
        HudParts.Show(BoxTemplate, false);
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
        if (UIButton_Start is { } start) start.Clicked += () => StartTurn?.Invoke();
        if (UIButton_Get is { } get) get.Clicked += () => GetAwards?.Invoke();
        UpdateButtonStatus(true, false);
    }

    public void UpdateButtonStatus(bool canStart, bool canGet)
    {
        if (UIButton_Start is not null) UIButton_Start.Interactable = canStart && !IsPlaying;
        if (UIButton_Get is not null) UIButton_Get.Interactable = canGet && !IsPlaying;
    }

    /// <summary>
    /// Runs rounds × boxes + target steps from box 0, waiting duration / steps seconds after each, then marks the
    /// target and offers the claim. A running spin is stopped first.
    /// </summary>
    public void Play(int rounds, int target, float duration)
    {
        StopTask(_spin);
        _spin = null;
        foreach (var box in _boxes) box.Highlight = box.Active = false;
        CurrentPos = 0;
        int count = _boxes.Count;
        if (count == 0 || target < 0 || target >= count)
        {
            Core.ZyDebug.LogWarning("A turn plate spin to box {0} of {1} was dropped", target, count);
            return;
        }
        int steps = Math.Max(0, rounds) * count + target;
        if (UIButton_Start is not null) UIButton_Start.Interactable = false;
        if (UIButton_Get is not null) UIButton_Get.Interactable = false;
        _spin = StartTask(Spin(steps, target, steps == 0 ? 0 : Math.Max(0, duration) / steps));
    }

    /// <summary>The prize was handed over: the plate may turn again.</summary>
    public void ServerGetAward()
    {
        foreach (var box in _boxes) box.Active = false;
        UpdateButtonStatus(true, false);
    }

    private IEnumerator Spin(int steps, int target, float wait)
    {
        for (int i = 1; i <= steps; i++)
        {
            _boxes[CurrentPos].Highlight = false;
            CurrentPos = i % _boxes.Count;
            _boxes[CurrentPos].Highlight = true;
            yield return Wait.Seconds(wait);
        }
        _boxes[target].Active = true;
        _spin = null;
        UpdateButtonStatus(false, true);
    }

    private void Rebuild()
    {
        foreach (var box in _boxes) if (box.IsAlive) Destroy(box.GameObject);
        _boxes.Clear();
        foreach (var (itemID, count) in _items)
        {
            if (HudParts.NewRow(BoxTemplate) is not { } box) continue;
            box.SetItem(itemID, count);
            _boxes.Add(box);
        }
        HudParts.MarkLayout(BoxTemplate?.Transform.Parent?.GameObject.GetComponent<RectTransform>());
    }
}

/// <summary>A prize box of the turn plate.</summary>
public sealed class UITurnPlate_ItemBox : WheelCell
{
}
