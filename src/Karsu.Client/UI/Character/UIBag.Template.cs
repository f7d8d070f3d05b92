/*
 * Builds the bag window's node tree in code and registers it as a template. RegisterTemplate hands
 * BuildTemplate to UiTemplates, and BuildTemplate lays out one frame holding the item grid, two
 * rows of money boxes and a row of buttons. Nodes are named after the properties in the other part
 * of the class, so a renamed property and its node stay in step.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Character;

public sealed partial class UIBag
{
    public const string TemplateName = "MainGame/UIBag";

    /// <summary>
    /// Shared with the UiPart attribute on RectTransform_Frame, which needs a compile-time
    /// constant; MoveFrame moves the node of this name.
    /// </summary>
    public const string FrameName = "RectTransform_Frame";

    private const float Margin = 12;
    private const float MoneyRowHeight = 32;
    private const float ButtonHeight = 40;

    public static float Width => BagGridTemplate.Width + 2 * Margin;

    /// <summary>
    /// Adds up the same gaps BuildTemplate uses from top to bottom, so a changed gap or row there
    /// must be changed here too.
    /// </summary>
    public static float Height => UiBlocks.TitleHeight + 8 + BagGridTemplate.Height(true) + 8 + 2 * MoneyRowHeight + 4 + 10 + ButtonHeight + Margin;

    /// <summary>Registers the window's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        // The lookup key carries CanvasManager.TemplateRoot in front, while RegisterWindow below
        // takes the bare name.
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UIBag>(TemplateName, BuildTemplate);
    }

    /// <summary>The frame, moved as a whole, over the whole screen that takes no presses of its own.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        root.Stretch();
        root.Child(FrameName, frame =>
        {
            var content = UiBlocks.StandardFrame(frame, "Hành trang", Width, Height);
            BagGridTemplate.BagGrid(content);
            float moneyTop = BagGridTemplate.Height(true) + 8;
            // Each box is half the grid less 4 wide and the right one starts at half + 4, which
            // leaves an 8 gap and ends flush with the grid.
            float half = BagGridTemplate.Width / 2;
            TopLeft(UIMoneyBox.Create(content, nameof(UIMoneyBox_MoneyAmount), MoneyType.Bac, half - 4, MoneyRowHeight), 0, moneyTop);
            TopLeft(UIMoneyBox.Create(content, nameof(UIMoneyBox_BoundMoneyAmount), MoneyType.BacKhoa, half - 4, MoneyRowHeight), half + 4, moneyTop);
            TopLeft(UIMoneyBox.Create(content, nameof(UIMoneyBox_TokenAmount), MoneyType.Dong, half - 4, MoneyRowHeight), 0, moneyTop + MoneyRowHeight + 4);
            TopLeft(UIMoneyBox.Create(content, nameof(UIMoneyBox_BoundTokenAmount), MoneyType.DongKhoa, half - 4, MoneyRowHeight), half + 4, moneyTop + MoneyRowHeight + 4);
            float buttonTop = moneyTop + 2 * MoneyRowHeight + 4 + 10;
            // Three gaps of 6 come off before dividing by four, so the last button ends exactly at
            // the grid's right edge.
            float buttonWidth = (BagGridTemplate.Width - 3 * 6) / 4;
            string[] names = [nameof(UIButton_SortBag), nameof(UIButton_MoneySell), nameof(UIButton_StartMyselfShop), nameof(UIButton_OpenSecondPasswordManager)];
            string[] captions = ["Sắp xếp", "Bán tiền", "Bày bán", "Mật khẩu"];
            for (int i = 0; i < names.Length; i++)
            {
                float x = i * (buttonWidth + 6);
                content.Button(names[i], captions[i], buttonWidth, ButtonHeight, b => b.Anchor(0, 0).At(x, buttonTop));
            }
        });
    }

    private static void TopLeft(Component part, float x, float y) => new UiNode(part.GameObject).Anchor(0, 0).At(x, y);
}
