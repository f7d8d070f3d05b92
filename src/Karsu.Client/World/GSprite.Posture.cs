using static Karsu.Client.Config.Enum;

namespace Karsu.Client.World;

/// <summary>Sitting down, as a stall keeper does behind the stall.</summary>
public sealed partial class GSprite
{
    private const int SitDurationMs = 1000;

    /// <summary>Sits for a second in place of whatever was queued; a dead sprite stays as it is.</summary>
    public void DoSit()
    {
        if (IsDeath) return;
        _queueActions.Clear();
        _queueActions.AddLast(new QueueActionInfo { Action = KE_NPC_DOING.do_sit, Duration = SitDurationMs });
    }
}
