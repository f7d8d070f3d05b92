using System.Collections;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>
/// A notice frame: the newest waiting requests of one list of the game data (at most five), each with agree and refuse.
/// An answer takes the entry out of its list, rebuilds the frame, then raises the frame's callback.
/// </summary>
public abstract class UIRequestList_Frame<TEntry> : Behaviour where TEntry : class
{
    public const int RowCount = 5;

    private readonly List<UIRequestList_PlayerInfo> _rows = [];
    private TaskHandle? _layout;
    private bool _wired;

    public UIRequestList_PlayerInfo? UI_PlayerInfoTemplate { get; set; }
    public Button? UIButton_Close { get; set; }

    public IReadOnlyList<UIRequestList_PlayerInfo> Rows => _rows;

    /// <summary>The requesters shown, top row first.</summary>
    public IEnumerable<int> ShownRoleIDs => _rows.Where(r => !r.IsFree).Select(r => r.Data!.RoleID);

    public bool Visible
    {
        get => GameObject.ActiveSelf;
        set
        {
            bool was = GameObject.ActiveSelf;
            GameObject.SetActive(value);
            if (value && !was) RefreshData();
        }
    }

    /// <summary>The list this frame answers now; none without game data.</summary>
    protected abstract List<TEntry>? Entries { get; }

    protected abstract RequesterInfo Describe(TEntry entry);

    protected abstract void Answer(TEntry entry, bool agree);

    /// <summary>Every row cleared, then the newest entries backwards, each into a free row.</summary>
    public void RefreshData()
    {
        Wire();
        foreach (var row in _rows) row.Clear();
        var entries = Entries;
        if (entries is null) return;
        for (int i = entries.Count - 1, shown = 0; i >= 0 && shown < RowCount; i--)
        {
            if (entries[i] is not { } entry) continue;
            if (_rows.FirstOrDefault(r => r.IsFree) is not { } row) break;
            row.Show(entry, Describe(entry));
            row.Agree = () => OnAnswer(entry, true);
            row.Refuse = () => OnAnswer(entry, false);
            shown++;
        }
        // The rows' layout is rebuilt once they are all placed, one frame later.
        StopTask(_layout);
        _layout = IsActiveAndEnabled ? StartTask(RebuildLater()) : null;
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        WidgetBinder.Bind(this, GameObject);
        if (UI_PlayerInfoTemplate is { } template)
        {
            template.GameObject.SetActive(false);
            for (int i = 0; i < RowCount && HudParts.NewRow(template) is { } row; i++)
            {
                row.Clear();
                _rows.Add(row);
            }
        }
        if (UIButton_Close is { } close) close.Clicked += () => GameObject.SetActive(false);
    }

    private void OnAnswer(TEntry entry, bool agree)
    {
        Entries?.Remove(entry);
        RefreshData();
        Answer(entry, agree);
    }

    private IEnumerator RebuildLater()
    {
        yield return null;
        _layout = null;
        if (UI_PlayerInfoTemplate?.Transform.Parent?.GameObject.GetComponent<RectTransform>() is { } list) LayoutRebuilder.ForceRebuild(list);
    }
}
