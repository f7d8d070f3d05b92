using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Forging;

/// <summary>The signet enhancement window.</summary>
public sealed partial class UISignetEnhance : Behaviour
{
    public Action? Close { get; set; }

    /// <summary>The signet in the window's slot, or none.</summary>
    public GoodsData? Signet { get; set; }

    /// <summary>The attribute the last enhancement raised.</summary>
    public int MagicID { get; set; }
}
