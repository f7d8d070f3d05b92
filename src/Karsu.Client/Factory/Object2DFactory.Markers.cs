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
}
