using Karsu.Engine.Core;

namespace Karsu.Client.Factory;

/// <summary>A sound player standing on its own in the world (skill sounds).</summary>
public sealed partial class AudioPlayer : Behaviour
{
    /// <summary>Gives the view's object back to the world pool.</summary>
    public void Destroy() => ObjectPoolManager.GiveBack(this);
}
