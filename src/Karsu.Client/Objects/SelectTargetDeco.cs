using Karsu.Client.Factory;
using Karsu.Engine.Core;

namespace Karsu.Client.Objects;

/// <summary>The ring under the selected target.</summary>
public sealed partial class SelectTargetDeco : Behaviour
{
    /// <summary>The ring's picture: one sprite of the world marks' effect bundles.</summary>
    public const string RingBundle = "Resources/Effect/selecttarget.bundle";
    public const string RingAtlas = "selecttarget";
    public const string RingSprite = RingAtlas + "_0";

    /// <summary>The ring lies on the ground: drawn over the map's parts, under every figure.</summary>
    public const int RingSortingOrder = -1;

    private bool _ringLoadTried;

    /// <summary>The ring's picture, on a child lowered from the marker back onto the target's feet.</summary>
    public SpriteFromAssetBundle? Ring { get; set; }

    // The picture is loaded once per marker (the scene makes new markers with each map), when it first has a
    // target: the asset cache is up by then, and a missing bundle is logged once rather than at every selection.
    // The cache lets go of the bundle at the next map change.
    private void LoadRing()
    {
        if (_ringLoadTried || Ring is not { IsAlive: true } ring) return;
        _ringLoadTried = true;
        ring.Load();
    }

    /// <summary>Gives the view's object back to the world pool.</summary>
    public void Destroy() => ObjectPoolManager.GiveBack(this);
}
