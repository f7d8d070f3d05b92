using Karsu.Client.Core;

namespace Karsu.Client.Objects;

public sealed partial class Monster
{
    private ZyGlobal.NPCTaskStates waitingAddTaskState;

    /// <summary>The quest marker the minimap shows for this NPC.</summary>
    public int MinimapNPCTaskState => (int)waitingAddTaskState;

    /// <summary>Remembered for the marker, which may come later, and passed to it when it is there.</summary>
    public void UpdateMinimapNPCTaskState(int state)
    {
        waitingAddTaskState = (ZyGlobal.NPCTaskStates)state;
        if (UIMinimapReference is not null) UIMinimapReference.NPCTaskState = waitingAddTaskState;
    }
}
