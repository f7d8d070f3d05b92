namespace Karsu.Client.UI.Hud;

/// <summary>The role frame of the play screen: the player's face, name, level and PK mode.</summary>
public sealed class UIRolePart
{
    public int PKMode { get; set; }

    public string RoleName { get; set; } = "";

    /// <summary>The player's buff icons.</summary>
    public UIRolePart_ListBuff UI_ListBuff { get; } = new();
}
