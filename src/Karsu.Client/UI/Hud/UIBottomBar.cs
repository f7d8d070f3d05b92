using Karsu.Engine.Core;

namespace Karsu.Client.UI.Hud;

/// <summary>The bottom bar of the play screen.</summary>
public sealed partial class UIBottomBar : Behaviour
{
    public BottomBar_QuickItemsBox UIQuickItemsBox { get; } = new();

    public UISkillBar UISkillBar { get; } = new();

    /// <summary>The ping display, when the bar shows one.</summary>
    public UIRolePart_PingInfo? UI_PingInfo { get; set; }
}
