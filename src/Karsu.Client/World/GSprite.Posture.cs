namespace Karsu.Client.World;

/// <summary>Sitting down and standing up, as a stall keeper does behind the stall.</summary>
public sealed partial class GSprite
{
    public bool IsSitting { get; private set; }

    public void DoSit() => IsSitting = true;

    /// <summary>Stands; <paramref name="duration"/> -1 stands with no end, and <paramref name="done"/> runs once standing.</summary>
    public void DoStand(int duration, Action? done)
    {
        IsSitting = false;
        done?.Invoke();
    }
}
