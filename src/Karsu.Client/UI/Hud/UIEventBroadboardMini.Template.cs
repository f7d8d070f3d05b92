using System.Numerics;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

public sealed partial class UIEventBroadboardMini
{
    public const string TemplateName = "MainGame/MainUI/UIEventBroadboardMini";

    /// <summary>Registers the board's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UIEventBroadboardMini>(TemplateName, root =>
        {
            // Where the mini task frame sits; the board slides out to the left by its own width.
            SidePanel.Place(root);
            root.With<Image>(i => i.Color = UiBlocks.FrameColor);
            root.Label("UIText_EventName", "", 20, TextAnchor.MiddleCenter, UiBlocks.TitleColor,
                t => t.Anchor(0.5f, 0).At(0, 6).Size(SidePanel.Width - 20, 28));
            root.Label("UIText_EventShortDetail", "", 17, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(10, 38).Size(SidePanel.Width - 20, 26));
            root.VerticalStack("UIList_Contents", 2, default, list =>
            {
                list.Anchor(0, 0).At(10, 68).Size(SidePanel.Width - 20, SidePanel.Height - 120);
                list.RowTemplate<UIEventBroadboardMini_Content>("UIText_CustomTextTemplate", line =>
                {
                    line.Size(SidePanel.Width - 20, 24);
                    line.Label("UIText_Text", "", 16, TextAnchor.MiddleLeft);
                });
            });
            root.Button("UIButton_OpenTeamFrame", "Tổ đội", 110, 36, b => b.Anchor(0.5f, 1).At(0, -8));
            SidePanel.SlideButtons(root);
        });
    }
}

/// <summary>The place of the side panels of the play screen (task frame, event board) and their slide buttons.</summary>
internal static class SidePanel
{
    // Below the role panel's buff row, above the move stick.
    public const float Width = 300, Height = 270, Top = 212;

    public static readonly Vector2 VisiblePosition = new(0, Top);
    public static readonly Vector2 InvisiblePosition = new(-Width, Top);

    public static void Place(UiNode root) => root.Anchor(0, 0).At(VisiblePosition.X, VisiblePosition.Y).Size(Width, Height);

    /// <summary>The hide button inside the panel's right edge, the show button just outside it, so it stays on screen.</summary>
    public static void SlideButtons(UiNode root)
    {
        root.Button("UIButton_Hide", "◀", 32, 48, b => b.Anchor(1, 0).Pivot(1, 0).At(0, 0));
        root.Button("UIButton_Show", "▶", 32, 48, b => b.Anchor(1, 0).Pivot(0, 0).At(0, 0));
    }
}
