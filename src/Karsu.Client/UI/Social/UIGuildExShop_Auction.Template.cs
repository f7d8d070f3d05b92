/*
 * Lays out the guild auction window. The bag grid's width sets where the listings and the bidding
 * button start, so a wider grid moves both to the right. Handlers are not attached here but in
 * Wire, in the other half of the class.
 */
using Karsu.Client.UI.Character;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

public sealed partial class UIGuildExShop_Auction
{
    public const float Width = 900, Height = 560;

    public Button? UIButton_Close { get; set; }
    public UIBag_Grid? UIBag_Grid { get; set; }
    public UIGuildExShop_Auction_Item? UIGuildExShop_Auction_Item_Template { get; set; }
    public Button? UIButton_OpenGuildExShopAuction { get; set; }
    public UIGuildExShop_Auction_AddItemFrame? UIGuildExShop_Auction_AddItemFrame { get; set; }

    /// <summary>The bag on the left, the own listings and the door to the bidding window on the right; the listing frame over all.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Đấu giá bang hội", Width, Height);
        BagGridTemplate.BagGrid(content, place: g => g.Anchor(0, 0).Pivot(0, 0).At(0, 0));
        content.VerticalStack("UIList_Items", 4, default, list =>
        {
            // Starts 20 to the right of the bag. The height of 420 leaves 20 free above the button
            // at 440.
            list.Anchor(0, 0).At(BagGridTemplate.Width + 20, 0).Size(460, 420);
            list.RowTemplate<UIGuildExShop_Auction_Item>("UIGuildExShop_Auction_Item_Template", UIGuildExShop_Auction_Item.BuildRow);
        });
        content.Button("UIButton_OpenGuildExShopAuction", "Đấu giá", 180, 40, b => b.Anchor(0, 0).At(BagGridTemplate.Width + 160, 440));
        // Built on the root rather than in the content, and after it, so that it is drawn on top
        // of the bag and listings.
        UIGuildExShop_Auction_AddItemFrame.Build(root);
    }
}
