using System.Numerics;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Objects;

/// <summary>What a teleport point's view shows and where it leads.</summary>
public sealed partial class Teleport
{
    public TeleportData Data { get; set; } = new();

    public Vector2 MinimapIconSize { get; set; }

    /// <summary>Set once the view's animation runs.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The minimap marker follows the point.</summary>
    public void OnPositionChanged() => UIMinimapReference?.UpdatePosition();

    /// <summary>The point stands facing down, one second a cycle, without end.</summary>
    public void ResumeCurrentAction()
    {
        IsPlaying = true;
        if (animation is null || !GameObject.ActiveInHierarchy) return;
        animation.ResID = Data.ResID;
        // The animation is added after this view, so it wakes after it: the stand starts once the animation runs.
        if (!animation.IsActiveAndEnabled)
        {
            if (IsActiveAndEnabled) StartTask(ResumeOnceAnimationRuns());
            return;
        }
        if (_actionTask is not null) animation.StopTask(_actionTask);
        _actionTask = animation.StartTask(animation.DoActionAsync(MonsterActionType.NormalStand, Direction.DOWN, 1f, int.MaxValue, 0f, false, null));
    }

    private Karsu.Engine.Core.TaskHandle? _actionTask;

    private System.Collections.IEnumerator ResumeOnceAnimationRuns()
    {
        yield return null;
        if (_actionTask is not { IsDone: false }) ResumeCurrentAction();
    }
}

/// <summary>The record of a teleport view: its key, text, picture and target.</summary>
public sealed class TeleportData
{
    public int ID { get; set; }
    public string Name { get; set; } = "";
    public string ResID { get; set; } = "";
    public float Radius { get; set; }
    public int ToMapID { get; set; }
    public MapType ToMapType { get; set; }
    public int ToMapLevel { get; set; }
    public Vector2 ToMapPosition { get; set; }
}
