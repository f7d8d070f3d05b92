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

/// <summary>A control state a skill put on a sprite (stun, confusion, knock-back ...), timed in seconds.</summary>
public sealed class SpriteSeriesState
{
    public Config.Enum.K_STATE State { get; init; }

    public float Duration { get; set; }

    /// <summary>How long it has lasted, grown by the frame time.</summary>
    public float LifeTime { get; set; }

    public int StateEffectID { get; set; }

    public bool IsLoadEffect { get; set; }

    public System.Numerics.Vector2 DragPos { get; set; }

    public bool IsAlive => LifeTime < Duration;
}
