using Karsu.Engine.Core;

namespace Karsu.Client.UI.Forging;

/// <summary>The window that reforges chosen attribute lines of gold faction equipment.</summary>
public sealed partial class UIReforgeGoldFactionEquip : Behaviour
{
    public Action? Close { get; set; }

    public string Title { get; set; } = "";

    public string Description { get; set; } = "";

    public string OtherDetail { get; set; } = "";
}
