namespace Karsu.Client.Objects;

/// <summary>The leader's skill use.</summary>
public static partial class SkillManager
{
    /// <summary>Set while the leader waits for a requested skill to start; its playback clears it.</summary>
    public static bool IsWaitingToUseSkill { get; set; }
}
