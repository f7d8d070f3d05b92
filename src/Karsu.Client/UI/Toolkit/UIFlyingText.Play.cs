using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Client.UI.Toolkit;

/// <summary>What a flying head text shows, over which view, and for how long.</summary>
public sealed partial class UIFlyingText
{
    /// <summary>The view the text rises over.</summary>
    public GameObject? ReferenceObject { get; set; }

    /// <summary>Where the text starts, above the view's position.</summary>
    public Vector2 Offset { get; set; }

    public string Text { get; set; } = "";

    /// <summary>Seconds the text flies before it goes back to its pool.</summary>
    public float Duration { get; set; }

    /// <summary>True once <see cref="Play"/> ran.</summary>
    public bool IsPlaying { get; private set; }

    public void Play() => IsPlaying = true;
}
