using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The challenge window: both sides, their stakes and whether each is ready.</summary>
public sealed partial class UIChallenge : Behaviour
{
    public Action? Close { get; set; }

    public RoleChallengeData? Data { get; set; }

    /// <summary>The stakes last shown, by side (1 and 2).</summary>
    public IReadOnlyDictionary<int, int> Moneys { get; private set; } = new Dictionary<int, int>();

    /// <summary>The ready flags last shown, by side (1 and 2).</summary>
    public IReadOnlyDictionary<int, bool> ReadyStates { get; private set; } = new Dictionary<int, bool>();

    public void UpdateMoney(Dictionary<int, int> moneys) => Moneys = moneys;

    public void UpdateReadyState(Dictionary<int, bool> readyStates) => ReadyStates = readyStates;
}
