using Karsu.Client.World;

namespace Karsu.Client.Objects;

/// <summary>What a bullet placed by the server carries.</summary>
public sealed partial class Bullet
{
    /// <summary>Who cast it; none for a trap whose caster is out of view.</summary>
    public GSprite? Caster { get; set; }

    public int BulletID { get; set; }

    public int ResID { get; set; }

    /// <summary>Seconds before it shows.</summary>
    public float Delay { get; set; }

    /// <summary>Longest life in seconds.</summary>
    public float LifeTime { get; set; }

    /// <summary>Whether its animation repeats.</summary>
    public bool Repeat { get; set; }

    public bool IsTrap { get; set; }
}
