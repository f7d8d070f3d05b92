using Karsu.Engine.Core;

namespace Karsu.Client.UI.Toolkit;

/// <summary>Input of a money auction listing.</summary>
public sealed partial class UIInputAuctionMoney : Behaviour
{
    public Action<int, int, int, int, int>? OK { get; set; }
}
