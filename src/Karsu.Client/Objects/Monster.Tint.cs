using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Objects;

/// <summary>The colour a control state gives the monster's body.</summary>
public sealed partial class Monster
{
    /// <summary>The colour the body is tinted with (a control state's).</summary>
    public Color TintColor { get; private set; } = Color.White;

    /// <summary>The group tint takes the colour; the opacity stays the blur's.</summary>
    public void MixColor(Color color)
    {
        TintColor = color;
        if (groupColor is not null) groupColor.Color = color;
        else if (Body?.GetComponent<SpriteRenderer>() is { } renderer) renderer.Color = color with { A = renderer.Color.A };
    }
}
