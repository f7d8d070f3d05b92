/*
 * Fills the board with one row per team from Data. Setting Data stores the list and redraws at
 * once if Awake has already found the row template; otherwise Awake does the first draw. Each
 * Refresh clears the old rows and builds new ones.
 */
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The ranking board of the team battle: every team's rank, members and results.</summary>
public sealed partial class UITeamBattle_RankingBoard : Behaviour
{
    public const string TimeFormat = "HH:mm - dd/MM/yyyy";
    public const string NoWinText = "Chưa có";
    public const string MemberSeparator = "<color=white>,</color> ";

    private readonly List<UIEventBoard_Row> _rows = [];
    private List<TeamBattleInfo>? _data;
    private UIEventBoard_Row? _template;

    public Action? Close { get; set; }

    public List<TeamBattleInfo>? Data
    {
        get => _data;
        set
        {
            _data = value;
            // No template means Awake has not run yet; it will call Refresh itself with the stored
            // list.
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
        if (_data is not { } list) return;
        // Drops null entries, so the code below can read each team without a check.
        var teams = list.OfType<TeamBattleInfo>().ToList();
        // Shows the latest update time among the teams. Max throws on an empty list of dates,
        // hence the count check; with no teams the label keeps its text.
        if (teams.Count > 0) EventBoards.SetText(UIText_LastUpdateTime, teams.Max(t => t.LastUpdateRankTime).ToString(TimeFormat, CultureInfo.InvariantCulture));
        EventBoards.Fill(this, _template, _rows, teams, static t =>
            [EventBoards.Number(t.Rank), t.Name ?? "", string.Join(MemberSeparator, (t.Members ?? []).Values), EventBoards.Number(t.Point),
             EventBoards.Number(t.Stage), EventBoards.Number(t.TotalBattles),
             t.LastWinTime == default ? NoWinText : t.LastWinTime.ToString(TimeFormat, CultureInfo.InvariantCulture)]);
    }
}
