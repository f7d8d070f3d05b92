namespace Karsu.Client.World;

public partial class GScene
{
    /// <summary>Removes every object of the current map.</summary>
    public virtual void ClearScene()
    {
    }

    /// <summary>Clears the scene and loads the map with the leader at the given cell and facing.</summary>
    public virtual void LoadScene(int mapCode, int leaderX, int leaderY, double direction)
    {
    }

    /// <summary>Asks the server to move the leader to another map.</summary>
    public virtual void ToMapConversionByMapCode(int toMapCode, int mapX, int mapY, int direction, int relife)
    {
    }
}
