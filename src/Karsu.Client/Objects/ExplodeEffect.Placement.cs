using Karsu.Engine.Core;

namespace Karsu.Client.Objects;

/// <summary>What an explosion placed by the server carries.</summary>
public sealed partial class ExplodeEffect
{
    /// <summary>Seconds before it bursts.</summary>
    public float Delay { get; set; }

    public int ResID { get; set; }

    /// <summary>The view it bursts on; none for a burst on the ground.</summary>
    public GameObject? Target { get; set; }

    /// <summary>The bullet it belongs to; -1 for none.</summary>
    public int BulletID { get; set; } = -1;
}
