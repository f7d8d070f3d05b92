/*
 * Builds the rows that auction input boxes have in common: currency choice, price, hours, fee and
 * answer buttons. A derived class passes BuildCommon the height at which they begin, which leaves
 * the space above for its own content. ValueRow draws a caption beside a button that carries the
 * value, and is open to derived classes for rows of the same look.
 */
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

public abstract partial class AuctionInput
{
    public const float Width = 520;

    /// <summary>The currency options from <paramref name="top"/> down, then the price, hours and fee rows and the answer buttons.</summary>
    protected static void BuildCommon(UiNode root, float top)
    {
        root.Child("Options", options =>
        {
            options.Anchor(0.5f, 0).At(0, top).Size(300, 36);
            var group = options.GameObject.AddComponent<ToggleGroup>();
            options.Toggle("UIToggle_BacOption", "Bạc", group, t => t.Anchor(0, 0.5f));
            options.Toggle("UIToggle_DongOption", "Đồng", group, t => t.Anchor(1, 0.5f));
        });
        // Rows follow at steps of 50 from top: with top at 100 the price stands at 150, the hours
        // at 200 and the fee at 250, each 40 high.
        ValueRow(root, "Giá", "UIButton_InputPrice", "UIText_InputPrice", top + 50, b => b.Picture("UIImage_PriceIcon", null, i => MoneyIcon.Build(i.Anchor(0, 0.5f).At(8, 0).Size(28, 28))));
        ValueRow(root, "Thời gian", "UIButton_InputHours", "UIText_InputHours", top + 100, null);
        root.Label("UIText_FeeCaption", "Phí", 18, TextAnchor.MiddleLeft, UiBlocks.HintColor, l => l.Anchor(0, 0).Pivot(0, 0).At(30, top + 150).Size(120, 40));
        root.Label("UIText_TotalFee", "", 18, TextAnchor.MiddleLeft, build: l => l.Anchor(0, 0).Pivot(0, 0).At(160, top + 150).Size(260, 40));
        // The 6 extra centres the 28 high icon on the 40 high fee row.
        root.Picture("UIImage_MoneyIcon", null, i => MoneyIcon.Build(i.Anchor(0, 0).Pivot(0, 0).At(440, top + 156).Size(28, 28)));
        ModalBox.AnswerButtons(root);
    }

    protected static void ValueRow(UiNode root, string caption, string button, string label, float y, Action<UiNode>? extra)
    {
        root.Label(button + "Caption", caption, 18, TextAnchor.MiddleLeft, UiBlocks.HintColor, l => l.Anchor(0, 0).Pivot(0, 0).At(30, y).Size(120, 40));
        root.Button(button, "", 300, 40, b =>
        {
            b.Anchor(0, 0).Pivot(0, 0).At(160, y);
            b.Get<Image>().Color = UiBlocks.InputColor;
            extra?.Invoke(b);
            // The left inset of 44 clears the price icon at 8 to 36; a row without an icon keeps
            // the same inset.
            b.Label(label, "", 18, TextAnchor.MiddleCenter, build: l => l.Stretch(44, 0, 8, 0));
        });
    }
}
