using Karsu.Client.Core;

namespace Karsu.Client.World;

/// <summary>One buff shown on a sprite.</summary>
public sealed class SpriteBuff
{
    public int ID { get; init; }

    /// <summary>Client milliseconds when the buff was added.</summary>
    public long AddTick { get; init; }

    /// <summary>Milliseconds it lasts; -1 lasts until removed.</summary>
    public long Duration { get; init; }

    public string Tag { get; init; } = "";

    public bool IsOver => Duration != -1 && ZyGlobal.GetCurrentTimeMilis() - AddTick >= Duration;
}
