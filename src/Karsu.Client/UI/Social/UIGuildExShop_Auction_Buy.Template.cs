/*
 * Lays out the auction window: a vertical list with its row template inside the standard frame,
 * and the bid frame on the root.
 */
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

public sealed partial class UIGuildExShop_Auction_Buy
{
    public const float Width = 600, Height = 560;

    public Button? UIButton_Close { get; set; }
    public UIGuildExShop_Auction_Buy_Item? UIGuildExShop_Auction_Buy_Item_Template { get; set; }
    public UIGuildExShop_Auction_Buy_ConfirmBuyFrame? UIGuildExShop_Auction_Buy_ConfirmBuyFrame { get; set; }

    /// <summary>The listings one under the other, the bid frame over them.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Đấu giá bang hội", Width, Height);
        content.VerticalStack("UIList_Items", 4, default, list =>
        {
            // The width of 520 equals the one set in UIGuildExShop_Auction_Buy_Item.BuildRow, so
            // change the two together.
            list.Anchor(0, 0).At(20, 0).Size(520, 470);
            list.RowTemplate<UIGuildExShop_Auction_Buy_Item>("UIGuildExShop_Auction_Buy_Item_Template", UIGuildExShop_Auction_Buy_Item.BuildRow);
        });
        // Built on the root after the list, not inside the content, so that it lies over the rows.
        UIGuildExShop_Auction_Buy_ConfirmBuyFrame.Build(root);
    }
}
