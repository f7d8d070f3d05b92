using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Objects;

/// <summary>What the logical sprite tells the character view: facing, position changes and the animation lock.</summary>
public sealed partial class Character
{
    public Direction Direction { get; set; } = Direction.NONE;

    /// <summary>Set while the body and mask animations are paused.</summary>
    public bool IsAnimationPaused { get; private set; }

    /// <summary>The minimap marker follows the figure.</summary>
    public void OnPositionChanged()
    {
    }

    public void PauseAllActions() => IsAnimationPaused = true;

    public void ResumeActions() => IsAnimationPaused = false;
}
