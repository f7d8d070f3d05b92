using Karsu.Engine.Core;

namespace Karsu.Client.UI.Hud;

/// <summary>The bottom bar of the play screen: it holds the skill bar, the quick item slots and the ping display.</summary>
public sealed partial class UIBottomBar : Behaviour
{
    public BottomBar_QuickItemsBox UIQuickItemsBox { get; } = new();

    public UISkillBar? UISkillBar { get; set; }

    /// <summary>The ping display, when the bar shows one.</summary>
    public UIRolePart_PingInfo? UI_PingInfo { get; set; }
}
