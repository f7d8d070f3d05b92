/*
 * Lays out the side-change window: the side toggles above, OK and Cancel below, under the names of
 * the properties they belong to.
 */
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

public sealed partial class UIGuildEx_ChangePhe
{
    public const float Width = 480, Height = 240;

    public Button? UIButton_Cancel { get; set; }
    public Button? UIButton_OK { get; set; }
    public Toggle? UIToggle_ChinhPhaiOption { get; set; }
    public Toggle? UIToggle_TrungLapOption { get; set; }
    public Toggle? UIToggle_TaPhaiOption { get; set; }

    internal static void BuildTemplate(UiNode root)
    {
        // The frame has to be built first, because the lookup of UIButton_Close below searches
        // what it created.
        var content = UiBlocks.StandardFrame(root, "Đổi phe phái", Width, Height);
        // Cancel is the way out: it raises its callback and destroys the window, as OK does.
        WidgetBinder.FindDescendant(root.GameObject.Transform, "UIButton_Close")?.SetActive(false);
        GuildSides.Build(content, 50, 20);
        // Offsets of -80 and 80 put a gap of 20 between the two 140-wide buttons.
        content.Button("UIButton_OK", "Đồng ý", 140, 40, b => b.Anchor(0.5f, 1).At(-80, 0));
        content.Button("UIButton_Cancel", "Hủy bỏ", 140, 40, b => b.Anchor(0.5f, 1).At(80, 0));
    }
}
