/*
 * Lays out the guild creation window in rows: name, side, fee, then the required item with its
 * extra text. It only places widgets; the fee, item and text are filled in by Start in the other
 * half of the class.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

public sealed partial class UIGuildEx_CreateNew
{
    public const float Width = 520, Height = 420;

    public Button? UIButton_Close { get; set; }
    public InputField? UIInput_GuildName { get; set; }
    public Label? UIText_RequireMoney { get; set; }
    public UIItemBox? UIItem_RequireItem { get; set; }
    public Label? UIText_Addition { get; set; }
    public Button? UIButton_Accept { get; set; }
    public Toggle? UIToggle_ChinhPhaiOption { get; set; }
    public Toggle? UIToggle_TrungLapOption { get; set; }
    public Toggle? UIToggle_TaPhaiOption { get; set; }

    /// <summary>
    /// Widget names match the property names above, so a rename has to be made in both places.
    /// </summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Tạo bang hội", Width, Height);
        // Captions are 110 wide from 0 and the values start at 120, so each row keeps a gap of 10.
        content.Label("Caption_Name", "Tên bang", 16, TextAnchor.MiddleLeft, UiBlocks.HintColor, t => t.Anchor(0, 0).At(0, 0).Size(110, 40));
        content.Input("UIInput_GuildName", "Tên bang hội", 360, 40, i => i.Anchor(0, 0).At(120, 0));
        content.Label("Caption_Side", "Phe phái", 16, TextAnchor.MiddleLeft, UiBlocks.HintColor, t => t.Anchor(0, 0).At(0, 56).Size(110, 32));
        GuildSides.Build(content, 120, 56);
        content.Label("Caption_Money", "Phí tạo", 16, TextAnchor.MiddleLeft, UiBlocks.HintColor, t => t.Anchor(0, 0).At(0, 104).Size(110, 32));
        content.Label("UIText_RequireMoney", "", 16, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(120, 104).Size(240, 32));
        UIItemBox.Slot(content, "UIItem_RequireItem", 56, s => s.Anchor(0, 0).At(120, 146));
        // The item slot covers 120 to 176, so the text starts at 190 and ends at 480, level with
        // the name box.
        content.Label("UIText_Addition", "", 15, TextAnchor.UpperLeft, build: t => t.Anchor(0, 0).At(190, 146).Size(290, 90));
        content.Button("UIButton_Accept", "Tạo bang", 160, 40, b => b.Anchor(0.5f, 1).At(0, 0));
    }
}
