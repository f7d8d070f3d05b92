using Karsu.Engine.Rendering;

namespace Karsu.Client.Config;

/// <summary>One of the five elements as the windows show it.</summary>
public sealed class ElementData
{
    public Enum.Elemental ElementType { get; set; }
    public string Name { get; set; } = "";

    /// <summary>The element's pictures from the element atlas, or none when the atlas lacks them.</summary>
    public Sprite? SmallSprite { get; set; }
    public Sprite? NormalSprite { get; set; }
    public Sprite? BigSprite { get; set; }
}
