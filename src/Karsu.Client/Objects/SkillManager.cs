namespace Karsu.Client.Objects;

/// <summary>The leader's skill use.</summary>
public static partial class SkillManager
{
    /// <summary>Set while the leader waits for a requested skill to start; its playback clears it.</summary>
    public static bool IsWaitingToUseSkill { get; set; }

    /// <summary>The leader's current skill target; the scene's selection and the bots set it too.</summary>
    public static World.GSprite? SelectedTarget { get; set; }
}
