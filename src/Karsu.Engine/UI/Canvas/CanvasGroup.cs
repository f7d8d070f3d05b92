using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

/// <summary>Fades, disables or makes click-through a whole subtree (a window, a flying text).</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
}
