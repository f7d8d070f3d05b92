using Karsu.Client.Factory;
using Karsu.Engine.Core;

namespace Karsu.Client.Objects;

/// <summary>The circle of the auto-fight area.</summary>
public sealed partial class AutoFarmAreaDeco : Behaviour
{
    /// <summary>Gives the view's object back to the world pool.</summary>
    public void Destroy() => ObjectPoolManager.GiveBack(this);
}
