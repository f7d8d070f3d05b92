using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The ranking list of the faction battle; the last entry of the list is the player's own.</summary>
public sealed partial class UIFactionBattle_Ranking : Behaviour
{
    public const string AutoCloseText = "Bảng xếp hạng sẽ tự đóng sau 10 giây!";

    private readonly List<UIEventBoard_Row> _rows = [];
    private List<FACTION_PVP_RANKING>? _data;
    private UIEventBoard_Row? _template;

    public Action? Close { get; set; }

    public List<FACTION_PVP_RANKING>? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (_template is not null) Refresh();
        }
    }

    public IReadOnlyList<UIEventBoard_Row> Rows => _rows;

    protected override void Awake()
    {
        EventBoards.HookClose(UIButton_Close, () => Close);
        _template = EventBoards.FindTemplate(Transform);
        Refresh();
        ZyGlobal.AddNotification(AutoCloseText);
    }

    // The ten seconds run from the first frame the board is shown.
    protected override void Start() => EventBoards.StartAutoClose(this, () => Close);

    /// <summary>Rows for every entry but the own last one, and "own rank/entries"; an empty list leaves the rank as it was.</summary>
    public void Refresh()
    {
        EventWindowLayout.Clear(_rows);
        if (_data is not { Count: > 0 } list) return;
        EventBoards.SetText(UIText_MyRank, EventBoards.Number(list[^1]?.Rank ?? 0) + "/" + EventBoards.Number(list.Count));
        EventBoards.Fill(this, _template, _rows, list.Take(list.Count - 1).OfType<FACTION_PVP_RANKING>(), static r =>
            [EventBoards.Number(r.Rank), r.PlayerName ?? "", EventBoards.Faction(r.Faction), EventBoards.Number(r.Level),
             EventBoards.Number(r.Score), EventBoards.Number(r.KillCount), EventBoards.Number(r.MaxKillStreak)]);
    }
}
