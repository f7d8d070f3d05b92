namespace Karsu.Engine.Rendering;

/// <summary>
/// A texture that a camera draws into (the radar map, previews). Its pixels live on the device: the host
/// creates the target on first use and may copy it back for a capture.
/// </summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height, int depthBits = 16, string name = "RenderTexture") : base(name, width, height)
    {
        DepthBits = depthBits;
    }

    public int DepthBits { get; }
}
