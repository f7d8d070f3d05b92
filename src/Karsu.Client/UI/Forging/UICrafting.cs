using Karsu.Engine.Core;

namespace Karsu.Client.UI.Forging;

/// <summary>The crafting window of the life skills.</summary>
public sealed partial class UICrafting : Behaviour
{
    public Action? Close { get; set; }

    /// <summary>The server began the craft; the window shows no progress of its own.</summary>
    public void StartProgress()
    {
    }
}
