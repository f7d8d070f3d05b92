namespace Karsu.Client.Objects;

public sealed partial class Monster
{
    /// <summary>The quest marker the minimap shows for this NPC.</summary>
    public int MinimapNPCTaskState { get; private set; }

    public void UpdateMinimapNPCTaskState(int state) => MinimapNPCTaskState = state;
}
