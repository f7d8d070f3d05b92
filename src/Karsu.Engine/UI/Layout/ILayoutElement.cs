using System.Numerics;

namespace Karsu.Engine.UI;

/// <summary>Something that knows how big it wants to be: a label, a stack, an explicit override.</summary>
public interface ILayoutElement
{
    /// <summary>The preferred size; with a width given, the height that width needs (wrapped text).</summary>
    Vector2 GetPreferredSize(float? width);
}
