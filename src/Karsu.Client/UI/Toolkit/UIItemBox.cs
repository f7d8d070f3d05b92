using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Toolkit;

/// <summary>One item slot: the goods it shows.</summary>
public sealed class UIItemBox : Behaviour
{
    public GoodsData? Data { get; set; }
}
