using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Forging;

/// <summary>The window that refines a piece of equipment into stones.</summary>
public sealed partial class UIEquipRefineToFS : Behaviour
{
    public Action? Close { get; set; }

    /// <summary>The equipment to refine, or none.</summary>
    public GoodsData? Equip { get; set; }

    /// <summary>After a refining went through: the equipment slot is empty again.</summary>
    public void ClearData() => Equip = null;
}
