using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

/// <summary>The welfare programmes, in the order of their tab buttons and of the server's hint states.</summary>
public enum WelfareTabKind
{
    Recharge,
    Online,
    Login,
    Series,
    MonthCard,
    LevelUp,
}

/// <summary>
/// One welfare programme's tab: the server's record in <c>Data</c>, the query raised when the tab opens and a claim
/// lock that holds from a claim until the programme's next record or a refusal, so that a second press cannot
/// claim the same reward twice while the first is on its way.
/// </summary>
public abstract class WelfareTab : Behaviour
{
    public const string NothingToGet = "Không có gì để nhận!";
    public const string NotOpen = "Phúc lợi này chưa được mở!";

    private readonly List<Behaviour> _rows = [];

    public Label? UIText_Detail { get; set; }
    public Button? UIButton_Get { get; set; }

    public abstract WelfareTabKind Kind { get; }

    /// <summary>Asks the server for the programme's record.</summary>
    public Action? Query { get; set; }

    /// <summary>The main window's hint for this tab follows it.</summary>
    public Action<bool>? HintChanged { get; set; }

    /// <summary>Set by a claim; the next record or a refusal lifts it.</summary>
    public bool InnerLockButtonGet { get; private set; }

    public abstract bool HasThingToGet { get; }

    public IReadOnlyList<Behaviour> Rows => _rows;

    protected override void Awake()
    {
        if (UIButton_Get is { } get) get.Clicked += PressGet;
    }

    /// <summary>Shows the tab; with <paramref name="query"/> it asks for its record too.</summary>
    public void Open(bool query)
    {
        GameObject.SetActive(true);
        if (query) Query?.Invoke();
    }

    /// <summary>The server refused the claim: it may be pressed again.</summary>
    public void ClaimRefused()
    {
        InnerLockButtonGet = false;
        UpdateState();
    }

    /// <summary>The claim button and the main window's hint, after any change.</summary>
    public virtual void UpdateState()
    {
        bool any = HasThingToGet;
        HintChanged?.Invoke(any);
        if (UIButton_Get is { } get) get.Interactable = any && !InnerLockButtonGet;
    }

    public virtual void PressGet()
    {
    }

    /// <summary>A record arrived: the lock is lifted and the tab redrawn.</summary>
    protected void DataArrived()
    {
        InnerLockButtonGet = false;
        ClearRows();
        Refresh();
        UpdateState();
    }

    protected abstract void Refresh();

    /// <summary>Raises a claim and holds the lock.</summary>
    protected void Claim(Action claim)
    {
        InnerLockButtonGet = true;
        if (UIButton_Get is { } get) get.Interactable = false;
        claim();
    }

    protected T? AddRow<T>(T? template) where T : Behaviour
    {
        if (HudParts.NewRow(template) is not { } row) return null;
        _rows.Add(row);
        HudParts.MarkLayout(template!.Transform.Parent?.GameObject.GetComponent<RectTransform>());
        return row;
    }

    protected void ClearRows()
    {
        foreach (var row in _rows) if (row.IsAlive) Destroy(row.GameObject);
        _rows.Clear();
    }

    protected void SetDetail(string text) => HudParts.SetText(UIText_Detail, text);

    /// <summary>Items of a "{itemID}_{count}" list joined by '|', as "name xcount" joined by ", "; unreadable pieces are left out.</summary>
    public static string ItemsText(string? items) =>
        string.Join(", ", ParseItems(items).Select(i => ItemText(i.ItemID, i.Count)));

    public static string ItemText(int itemID, int count) => ZyGlobal.GetItemName(itemID) + " x" + count.ToString(CultureInfo.InvariantCulture);

    public static IEnumerable<(int ItemID, int Count)> ParseItems(string? items)
    {
        foreach (string piece in (items ?? "").Split('|', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            if (ShopPricing.TryParseGoods(piece, out int id, out int count)) yield return (id, count);
    }

    /// <summary>Per-row states of a '|'-joined text (0 not reached, 1 claimable, 2 claimed); a missing or unreadable one is 0.</summary>
    public static int StateAt(string? states, int index)
    {
        string[] parts = (states ?? "").Split('|');
        return index >= 0 && index < parts.Length && int.TryParse(parts[index], NumberStyles.None, CultureInfo.InvariantCulture, out int s) ? s : 0;
    }
}
