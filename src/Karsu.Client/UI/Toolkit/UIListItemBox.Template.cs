/*
 * Builds the goods pop-up's widget tree and registers it as a window template. The description
 * line, the close button and the grid's single slot template carry the names of the properties
 * that the behaviour half of the class declares. That half fills the grid with copies of the slot.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

public sealed partial class UIListItemBox
{
    public const string TemplateName = "MainGame/UIListItemBox";

    public const float Width = 480;
    public const float Height = 300;

    /// <summary>Registers the window's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UIListItemBox>(TemplateName, root =>
        {
            ModalBox.Frame(root, Width, Height);
            // The label is 380 wide in a 480 window, so 50 units stay free on each side and it
            // keeps clear of the corner button.
            root.Label("UIText_Description", "", 20, TextAnchor.MiddleCenter, UiBlocks.TitleColor, t => t.Anchor(0.5f, 0).At(0, 8).Size(Width - 100, 40));
            root.Button("UIButton_Close", "X", 36, 36, b => b.Anchor(1, 0).At(-6, 6));
            root.Child("ItemsList", list =>
            {
                list.Stretch(20, 60, 20, 20);
                list.With<GridLayout>(g =>
                {
                    g.CellSize = new System.Numerics.Vector2(UIItemBox.SlotSize, UIItemBox.SlotSize);
                    g.Spacing = new System.Numerics.Vector2(10, 10);
                });
                list.RowTemplate<UIItemBox>("UIItemBox", slot =>
                {
                    slot.Size(UIItemBox.SlotSize, UIItemBox.SlotSize);
                    UIItemBox.BuildParts(slot);
                });
            });
        });
    }
}
