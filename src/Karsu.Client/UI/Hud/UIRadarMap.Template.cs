/*
 * Lays out the radar map for the top right corner and registers it under TemplateName. The
 * minimap, its mask and the map icon are children of one button, so the whole picture leads to the
 * map window. Widget names equal the properties of UIRadarMap, whose code fills the texts, puts in
 * the camera's picture and toggles the mask.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

public sealed partial class UIRadarMap
{
    public const string TemplateName = "MainGame/MainUI/UIRadarMap";

    public const float MinimapSize = 176;

    /// <summary>The frame round the minimap and the map button's corner icon, in the play screen's own atlas.</summary>
    public const string FrameSprite = "Radar_Frame", MapButtonSprite = "Radar_LocalMap";

    public static readonly Color MaskColor = Color.FromRgba(0x10, 0x12, 0x18, 0xf0);

    /// <summary>Registers the radar's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UIRadarMap>(TemplateName, root =>
        {
            // The top right corner of the play screen.
            root.Anchor(1, 0).Pivot(1, 0).At(-12, 12).Size(220, 250);
            root.With<Image>(i => i.Color = UiBlocks.FrameColor);
            root.Label("UIText_MapName", "", 18, TextAnchor.MiddleCenter, UiBlocks.TitleColor,
                t => t.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 4).Size(210, 30));
            // The frame is 188 wide, 6 more than the 176 minimap on each side, so the button
            // starts at 26 + 6 = 32 and ends at 208, where the position text begins. Changing
            // MinimapSize means moving both texts below.
            HudPictures.MainPicture(root.Child("UIImage_Frame", f => f.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 26).Size(MinimapSize + 12, MinimapSize + 12)), FrameSprite);
            root.Button("UIButton_ToLocalMap", "", MinimapSize, MinimapSize, b =>
            {
                b.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 32);
                b.Get<Button>().ZoomOnPress = false;
                b.Picture("UIImage_Minimap", null, m => m.Stretch().Get<Image>().Color = UiBlocks.InputColor);
                b.Panel("UIImage_MaskInvisibleMinimap", MaskColor, m =>
                {
                    m.Stretch();
                    // The mask lets presses through to the button, whose handler then tells the
                    // player that the area map can't be used here.
                    m.Get<Image>().RaycastTarget = false;
                    m.Hidden();
                });
                HudPictures.MainPicture(b.Child("UIImage_MapIcon", i => i.Anchor(1, 0).Pivot(1, 0).At(-4, 4).Size(28, 28)), MapButtonSprite);
            });
            root.Label("UIText_Position", "", 16, TextAnchor.MiddleCenter, Color.White,
                t => t.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 208).Size(210, 20));
            root.Label("UIText_DebugWorldPos", "", 14, TextAnchor.MiddleCenter, UiBlocks.HintColor,
                t => t.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 228).Size(210, 18));
        });
    }
}
