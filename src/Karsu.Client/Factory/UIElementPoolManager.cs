using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.Factory;

/// <summary>
/// The pools of window elements. The window canvas gives every element it removes back here; one that did
/// not come from a pool (or comes back a second time) is destroyed.
/// </summary>
public sealed class UIElementPoolManager : PoolManager<RectTransform>
{
    /// <summary>The window element pools of the running scene, or none.</summary>
    public static UIElementPoolManager? Instance { get; private set; }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    protected override GameObject ObjectOf(RectTransform copy) => copy.GameObject;

    protected override RectTransform? CopyOf(GameObject made) => made.GetComponent<RectTransform>();

    /// <summary>An element not in use is destroyed, also one given back a second time (which leaves its free list).</summary>
    protected override void OnUnknownReturn(RectTransform copy)
    {
        ForgetFree(copy);
        GameObject.Destroy(copy.GameObject);
    }

    protected override void OnReturned(GameObject gameObject) => gameObject.Transform.SetParent(Transform, worldPositionStays: false);
}
