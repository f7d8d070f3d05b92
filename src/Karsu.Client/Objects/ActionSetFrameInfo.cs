using Karsu.Engine.Rendering;

namespace Karsu.Client.Objects;

/// <summary>One frame picture of a character part and its place in the part's drawing order.</summary>
public sealed class ActionSetFrameInfo : IDisposable
{
    public int Layer { get; set; }

    public Sprite? Sprite { get; set; }

    /// <summary>Lets go of the picture; the asset cache owns it and other frames may show the same one.</summary>
    public void Dispose() => Sprite = null;
}
