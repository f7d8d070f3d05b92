namespace Karsu.Client.UI.Hud;

/// <summary>The skill bar of the play screen: the skill keys and the aura key of the role data.</summary>
public sealed class UISkillBar
{
    /// <summary>How many times the skill icons were redrawn from the role data's keys.</summary>
    public int SkillIconRefreshes { get; private set; }

    /// <summary>How many times the aura icon was redrawn from the role data's key.</summary>
    public int AuraIconRefreshes { get; private set; }

    /// <summary>Whether auto-fight attacks the point the player marked rather than a target it picks.</summary>
    public bool AutoFightSpecifiedPostion { get; set; }

    /// <summary>The server reports a cooldown for every cast: only the latest redraws are kept.</summary>
    public const int KeptCooldownUpdates = 32;

    /// <summary>The skills whose cooldown was redrawn last, oldest first.</summary>
    public List<int> CooldownUpdates { get; } = [];

    /// <summary>How many times every cooldown was redrawn.</summary>
    public int CooldownRefreshes { get; private set; }

    public void RefreshSkillIcon() => SkillIconRefreshes++;

    public void UpdateSkillCooldown(int skillID)
    {
        if (CooldownUpdates.Count >= KeptCooldownUpdates) CooldownUpdates.RemoveAt(0);
        CooldownUpdates.Add(skillID);
    }

    public void RefreshCooldowns() => CooldownRefreshes++;

    public void RefreshAruaIcon() => AuraIconRefreshes++;
}
