using Karsu.Client.World;

namespace Karsu.Client.Factory;

/// <summary>One sprite type the registry handles, with the render budget of one frame.</summary>
public sealed class ObjectRender
{
    public GSpriteTypes Type { get; set; }

    /// <summary>A pass renders at most this many objects of the type plus one in a frame.</summary>
    public int MaxRenderPerFrame { get; set; }

    public bool EnableFrameRender { get; set; } = true;
}
