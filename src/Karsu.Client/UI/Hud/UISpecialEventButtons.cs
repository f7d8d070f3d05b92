using Karsu.Engine.Core;

namespace Karsu.Client.UI.Hud;

/// <summary>The bar of buttons of the running battle events, one per event.</summary>
public sealed partial class UISpecialEventButtons : Behaviour
{
    private readonly HashSet<int> _on = [];

    public Action? OpenSongJinRankingBoard { get; set; }
    public Action? OpenFactionBattleBoard { get; set; }
    public Action? OpenChaosBattleBoard { get; set; }
    public Action? OpenFengHuoLianChengScoreBoard { get; set; }
    public Action? OpenFortressAttackBoard { get; set; }

    /// <summary>Whether the button of that event is shown.</summary>
    public bool IsOn(int eventID) => _on.Contains(eventID);

    /// <summary>Hides every event's button, as on a map change.</summary>
    public void HideAllButtons() => _on.Clear();

    /// <summary>The events the bar has a button for; the server's other event ids (23, 24) have none.</summary>
    public static readonly IReadOnlySet<int> EventIDs = new HashSet<int> { 20, 21, 22, 25, 26 };

    public void SetButtonState(int eventID, bool on)
    {
        if (!EventIDs.Contains(eventID)) return;
        if (on) _on.Add(eventID);
        else _on.Remove(eventID);
    }
}
