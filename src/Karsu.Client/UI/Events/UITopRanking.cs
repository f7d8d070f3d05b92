using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The top-ranking race: the ranking kinds, their awards and which awards were taken.</summary>
public sealed partial class UITopRanking : Behaviour
{
    public Action? Close { get; set; }

    private readonly HashSet<(int RankType, int AwardIndex)> _takenAwards = [];

    public List<TopRankingConfig>? Data { get; set; }

    /// <summary>The awards marked taken since the window opened.</summary>
    public IReadOnlyCollection<(int RankType, int AwardIndex)> TakenAwards => _takenAwards;

    /// <summary>Marks that award of that ranking kind as taken.</summary>
    public void UpdateState(int rankType, int awardIndex) => _takenAwards.Add((rankType, awardIndex));
}
