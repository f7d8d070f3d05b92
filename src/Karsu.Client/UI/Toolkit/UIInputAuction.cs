using Karsu.Engine.Core;

namespace Karsu.Client.UI.Toolkit;

/// <summary>Input of an auction listing: item count, price and duration.</summary>
public sealed partial class UIInputAuction : Behaviour
{
    public string Text { get; set; } = "";

    public Action<int, long, int>? OK { get; set; }
}
