using Karsu.Engine.Core;

namespace Karsu.Client.UI.Hud;

/// <summary>The notice bar of requests from other players that wait for an answer.</summary>
public sealed partial class UINotify : Behaviour
{
    /// <summary>Redraws the waiting requests from the lists of the game data.</summary>
    public void RefreshData()
    {
        // The frames come with the bar's view; the requests themselves live in the game data's lists.
    }
}
