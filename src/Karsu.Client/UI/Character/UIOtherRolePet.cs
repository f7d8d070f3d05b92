using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>The window that shows another player's pets.</summary>
public sealed partial class UIOtherRolePet : Behaviour
{
    public Action? Close { get; set; }

    /// <summary>The pets shown; setting the record redraws the window.</summary>
    public OtherRolePetData? Data { get; set; }
}
