using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>Sizes its object to what the object's label or stack prefers, on the axes asked.</summary>
public sealed class ContentFitter : Component
{
    public bool FitWidth { get; set; }
    public bool FitHeight { get; set; } = true;

    internal void Apply()
    {
        if (GameObject.GetComponent<RectTransform>() is not { } rt)
            return;
        var size = rt.Rect.Size;
        if (LayoutRebuilder.InnerPreferred(GameObject, null, FitWidth ? null : size.X) is not { } p)
            return;
        rt.Size = new System.Numerics.Vector2(FitWidth ? p.X : size.X, FitHeight ? p.Y : size.Y);
    }
}
