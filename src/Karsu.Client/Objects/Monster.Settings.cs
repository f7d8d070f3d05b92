namespace Karsu.Client.Objects;

public sealed partial class Monster
{
    /// <summary>Puts the current display settings on this figure.</summary>
    public void ExecuteSetting()
    {
    }
}
