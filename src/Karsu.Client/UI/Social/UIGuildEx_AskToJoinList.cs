using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>One page of the players who asked to join the guild, and the guild's auto-accept rule.</summary>
public sealed partial class UIGuildEx_AskToJoinList : Behaviour
{
    public Action? Close { get; set; }

    public RequestJoinInfo? Data { get; set; }

    /// <summary>Redraws the auto-accept state from <see cref="Data"/>.</summary>
    public void RefreshAutoAcceptRules()
    {
        // The state label comes with the window's view; the rule itself lives in Data.
    }
}
