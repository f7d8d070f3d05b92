namespace Karsu.Client.Objects;

/// <summary>What a server-driven dash asks of a monster view.</summary>
public sealed partial class Monster
{
    /// <summary>Set while the after-image trail is asked for.</summary>
    public bool IsTrailEffectOn { get; private set; }

    public void ActivateTrailEffect(bool on) => IsTrailEffectOn = on;
}
