/*
 * Fills the fortress attack's scoreboard with the own rank and a row per record, and asks to be
 * closed when there is no data. Data set before Awake is held until the row template is found.
 */
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The scoreboard of the fortress attack.</summary>
public sealed partial class UIFortressAttackScoreboard : Behaviour
{
    public const string NoRankText = "Chưa có xếp hạng";

    private readonly List<UIEventBoard_Row> _rows = [];
    private FortressAttackScoreboardData? _data;
    private UIEventBoard_Row? _template;

    public Action? Close { get; set; }

    public FortressAttackScoreboardData? Data
    {
        get => _data;
        set
        {
            _data = value;
            // The template is missing until Awake has run, and Awake refreshes by itself.
            if (_template is not null) Refresh();
        }
    }

    public IReadOnlyList<UIEventBoard_Row> Rows => _rows;

    protected override void Awake()
    {
        EventBoards.HookClose(UIButton_Close, () => Close);
        _template = EventBoards.FindTemplate(Transform);
        // Data should be set by now: with none, this refresh already invokes Close.
        Refresh();
    }

    public void Refresh()
    {
        EventWindowLayout.Clear(_rows);
        if (_data is not { } data)
        {
            // Nothing to show any more: the board goes.
            Close?.Invoke();
            return;
        }
        // A rank of -1 means unranked and is shown as text; other values are shown as numbers.
        EventBoards.SetText(UIText_SelfRank, data.SelfRank == -1 ? NoRankText : EventBoards.Number(data.SelfRank));
        // Null records are dropped; the rest give six values: rank, name, level, faction, guild
        // and score.
        EventBoards.Fill(this, _template, _rows, (data.Records ?? []).OfType<FortressAttack_Record>(), static r =>
            [EventBoards.Number(r.Rank), r.RoleName ?? "", EventBoards.Number(r.Level), EventBoards.Faction(r.FactionID), r.GuildName ?? "", ZyGlobal.GetDisplayNumber((long)r.Score)]);
    }
}
