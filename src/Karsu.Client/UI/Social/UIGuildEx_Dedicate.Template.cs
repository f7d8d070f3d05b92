/*
 * Lays out the dedication window in two columns. The left one, from 0 to 360, has the guild's
 * money above the list of stored items. The right one, from 400 to 760, has the player's own
 * totals, the money buttons, the list of what items are worth and the button to give items. Both
 * lists are stacks with a row template, from which the rows are made at run time.
 */
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

public sealed partial class UIGuildEx_Dedicate
{
    public const float Width = 800, Height = 520;

    /// <summary>
    /// These properties carry the same names as the widgets made in BuildTemplate, the two row
    /// templates included; keep both sides equal when renaming.
    /// </summary>
    public Button? UIButton_Close { get; set; }
    public Label? UIText_TotalMoney { get; set; }
    public UIGuildEx_Dedicate_Item? UIGuildEx_Dedicate_Item_Template { get; set; }
    public Label? UIText_SelfTotalDedications { get; set; }
    public Label? UIText_SelfWeekDedications { get; set; }
    public Label? UIText_DedicationPerMoneyHint { get; set; }
    public Button? UIButton_DedicateMoney { get; set; }
    public Button? UIButton_DedicateGold { get; set; }
    public UIGuildEx_Dedicate_DedicationPerItem? UIGuildEx_Dedicate_DedicationPerItem_Template { get; set; }
    public Button? UIButton_DedicateItems { get; set; }

    /// <summary>The guild's money and store on the left, the own dedication, money buttons and the items' worth on the right.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Cống hiến bang hội", Width, Height);
        GuildRowParts.Details(content, 0, 0, ("UIText_TotalMoney", "Tài sản"));
        content.VerticalStack("UIList_ItemStore", 4, default, list =>
        {
            // Starts at 40 to stay below the money line and ends at 420, near the lower edge of
            // the right column at 424.
            list.Anchor(0, 0).At(0, 40).Size(360, 380);
            list.RowTemplate<UIGuildEx_Dedicate_Item>("UIGuildEx_Dedicate_Item_Template", UIGuildEx_Dedicate_Item.BuildRow);
        });
        GuildRowParts.Details(content, 400, 0, ("UIText_SelfTotalDedications", "Cống hiến"), ("UIText_SelfWeekDedications", "Cống hiến tuần"));
        content.Label("UIText_DedicationPerMoneyHint", "", 15, TextAnchor.MiddleLeft, build: t => t.Anchor(0, 0).At(400, 60).Size(360, 28));
        content.Button("UIButton_DedicateMoney", "Cống hiến Bạc", 170, 38, b => b.Anchor(0, 0).At(400, 94));
        // The first button ends at 570, so this one starts after a gap of 20 and ends at 760, the
        // column's edge.
        content.Button("UIButton_DedicateGold", "Cống hiến Đồng", 170, 38, b => b.Anchor(0, 0).At(590, 94));
        content.VerticalStack("UIList_DedicationPerItem", 4, default, list =>
        {
            // Runs from 144 to 374, which leaves 10 before the button at 384; a taller list would
            // cover it.
            list.Anchor(0, 0).At(400, 144).Size(360, 230);
            list.RowTemplate<UIGuildEx_Dedicate_DedicationPerItem>("UIGuildEx_Dedicate_DedicationPerItem_Template", UIGuildEx_Dedicate_DedicationPerItem.BuildRow);
        });
        // At 460 and 240 wide, the button is centred on 580, the middle of the right column.
        content.Button("UIButton_DedicateItems", "Cống hiến vật phẩm", 240, 40, b => b.Anchor(0, 0).At(460, 384));
    }
}
