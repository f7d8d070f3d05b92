using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Forging;

/// <summary>A window into which the player puts one piece of equipment and materials for the server's recipe.</summary>
public sealed partial class UIInputEquipAndMaterials : Behaviour
{
    public string Title { get; set; } = "";

    public string Description { get; set; } = "";

    public string OtherDetail { get; set; } = "";

    /// <summary>Whether the recipe needs at least one material beside the equipment.</summary>
    public bool MustIncludeMaterials { get; set; }

    /// <summary>Runs with the equipment and the materials put in.</summary>
    public Action<GoodsData, List<GoodsData>>? OK { get; set; }

    public Action? Close { get; set; }
}
