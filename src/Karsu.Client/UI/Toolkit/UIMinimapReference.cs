using Karsu.Client.Factory;
using Karsu.Engine.Core;

namespace Karsu.Client.UI.Toolkit;

/// <summary>The minimap marker of a world object.</summary>
public sealed partial class UIMinimapReference : Behaviour
{
    /// <summary>Gives the view's object back to the world pool.</summary>
    public void Destroy() => ObjectPoolManager.GiveBack(this);
}
