namespace Karsu.Client.World;

/// <summary>The loaded scene: what the game data root needs of it.</summary>
public partial class GScene
{
    public GSprite? Leader { get; set; }

    /// <summary>Set once <see cref="Destroy"/> has torn the scene down.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Tears the scene down for good (the login ends).</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        DisposeTimers();
        ClearScene();
    }
}
