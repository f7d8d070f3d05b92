/*
 * Lays out the item tip as two equal panels side by side, one for the item and one, hidden in the
 * template, for the worn piece. RegisterTemplate hands BuildTemplate to UiTemplates, and
 * BuildTemplate calls Panel once for each side. Each panel gets its own UISuperToolTip_Panel bound
 * to its own children, so both can use the same part names.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

public sealed partial class UISuperToolTip
{
    public const float PanelWidth = 360, PanelHeight = 480, PanelGap = 12;

    public static readonly Color StarColor = Color.FromRgba(0xff, 0xd0, 0x30);

    public Button? UIButton_Close { get; set; }

    public UISuperToolTip_Panel? UISuperToolTip_MainPanel { get; set; }

    public UISuperToolTip_Panel? UISuperToolTip_ComparePanel { get; set; }

    /// <summary>Registers the pop-up's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UISuperToolTip>(TemplateName, BuildTemplate);
    }

    /// <summary>The item's panel in the middle, the worn piece's to its left.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        // The root is 732 wide: the compare panel takes 0 to 360 and the main panel 372 to 732.
        // The main panel's place is fixed, so it doesn't move when the other is hidden.
        root.Anchor(0.5f, 0.5f).Size(PanelWidth * 2 + PanelGap, PanelHeight);
        Panel(root, "UISuperToolTip_MainPanel", PanelWidth + PanelGap, "");
        Panel(root, "UISuperToolTip_ComparePanel", 0, "Đang trang bị").Hidden();
        root.Button("UIButton_Close", "X", 36, 36, b => b.Anchor(1, 0).At(-4, 4));
    }

    private static UiNode Panel(UiNode root, string name, float x, string heading)
    {
        var panel = root.Panel(name, UiBlocks.FrameColor, p =>
        {
            p.Anchor(0, 0).Pivot(0, 0).At(x, 0).Size(PanelWidth, PanelHeight);
            p.Label("UIText_Heading", heading, 15, TextAnchor.MiddleLeft, UiBlocks.HintColor, t => t.Anchor(0, 0).Pivot(0, 0).At(12, 4).Size(200, 20));
            UIItemBox.Slot(p, "UIItemBox_Icon", UIItemBox.SlotSize, s => s.Anchor(0, 0).Pivot(0, 0).At(12, 28));
            p.Label("UIText_Title", "", 20, TextAnchor.MiddleLeft, build: t =>
            {
                // The title runs from 88 to 308 and leaves 52 units free on the right, where the
                // close button lies over the main panel.
                t.Anchor(0, 0).Pivot(0, 0).At(88, 28).Size(PanelWidth - 140, 30);
                t.Get<Label>().Bold = true;
            });
            p.Label("UIText_Enhance", "", 16, TextAnchor.MiddleLeft, UiBlocks.AccentColor, t => t.Anchor(0, 0).Pivot(0, 0).At(88, 60).Size(PanelWidth - 100, 22));
            p.HorizontalStack("UITransform_Stars", 2, default, stars =>
            {
                stars.Anchor(0, 0).Pivot(0, 0).At(12, 98).Size(PanelWidth - 24, 14);
                // The full set of stars is built here. At 12 wide with 2 between, 24 stars take
                // 334 of the strip's 336 units, so a larger MaxStars needs a new layout.
                for (int i = 0; i < UISuperToolTip_Panel.MaxStars; i++)
                    stars.Panel("UIImage_Star" + i, StarColor, s => s.Size(12, 12).Get<Image>().RaycastTarget = false);
            });
            p.Label("UIText_ShortDescription", "", 16, TextAnchor.UpperLeft, UiBlocks.HintColor, t => t.Anchor(0, 0).Pivot(0, 0).At(12, 118).Size(PanelWidth - 24, 24));
            p.Label("UIText_Content", "", 16, TextAnchor.UpperLeft, Color.White, t =>
            {
                // Rows sit at fixed heights: this one ends at 366, just above the author line at
                // 370, so making it taller means moving the rows below.
                t.Anchor(0, 0).Pivot(0, 0).At(12, 146).Size(PanelWidth - 24, 220);
                t.Get<Label>().Wrap = true;
            });
            p.Label("UIText_Author", "", 15, TextAnchor.MiddleLeft, UiBlocks.HintColor, t => t.Anchor(0, 0).Pivot(0, 0).At(12, 370).Size(PanelWidth - 24, 22));
            p.Label("UIText_Price", "", 16, TextAnchor.MiddleLeft, UiBlocks.AccentColor, t => t.Anchor(0, 0).Pivot(0, 0).At(12, 394).Size(PanelWidth - 24, 22));
            p.HorizontalStack("UIList_Functions", 6, default, list =>
            {
                list.Anchor(0, 1).Pivot(0, 1).At(12, -12).Size(PanelWidth - 24, 44);
                list.RowTemplate("UIButton_FunctionTemplate", b =>
                {
                    b.Size(100, 44);
                    b.With<Image>(i => i.Color = UiBlocks.ButtonColor);
                    b.With<Button>();
                    // The caption covers the whole button, so it ignores raycasts and leaves the
                    // tap to the button.
                    b.Label("UIText_Caption", "", 16, TextAnchor.MiddleCenter, Color.White, t => t.Stretch().Get<Label>().RaycastTarget = false);
                });
            });
        });
        // Added and bound last, once the named children exist for the binder to find.
        var part = panel.GameObject.AddComponent<UISuperToolTip_Panel>();
        WidgetBinder.Bind(part, panel.GameObject);
        return panel;
    }
}
