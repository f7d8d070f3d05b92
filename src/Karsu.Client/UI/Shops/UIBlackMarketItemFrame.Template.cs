using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

public sealed partial class UIBlackMarketItemFrame
{
    public const string TemplateName = "MainGame/UIBlackMarketItemFrame";

    /// <summary>The drawn listing window: the listing's item, price and count, and the buy button.</summary>
    internal static void BuildTemplate(UiNode root) => ShopTemplates.ListingParts(root.Anchor(0.5f, 0.5f).With<Image>(i => i.Color = UiBlocks.FrameColor), buyText: false);
}
