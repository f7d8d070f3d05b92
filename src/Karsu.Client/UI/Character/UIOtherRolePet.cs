using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>The window that shows another player's pets.</summary>
public sealed class UIOtherRolePet
{
    /// <summary>The pets shown; setting the record redraws the window.</summary>
    public OtherRolePetData? Data { get; set; }
}
