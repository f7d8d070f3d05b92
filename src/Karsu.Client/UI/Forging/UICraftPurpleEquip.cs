using Karsu.Engine.Core;

namespace Karsu.Client.UI.Forging;

/// <summary>The window that crafts purple equipment.</summary>
public sealed partial class UICraftPurpleEquip : Behaviour
{
    public Action? Close { get; set; }
}
