using Karsu.Engine.Core;

namespace Karsu.Client.UI.Shops;

/// <summary>The window in which the player types a gift code.</summary>
public sealed partial class UIGiftCode : Behaviour
{
    public Action? Close { get; set; }
}
