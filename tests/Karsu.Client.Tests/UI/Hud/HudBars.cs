using Karsu.Client.UI.Hud;
using Karsu.Engine.UI;

namespace Karsu.Client.Tests.Hud;

/// <summary>The bottom bar as its template builds it, not placed on any canvas.</summary>
internal static class HudBars
{
    public static UIBottomBar New()
    {
        UIBottomBar.RegisterTemplate();
        return UiTemplates.Load<UIBottomBar>(UIBottomBar.TemplateName)!;
    }
}
