using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>Clips drawing and hits of everything below it to its rectangle (scroll list viewports).</summary>
public sealed class RectMask : Component
{
    public bool Enabled { get; set; } = true;
}
