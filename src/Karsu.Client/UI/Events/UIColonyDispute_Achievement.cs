/*
 * Fills the colony dispute's result window from one report: the own totals, a row per guild member
 * and a row per map. A report set before Awake is stored and drawn when Awake has found the row
 * templates; one set later is drawn at once.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The player's results in the colony dispute: own totals, the guild members' points and each map's report.</summary>
public sealed partial class UIColonyDispute_Achievement : Behaviour
{
    private readonly List<UIEventBoard_Row> _members = [];
    private readonly List<UIEventBoard_Row> _maps = [];
    private GuildWarReport? _data;
    private UIEventBoard_Row? _memberTemplate;
    private UIEventBoard_Row? _mapTemplate;

    public Action? Close { get; set; }

    public GuildWarReport? Data
    {
        get => _data;
        set
        {
            _data = value;
            // A stored member template is the sign that Awake has run.
            if (_memberTemplate is not null) Refresh();
        }
    }

    public IReadOnlyList<UIEventBoard_Row> MemberRows => _members;

    public IReadOnlyList<UIEventBoard_Row> MapRows => _maps;

    protected override void Awake()
    {
        EventBoards.HookClose(UIButton_Close, () => Close);
        // Both templates must be stored before Refresh, which builds the rows from them.
        _memberTemplate = UIColonyDispute_Achievement_GuildMemberInfo;
        _mapTemplate = UIColonyDispute_Achievement_FightMapInfo;
        Refresh();
    }

    public void Refresh()
    {
        // Without a report, or without own points in it, the three totals are emptied.
        var own = _data?._CurrentPoint;
        EventBoards.SetText(UIText_SelfTotalPoints, own is null ? "" : EventBoards.Number(own.Point));
        EventBoards.SetText(UIText_SelfTotalDestroyedColumns, own is null ? "" : EventBoards.Number(own.TowerDesotryCount));
        EventBoards.SetText(UIText_SelfTotalKillEnemies, own is null ? "" : EventBoards.Number(own.KillCount));
        // OfType drops null entries, so the row functions can read their record without a check.
        // The values stand in the order of the template's columns.
        EventBoards.Fill(this, _memberTemplate, _members, (_data?._GuildWarRanking ?? []).OfType<GuildWarRanking>(), static m =>
            [m.RoleName ?? "", EventBoards.Number(m.Point)]);
        EventBoards.Fill(this, _mapTemplate, _maps, (_data?._TerritoryReport ?? []).OfType<TerritoryReport>(), static t =>
            [t.MapName ?? "", EventBoards.Number(t.TotalPoint), EventBoards.Number(t.Rank)]);
    }
}
