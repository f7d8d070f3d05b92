using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>The few null-safe part operations every HUD piece repeats: a part may be missing from an older template.</summary>
internal static class HudParts
{
    public static void Show(Component? part, bool visible)
    {
        if (part is not null && part.IsAlive) part.GameObject.SetActive(visible);
    }

    public static bool IsShown(Component? part) => part is not null && part.IsAlive && part.GameObject.ActiveSelf;

    public static void SetText(Label? label, string? text)
    {
        if (label is not null) label.Text = text ?? "";
    }

    /// <summary>A new copy of a hidden row template under the template's parent, shown, with its component.</summary>
    public static T? NewRow<T>(T? template) where T : Component
    {
        if (template is null || UiTemplates.Instantiate(template.GameObject) is not { } copy) return null;
        copy.SetActive(true);
        return copy.GetComponent<T>();
    }

    /// <summary>Asks the layout group on the part's object (or its parent) to lay out again next frame.</summary>
    public static void MarkLayout(Component? container)
    {
        if (container is null || !container.IsAlive) return;
        (container.GetComponent<LayoutGroup>() ?? container.Transform.Parent?.GameObject.GetComponent<LayoutGroup>())?.MarkForRebuild();
    }
}
