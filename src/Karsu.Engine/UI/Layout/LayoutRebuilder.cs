using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

public static class LayoutRebuilder
{
    /// <summary>
    /// Lays out the subtree now: inner groups first so their sizes are known, then once more from the top
    /// so children stretched by their parent lay out at their final width.
    /// </summary>
    public static void ForceRebuild(RectTransform root)
    {
        ArgumentNullException.ThrowIfNull(root);
        BottomUp(root.Transform);
        TopDown(root.Transform);
    }

    private static void BottomUp(Transform t)
    {
        if (!t.GameObject.ActiveSelf)
            return;
        for (var i = 0; i < t.ChildCount; i++)
            BottomUp(t.GetChild(i));
        ApplyHere(t.GameObject);
    }

    private static void TopDown(Transform t)
    {
        if (!t.GameObject.ActiveSelf)
            return;
        ApplyHere(t.GameObject);
        for (var i = 0; i < t.ChildCount; i++)
            TopDown(t.GetChild(i));
    }

    private static void ApplyHere(GameObject go)
    {
        go.GetComponent<ContentFitter>()?.Apply();
        foreach (var g in go.GetComponents<LayoutGroup>())
            g.Arrange();
    }

    /// <summary>The preferred size from the object's own label or group (not <paramref name="except"/>).</summary>
    internal static Vector2? InnerPreferred(GameObject go, ILayoutElement? except, float? width)
    {
        // An explicit override wraps whatever else the object would say.
        if (except is null && go.GetComponent<LayoutElement>() is { } le)
            return le.GetPreferredSize(width);
        foreach (var e in go.GetComponents<ILayoutElement>())
        {
            if (!ReferenceEquals(e, except) && e is not LayoutElement)
                return e.GetPreferredSize(width);
        }
        return null;
    }
}
