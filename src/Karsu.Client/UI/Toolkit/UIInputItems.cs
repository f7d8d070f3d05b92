using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Toolkit;

/// <summary>A window into which the player puts goods from the bag that pass <see cref="Predicate"/>.</summary>
public sealed partial class UIInputItems : Behaviour
{
    public string Title { get; set; } = "";

    public string Description { get; set; } = "";

    public string OtherDetail { get; set; } = "";

    public Func<GoodsData, bool>? Predicate { get; set; }

    public Action<List<GoodsData>>? OK { get; set; }

    public Action? Close { get; set; }
}
