/*
 * Builds the money auction box once under its template name: a fixed title, the row for the amount
 * sold, a line with that amount including tax, then the shared rows.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

public sealed partial class UIInputAuctionMoney
{
    public const string TemplateName = "MainGame/InputBox/UIInputAuctionMoney";

    public const float Height = 470;

    /// <summary>Registers the box's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UIInputAuctionMoney>(TemplateName, root =>
        {
            ModalBox.Frame(root, Width, Height);
            root.Label("UIText_Text", "Đấu giá tiền", 20, TextAnchor.MiddleCenter, UiBlocks.TitleColor, t => t.Anchor(0.5f, 0).At(0, 12).Size(Width - 40, 48));
            ValueRow(root, "Số bán", "UIButton_InputMoneySell", "UIText_InputMoneySell", 64, null);
            root.Label("UIText_IncTaxCaption", "Kể cả thuế", 18, TextAnchor.MiddleLeft, UiBlocks.HintColor, l => l.Anchor(0, 0).Pivot(0, 0).At(30, 110).Size(120, 40));
            // UIInputAuctionMoney rewrites this when the amount or the currency changes: 1000 Bạc
            // shows 1100, 1000 Đồng stays 1000.
            root.Label("UIText_InputMoneyIncTaxSell", "", 18, TextAnchor.MiddleLeft, build: l => l.Anchor(0, 0).Pivot(0, 0).At(160, 110).Size(260, 40));
            root.Picture("UIImage_MoneyIncTaxIcon", null, i => MoneyIcon.Build(i.Anchor(0, 0).Pivot(0, 0).At(440, 116).Size(28, 28)));
            // The tax line ends at 150, so the shared rows start at 156 instead of the 64 used by
            // UIInputAuction.
            BuildCommon(root, 156);
        });
    }
}
