using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The ranking board of the camp battle: every player's rank and score, and the two camps' totals.</summary>
public sealed partial class UISongJinRankingBoard : Behaviour
{
    private readonly List<UIEventBoard_Row> _rows = [];
    private SongJinBattleRankingInfo? _data;
    private UIEventBoard_Row? _template;

    public Action? Close { get; set; }

    public SongJinBattleRankingInfo? Data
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
    }

    public void Refresh()
    {
        EventWindowLayout.Clear(_rows);
        if (_data is not { } data) return;
        EventBoards.SetText(UIText_SongScore, data.SongTotalScore);
        EventBoards.SetText(UIText_JinScore, data.JinTotalScore);
        // The last entry is the player's own; an empty list has none, and the labels stay as they were.
        if (data.PlayerRanks is not { Count: > 0 } list) return;
        EventBoards.SetText(UIText_MyRank, EventBoards.Number(list[^1]?.Rank ?? 0));
        EventBoards.Fill(this, _template, _rows, list.Take(list.Count - 1).OfType<SongJinRanking>(), static r =>
            [EventBoards.Number(r.Rank), r.PlayerName ?? "", EventBoards.Faction(r.Faction), EventBoards.Number(r.Level),
             EventBoards.Number(r.Score), EventBoards.Number(r.KillCount), EventBoards.Number(r.MaxKillStreak), r.Camp ?? ""]);
    }
}
