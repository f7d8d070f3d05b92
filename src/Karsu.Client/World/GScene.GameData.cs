namespace Karsu.Client.World;

/// <summary>The loaded scene: what the game data root needs of it.</summary>
public partial class GScene
{
    public GSprite? Leader { get; set; }

    /// <summary>Set once <see cref="Destroy"/> has torn the scene down.</summary>
    public bool IsDestroyed { get; private set; }

    public void Destroy()
    {
        IsDestroyed = true;
    }
}
