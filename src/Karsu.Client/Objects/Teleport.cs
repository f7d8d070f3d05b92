using Karsu.Client.Factory;
using Karsu.Engine.Core;

namespace Karsu.Client.Objects;

/// <summary>View of a teleport point.</summary>
public sealed partial class Teleport : Behaviour
{
    /// <summary>Gives the view's object back to the world pool.</summary>
    public void Destroy() => ObjectPoolManager.GiveBack(this);
}
