using Karsu.Engine.Core;

namespace Karsu.Client.UI.Toolkit;

/// <summary>Input of an amount of money in two units.</summary>
public sealed partial class UIInputMoney : Behaviour
{
    public string Text { get; set; } = "";

    public Action<int, int>? OK { get; set; }
}
