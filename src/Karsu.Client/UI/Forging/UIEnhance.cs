using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Forging;

/// <summary>The window that raises one piece of equipment's enhancement level with crystal stones.</summary>
public sealed partial class UIEnhance : Behaviour
{
    public Action? Close { get; set; }

    /// <summary>The equipment being enhanced, or none.</summary>
    public GoodsData? Equip { get; set; }

    /// <summary>The crystal stones put into the stone grid, in slot order.</summary>
    public List<GoodsData> CrystalStones { get; } = [];

    /// <summary>Whether the success animation is playing.</summary>
    public bool IsSuccessEffectShown { get; private set; }

    public void EmptyCrystalStoneGrid() => CrystalStones.Clear();

    public void PlayEquipEnhanceSuccessEffect() => IsSuccessEffectShown = true;

    /// <summary>Redraws the equipment slot from <see cref="Equip"/>, whose level the server has raised.</summary>
    public void RefreshEnhanceEquip()
    {
        // The slot comes with the window's view; the item itself is the bag's record.
    }
}
