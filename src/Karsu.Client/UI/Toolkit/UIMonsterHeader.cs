using Karsu.Engine.Core;

namespace Karsu.Client.UI.Toolkit;

/// <summary>The overhead header of a monster-like object: name, title, and optionally a life bar and an element.</summary>
public sealed class UIMonsterHeader
{
    public string Name { get; set; } = "";

    public Color NameColor { get; set; } = Color.White;

    public string Title { get; set; } = "";

    public bool ShowHP { get; set; } = true;

    public bool ShowElement { get; set; } = true;
}
