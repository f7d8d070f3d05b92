namespace Karsu.Client.World;

public sealed partial class GSprite
{
    /// <summary>Set once the sprite has entered its death.</summary>
    public bool IsDeath { get; private set; }

    /// <summary>Plays the sprite's death; a sprite already dead stays as it is.</summary>
    public void DoDeath()
    {
        if (IsDeath) return;
        IsDeath = true;
        StopMove(true, true);
    }
}
