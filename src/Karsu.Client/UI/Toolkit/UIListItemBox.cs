using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Toolkit;

/// <summary>A list of goods with a description; clicking one reports it.</summary>
public sealed partial class UIListItemBox : Behaviour
{
    public string Description { get; set; } = "";

    public List<GoodsData> Items { get; set; } = [];

    public Action<GoodsData>? ItemClick { get; set; }

    public Action? Close { get; set; }
}
