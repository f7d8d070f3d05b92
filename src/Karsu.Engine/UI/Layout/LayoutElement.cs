using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>Overrides what a stack reads for this child; <see cref="IgnoreLayout"/> keeps it out of stacks.</summary>
public sealed class LayoutElement : Component, ILayoutElement
{
    public float? PreferredWidth { get; set; }
    public float? PreferredHeight { get; set; }
    public bool IgnoreLayout { get; set; }

    public Vector2 GetPreferredSize(float? width)
    {
        var rt = GameObject.GetComponent<RectTransform>();
        var own = rt?.Rect.Size ?? Vector2.Zero;
        var inner = LayoutRebuilder.InnerPreferred(GameObject, this, width) ?? own;
        return new Vector2(PreferredWidth ?? width ?? inner.X, PreferredHeight ?? inner.Y);
    }
}
