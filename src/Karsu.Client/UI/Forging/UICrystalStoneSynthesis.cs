using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Forging;

/// <summary>The window that composes crystal stones into a stone of a higher level.</summary>
public sealed partial class UICrystalStoneSynthesis : Behaviour
{
    public Action? Close { get; set; }

    /// <summary>The stones put in, in slot order.</summary>
    public List<GoodsData> CrystalStones { get; } = [];

    /// <summary>After a composition went through: every slot is empty again.</summary>
    public void EmptyFrame() => CrystalStones.Clear();
}
