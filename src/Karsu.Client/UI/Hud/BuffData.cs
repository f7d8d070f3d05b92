using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>The HUD's view of one buff: what its icon, countdown and detail box show.</summary>
public sealed class BuffData
{
    public int ID { get; set; }
    public string Name { get; set; } = "";
    public string IconBundleDir { get; set; } = "";
    public string IconAtlasName { get; set; } = "";
    public string IconSpriteName { get; set; } = "";
    public string Description { get; set; } = "";

    /// <summary>Seconds left when it was listed; -1 for a buff that lasts for good.</summary>
    public long DurationSecond { get; set; }

    public int Level { get; set; }

    public BufferData? RefObject { get; set; }
}
