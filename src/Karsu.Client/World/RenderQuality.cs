namespace Karsu.Client.World;

/// <summary>Render quality picked from the measured frame rate.</summary>
public enum RenderQuality
{
    None = -1,
    Low = 0,
    Medium = 1,
    High = 2,
}
