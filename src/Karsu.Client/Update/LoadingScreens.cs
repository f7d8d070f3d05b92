using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.Update;

/// <summary>What the three loading screens share in their look.</summary>
internal static class LoadingScreens
{
    public static readonly Color BackgroundColor = Color.FromRgba(0x10, 0x12, 0x18);

    public const float BarWidth = 640;

    /// <summary>A bar that only shows progress: no handle, and the player cannot drag it.</summary>
    public static UiNode ProgressBar(UiNode parent, string name, float anchorY, float y) =>
        parent.Slider(name, BarWidth, 22, s =>
        {
            s.Anchor(0.5f, anchorY).At(0, y);
            var slider = s.Get<Slider>();
            slider.Interactable = false;
            slider.HandleRect?.GameObject.SetActive(false);
        });
}
