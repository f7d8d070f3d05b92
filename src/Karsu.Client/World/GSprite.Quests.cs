namespace Karsu.Client.World;

public sealed partial class GSprite
{
    public bool IsRiding { get; set; }

    /// <summary>When the leader last toggled its mount (ms of the corrected local clock).</summary>
    public long LastTickToggleHorseState { get; set; } = long.MinValue / 2;

    /// <summary>False while a control state keeps the sprite from moving by itself.</summary>
    public bool CanPositiveMove { get; set; } = true;
}
