namespace Karsu.Client.Auto;

/// <summary>Makes the player's pet use its skills by itself. Only what the pet replies use is here so far.</summary>
public sealed class AutoPetManager
{
    public static AutoPetManager? Instance { get; set; }

    /// <summary>Set while the pet waits for the server to start a requested skill.</summary>
    public bool IsWaitingToUseSkill { get; set; }
}
