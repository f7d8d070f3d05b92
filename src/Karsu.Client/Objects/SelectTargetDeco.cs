using Karsu.Client.Factory;
using Karsu.Engine.Core;

namespace Karsu.Client.Objects;

/// <summary>The ring under the selected target.</summary>
public sealed partial class SelectTargetDeco : Behaviour
{
    /// <summary>Gives the view's object back to the world pool.</summary>
    public void Destroy() => ObjectPoolManager.GiveBack(this);
}
