using Karsu.Engine.Core;

namespace Karsu.Client.UI.Forging;

/// <summary>The platinum upgrade window.</summary>
public sealed partial class UIUpgradePlatinaEquip : Behaviour
{
    public Action? Close { get; set; }

    public string Title { get; set; } = "";

    public string Description { get; set; } = "";

    public string OtherDetail { get; set; } = "";
}
