namespace Karsu.Client.World;

/// <summary>One buff shown on a sprite.</summary>
public sealed class SpriteBuff
{
    public int ID { get; init; }

    /// <summary>Remaining milliseconds; -1 lasts until removed.</summary>
    public long Duration { get; init; }

    public string Tag { get; init; } = "";
}
