namespace Karsu.Client.World;

public sealed partial class GSprite
{
    public bool IsRiding { get; set; }

    /// <summary>When the leader last toggled its mount (ms of the corrected local clock).</summary>
    public long LastTickToggleHorseState { get; set; } = long.MinValue / 2;
}
