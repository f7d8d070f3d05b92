using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Objects;

/// <summary>What the logical sprite tells the monster view: facing, position changes and the animation lock.</summary>
public sealed partial class Monster
{
    public Direction Direction { get; set; } = Direction.NONE;

    /// <summary>Set while the animation is paused.</summary>
    public bool IsAnimationPaused { get; private set; }

    /// <summary>The display flags and the header's name colour, set when the view is built.</summary>
    public bool ShowHPBar { get; set; }

    public bool ShowElemental { get; set; }

    public string NameColor { get; set; } = "#ffffff";

    /// <summary>The minimap marker follows the figure.</summary>
    public void OnPositionChanged()
    {
    }

    public void PauseAllActions() => IsAnimationPaused = true;

    public void ResumeActions() => IsAnimationPaused = false;
}
