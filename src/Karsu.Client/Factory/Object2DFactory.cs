using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Engine.Core;

namespace Karsu.Client.Factory;

/// <summary>Makers of view objects from the built-in templates.</summary>
public static partial class Object2DFactory
{
    public const string DebugObjectTemplate = "Karsu/Prefabs/Object/DebugObject";

    /// <summary>A new debug marker; the caller sets its position, size and life time. Null when the template fails.</summary>
    public static DebugObject? MakeDebugObject()
    {
        if (!Templates.IsRegistered(DebugObjectTemplate)) Templates.Register(DebugObjectTemplate, BuildDebugObject);
        var made = Templates.Instantiate(DebugObjectTemplate);
        var marker = made?.GetComponent<DebugObject>();
        if (marker is null) ZyDebug.LogError("MakeDebugObject: the template gave no debug marker");
        return marker;
    }

    private static GameObject BuildDebugObject()
    {
        var gameObject = new GameObject("DebugObject");
        gameObject.AddComponent<DebugObject>();
        return gameObject;
    }
}
