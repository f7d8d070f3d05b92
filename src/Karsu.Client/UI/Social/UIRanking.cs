using System.Globalization;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>The player rankings, one page of ten at a time; the last entry of a page is the player's own place.</summary>
public sealed partial class UIRanking : Behaviour
{
    public const int MaxPlayersEachPage = 10;
    public const int Unranked = -1000;
    public const string UnrankedText = "Không xếp hạng";

    private readonly List<UIRanking_PlayerInfo> _rows = [];
    private readonly List<UIRanking_RankTab> _tabs = [];
    private int _rankType;

    public Action? Close { get; set; }

    public Ranking? Data { get; set; }

    /// <summary>Asks for a page: (ranking type, page number).</summary>
    public Action<int, int>? QueryPage { get; set; }

    /// <summary>How many times the page was redrawn from <see cref="Data"/>.</summary>
    public int Refreshes { get; private set; }

    public int CurrentPage { get; private set; }

    public int PageCount => Data is { } data ? (data.TotalPlayers + MaxPlayersEachPage - 1) / MaxPlayersEachPage : 0;

    public IReadOnlyList<UIRanking_PlayerInfo> Rows => _rows;

    public IReadOnlyList<UIRanking_RankTab> Tabs => _tabs;

    public void RefreshData()
    {
        Refreshes++;
        foreach (var row in _rows) GameObject.Destroy(row.GameObject);
        _rows.Clear();
        var players = Data?.Players ?? [];
        // The server puts the player's own record last; an empty page has none.
        for (int i = 0; i < players.Count - 1; i++)
        {
            if (players[i] is null || HudParts.NewRow(UI_PlayerInfoTemplate) is not { } row) continue;
            row.Data = players[i];
            _rows.Add(row);
        }
        var own = players.Count > 0 ? players[^1] : null;
        HudParts.SetText(UIText_SelfRank, own is null || own.ID == Unranked ? UnrankedText : (own.ID + 1).ToString(CultureInfo.InvariantCulture));
        ShowPage();
        HudParts.MarkLayout(UI_PlayerInfoTemplate);
    }

    /// <summary>Asks for a page of the ranking shown.</summary>
    public void AskPage(int rankType, int page)
    {
        _rankType = rankType;
        CurrentPage = page;
        QueryPage?.Invoke(rankType, page);
    }

    private void ShowPage()
    {
        HudParts.SetText(UIText_PageNumber, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", CurrentPage, PageCount));
        if (UIButton_PreviousPage is { } previous) previous.Interactable = CurrentPage > 1;
        if (UIButton_NextPage is { } next) next.Interactable = CurrentPage < PageCount;
    }
}
