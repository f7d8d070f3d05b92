using Karsu.Client.Factory;
using Karsu.Engine.Core;

namespace Karsu.Client.UI.Toolkit;

/// <summary>A pooled flying head text (damage, miss).</summary>
public sealed partial class UIFlyingText : Behaviour
{
    /// <summary>Gives the view's object back to the world pool.</summary>
    public void Destroy() => ObjectPoolManager.GiveBack(this);
}
