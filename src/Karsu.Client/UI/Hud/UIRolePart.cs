namespace Karsu.Client.UI.Hud;

/// <summary>The role frame of the play screen: the player's face, name, level and PK mode.</summary>
public sealed class UIRolePart
{
    public int PKMode { get; set; }

    public string RoleName { get; set; } = "";

    public int HP { get; set; }

    public int HPMax { get; set; }

    public int MP { get; set; }

    public int MPMax { get; set; }

    public int Vitality { get; set; }

    public int VitalityMax { get; set; }

    /// <summary>The player's buff icons.</summary>
    public UIRolePart_ListBuff UI_ListBuff { get; } = new();
}
