using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Objects;

/// <summary>The colour a control state gives the monster's body, and the opacity effects on it follow.</summary>
public sealed partial class Monster
{
    /// <summary>The colour the body is tinted with (a control state's).</summary>
    public Color TintColor { get; private set; } = Color.White;

    /// <summary>The opacity the body is drawn with now.</summary>
    public float CurrentAlpha => BodyRenderer?.Color.A ?? 1f;

    /// <summary>Tints the body with the colour, keeping its opacity.</summary>
    public void MixColor(Color color)
    {
        TintColor = color;
        if (BodyRenderer is { } renderer) renderer.Color = color with { A = renderer.Color.A };
    }

    private SpriteRenderer? BodyRenderer => Body?.GetComponent<SpriteRenderer>();
}
