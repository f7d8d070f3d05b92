using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

/// <summary>The three side toggles of the windows that pick a faction side, one group so only one is on.</summary>
internal static class GuildSides
{
    public static void Build(UiNode parent, float x, float y)
    {
        var sides = parent.Child("UIToggleGroup_Sides", g => g.Anchor(0, 0).At(x, y).Size(360, 32).With<ToggleGroup>());
        var group = sides.Get<ToggleGroup>();
        sides.Toggle("UIToggle_ChinhPhaiOption", "Chính Phái", group, t => t.Anchor(0, 0.5f).At(0, 0).Get<Toggle>().IsOn = true);
        sides.Toggle("UIToggle_TrungLapOption", "Trung Lập", group, t => t.Anchor(0, 0.5f).At(124, 0));
        sides.Toggle("UIToggle_TaPhaiOption", "Tà Phái", group, t => t.Anchor(0, 0.5f).At(244, 0));
    }
}
