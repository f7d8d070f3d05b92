namespace Karsu.Client.UI.Hud;

/// <summary>The bottom bar of the play screen.</summary>
public sealed class UIBottomBar
{
    public BottomBar_QuickItemsBox UIQuickItemsBox { get; } = new();

    public UISkillBar UISkillBar { get; } = new();
}
