using Karsu.Engine.Core;

namespace Karsu.Client.UI.Toolkit;

/// <summary>The name shown over a dropped goods pack.</summary>
public sealed class UIItemHeader
{
    public string Name { get; set; } = "";

    public Color NameColor { get; set; } = Color.White;
}
