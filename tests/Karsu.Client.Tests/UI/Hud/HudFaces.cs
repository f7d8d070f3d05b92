using Karsu.Client.UI.Hud;
using Karsu.Engine.UI;

namespace Karsu.Client.Tests.Hud;

/// <summary>The play screen's faces and switches as their templates build them, on no canvas.</summary>
internal static class HudFaces
{
    public static T Load<T>(string name) where T : class
    {
        HudTemplates.RegisterAll();
        return UiTemplates.Load<T>(name)!;
    }

    public static UIRolePart RolePart() => Load<UIRolePart>(HudTemplates.RolePart);

    public static UIMainButtons MainButtons() => Load<UIMainButtons>(HudTemplates.MainButtons);
}
