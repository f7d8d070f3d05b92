/*
 * Fills the beacon-fire scoreboard with the own rank and a row per record. Data set before Awake
 * waits until the row template is found; after that each new value redraws the board.
 */
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The scoreboard of the beacon-fire battle.</summary>
public sealed partial class UIFHLCScoreboard : Behaviour
{
    private readonly List<UIEventBoard_Row> _rows = [];
    private FHLCScoreboardData? _data;
    private UIEventBoard_Row? _template;

    public Action? Close { get; set; }

    public FHLCScoreboardData? Data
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
        // The old rows are cleared before this check, so a null value leaves no rows, while the
        // rank label keeps its text.
        if (_data is not { } data) return;
        EventBoards.SetText(UIText_SelfRank, EventBoards.Number(data.SelfRank));
        // Null records are dropped. The five values follow the column order given in
        // BuildTemplate: rank, name, level, faction, score.
        EventBoards.Fill(this, _template, _rows, (data.Records ?? []).OfType<FHLC_Record>(), static r =>
            [EventBoards.Number(r.Rank), r.RoleName ?? "", EventBoards.Number(r.Level), EventBoards.Faction(r.FactionID), ZyGlobal.GetDisplayNumber((long)r.Score)]);
    }
}
