using Karsu.Engine.Core;

namespace Karsu.Client.UI.Hud;

/// <summary>The side panel of the play screen with the player's tasks and team.</summary>
public sealed partial class UIMiniTaskAndTeamFrame : Behaviour
{
    public UIMiniTaskAndTeamFrame_MiniTaskBox UIMiniTaskBox { get; } = new();
}
