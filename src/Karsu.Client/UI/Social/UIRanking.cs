using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>The player rankings, one page at a time.</summary>
public sealed partial class UIRanking : Behaviour
{
    public Action? Close { get; set; }

    public Ranking? Data { get; set; }

    /// <summary>How many times the page was redrawn from <see cref="Data"/>.</summary>
    public int Refreshes { get; private set; }

    public void RefreshData() => Refreshes++;

    /// <summary>Asks for a page: (ranking type, page number).</summary>
    public Action<int, int>? QueryPage { get; set; }
}
