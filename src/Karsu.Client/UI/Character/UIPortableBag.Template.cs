/*
 * Lays out the storehouse window in code: the bag grid on the left, and on the right a column of
 * the same width with the chest buttons, the chest grid and the money row. RegisterTemplate hands
 * BuildTemplate to the template registry. The nodes the window works with mostly take their names
 * from its properties through nameof, so a renamed property renames its node too; Awake then hooks
 * the buttons.
 */
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

public sealed partial class UIPortableBag
{
    public const string TemplateName = "MainGame/UIPortableBag";

    private const float Gap = 24;
    private const float RowHeight = 40;

    public static float Width => 2 * BagGridTemplate.Width + Gap + 24;

    /// <summary>
    /// The sum follows BuildTemplate from top to bottom: its money row ends at gridTop + grid
    /// height + 8 + RowHeight, and the title, 8 above and 12 below come on top. A row changed there
    /// must be changed here.
    /// </summary>
    public static float Height => UiBlocks.TitleHeight + 8 + RowHeight + 8 + BagGridTemplate.Height(true) + 8 + RowHeight + 12;

    /// <summary>Registers the window's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        // The lookup takes the template root in front of the name, while RegisterWindow is given
        // the bare name.
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UIPortableBag>(TemplateName, BuildTemplate);
    }

    /// <summary>The bag on the left; the chest buttons, the chest and the stored money on the right.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Thương khố", Width, Height);
        float gridTop = RowHeight + 8;
        float right = BagGridTemplate.Width + Gap;
        content.Label("UIText_BagTitle", "Hành trang", 18, TextAnchor.MiddleLeft, UiBlocks.TitleColor,
            l => l.Anchor(0, 0).Size(BagGridTemplate.Width, RowHeight));
        BagGridTemplate.BagGrid(content, place: g => g.At(0, gridTop));
        // Three buttons and two gaps of 6 span one grid width, so the third ends flush with the
        // chest grid below.
        float chestWidth = (BagGridTemplate.Width - 2 * 6) / 3;
        // Chest 1 gets no picture or lock node: PressPortable never refuses it, and PortablePages
        // redraws only chests 2 and 3.
        ChestButton(content, nameof(UIButton_Portable1), "Rương 1", right, chestWidth, null, null);
        ChestButton(content, nameof(UIButton_Portable2), "Rương 2", right + chestWidth + 6, chestWidth, nameof(UIImage_BtnPortable2), nameof(UIImage_LockPortable2));
        ChestButton(content, nameof(UIButton_Portable3), "Rương 3", right + 2 * (chestWidth + 6), chestWidth, nameof(UIImage_BtnPortable3), nameof(UIImage_LockPortable3));
        BagGridTemplate.ChestGrid(content, place: g => g.At(right, gridTop));

        float bottom = gridTop + BagGridTemplate.Height(true) + 8;
        content.Panel("UI_StoreMoney", UiBlocks.InputColor, box =>
        {
            box.Anchor(0, 0).At(right, bottom).Size(150, RowHeight);
            box.Label(nameof(UIText_StoreMoney), "", 18, TextAnchor.MiddleRight, UiBlocks.TitleColor, l => l.Stretch(6, 0, 8, 0));
        });
        // The money box of 150, three gaps of 6 and three buttons fill one grid width; 156, 162
        // and 168 below are 150 plus one, two and three gaps.
        float buttonWidth = (BagGridTemplate.Width - 150 - 3 * 6) / 3;
        content.Button(nameof(UIButton_AddMoney), "Gửi bạc", buttonWidth, RowHeight, b => b.Anchor(0, 0).At(right + 156, bottom));
        content.Button(nameof(UIButton_WithdrawMoney), "Rút bạc", buttonWidth, RowHeight, b => b.Anchor(0, 0).At(right + 162 + buttonWidth, bottom));
        content.Button(nameof(UIButton_SortBag), "Sắp xếp", buttonWidth, RowHeight, b => b.Anchor(0, 0).At(right + 168 + 2 * buttonWidth, bottom));
    }

    // A chest button; chests 2 and 3 carry their button picture and lock, both as drawn for a chest not yet owned.
    private static void ChestButton(UiNode content, string name, string caption, float x, float width, string? picture, string? lockIcon) =>
        content.Button(name, "", width, RowHeight, b =>
        {
            b.Anchor(0, 0).At(x, 0);
            // ShowOwned swaps this sprite and hides the lock once PortablePages reaches 2 or 3.
            if (picture is not null) HudPictures.MainPicture(b.Child(picture, p => p.Stretch()), ClosedChestSprite);
            b.Label("Text", caption, 18, TextAnchor.MiddleCenter);
            if (lockIcon is not null) HudPictures.MainPicture(b.Child(lockIcon, l => l.Anchor(1, 0.5f).At(-4, 0).Size(24, 24)), BagSlot.LockSprite);
        });
}
