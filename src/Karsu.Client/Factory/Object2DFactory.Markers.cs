using Karsu.Client.Objects;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Factory;

public static partial class Object2DFactory
{
    /// <summary>The auto-fight area: a ring drawn by a line and the square under it.</summary>
    private static GameObject BuildFarmArea(string name)
    {
        var root = new GameObject(name);
        root.AddComponent<LineRenderer>();
        root.AddComponent<CircleMaker>();
        var deco = root.AddComponent<AutoFarmAreaDeco>();
        deco.Square = root.AddComponent<SpriteRenderer>();
        return root;
    }

    /// <summary>The target marker: its ring picture on a child, from the world marks' bundle, on the ground.</summary>
    private static GameObject BuildSelectTarget(string name)
    {
        var root = new GameObject(name);
        var deco = root.AddComponent<SelectTargetDeco>();
        var ring = new GameObject("Ring");
        ring.Transform.SetParent(root.Transform, worldPositionStays: false);
        ring.AddComponent<SpriteRenderer>().SortingOrder = SelectTargetDeco.RingSortingOrder;
        deco.Ring = ring.AddComponent<SpriteFromAssetBundle>();
        (deco.Ring.BundleName, deco.Ring.AtlasName, deco.Ring.SpriteName) = (SelectTargetDeco.RingBundle, SelectTargetDeco.RingAtlas, SelectTargetDeco.RingSprite);
        return root;
    }
}
