/*
 * Lays out the welfare window: a column of six tab buttons, each with a small hint mark, and
 * beside it the area that holds the six tabs. The buttons come from one loop over parallel lists,
 * while each tab is added by its own WelfareTemplates.Tab call with its component type and a
 * builder for its content. The content is mostly shared: rows of slots for the online and
 * seven-day tabs, and day lists for the series login, month card and level tabs.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

public sealed partial class UIWelfare
{
    public const string TemplateName = "MainGame/Welfare/UIWelfare";

    /// <summary>
    /// The width also sets where the tab area begins, so a wider button moves the tabs along with
    /// it.
    /// </summary>
    private const float TabButtonWidth = 190, TabButtonHeight = 48;

    public Button? UIButton_Close { get; set; }
    public Button? UIButton_Recharge { get; set; }
    public Button? UIButton_Online { get; set; }
    public Button? UIButton_Login { get; set; }
    public Button? UIButton_SeriesLogin { get; set; }
    public Button? UIButton_MonthCard { get; set; }
    public Button? UIButton_LevelUp { get; set; }
    public Image? UIRecharge_Hint { get; set; }
    public Image? UIOnline_Hint { get; set; }
    public Image? UILogin_Hint { get; set; }
    public Image? UISeriesLogin_Hint { get; set; }
    public Image? UIMonthCard_Hint { get; set; }
    public Image? UILevelUp_Hint { get; set; }
    public UIWelfare_Recharge? UIWelfare_Recharge { get; set; }
    public UIWelfare_EverydayOnline? UIWelfare_EverydayOnline { get; set; }
    public UIWelfare_SevenDayLogin? UIWelfare_SevenDayLogin { get; set; }
    public UIWelfare_SeriesLogin? UIWelfare_SeriesLogin { get; set; }
    public UIWelfare_MonthCard? UIWelfare_MonthCard { get; set; }
    public UIWelfare_LevelUp? UIWelfare_LevelUp { get; set; }

    /// <summary>The tab buttons down the left, each with its hint, and the tabs on the right, all hidden until one is chosen.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Phúc lợi", 1100, 660);
        // One index picks the button name, the hint name and the title in TabTitles, so a new tab
        // must stand at the same place in all three. TabTitles needs an entry for each button, or
        // the loop fails.
        string[] buttons = ["UIButton_Recharge", "UIButton_Online", "UIButton_Login", "UIButton_SeriesLogin", "UIButton_MonthCard", "UIButton_LevelUp"];
        string[] hints = ["UIRecharge_Hint", "UIOnline_Hint", "UILogin_Hint", "UISeriesLogin_Hint", "UIMonthCard_Hint", "UILevelUp_Hint"];
        for (int i = 0; i < buttons.Length; i++)
        {
            string hint = hints[i];
            // The builder reads i, which is one variable for the whole loop, so the placing is
            // right only while Button runs the builder before it returns.
            content.Button(buttons[i], TabTitles[i], TabButtonWidth, TabButtonHeight, b =>
            {
                // Each step is 48 + 8 = 56, so the six buttons start at 0, 56 and so on to 280,
                // and the last one ends at 328.
                b.Anchor(0, 0).Pivot(0, 0).At(0, i * (TabButtonHeight + 8));
                // The hint lies over the button's corner; it takes no raycasts, so a tap there
                // still reaches the button.
                b.Panel(hint, UIHintButton.HintColor, h => h.Anchor(1, 0).Pivot(1, 0).At(-4, 4).Size(14, 14).Get<Image>().RaycastTarget = false);
            });
        }
        content.Child("UI_Tabs", area =>
        {
            // Starts at 190 + 16 = 206, just right of the button column.
            area.Stretch(TabButtonWidth + 16, 0, 0, 0);
            WelfareTemplates.Tab<UIWelfare_Recharge>(area, WelfareTemplates.Recharge);
            WelfareTemplates.Tab<UIWelfare_EverydayOnline>(area, t => WelfareTemplates.Slots<UIWelfare_EverydayOnline_SlotItemBox>(t, "UIWelfare_EverydayOnline_SlotItemBox", 60, progress: true));
            WelfareTemplates.Tab<UIWelfare_SevenDayLogin>(area, t =>
            {
                // This tab stacks three parts by fixed offsets: slots from 60, the text from 270
                // to 320, and the second slots from 330. Moving one means checking the others.
                WelfareTemplates.Slots<UIWelfare_SevenDayLogin_SlotItemBox>(t, "UIWelfare_SevenDayLogin_SlotItemBox", 60, progress: false);
                t.Label("UIText_DetailContinuous", "", 18, TextAnchor.MiddleLeft, build: l => l.Anchor(0, 0).Pivot(0, 0).At(0, 270).Size(860, 50));
                // Uses the same component type as the slots above, so only the name tells the two
                // sets apart.
                WelfareTemplates.Slots<UIWelfare_SevenDayLogin_SlotItemBox>(t, "UIWelfare_SevenDayLogin_ContinuousSlot", 330, progress: false);
            });
            WelfareTemplates.Tab<UIWelfare_SeriesLogin>(area, t => WelfareTemplates.DayList(t, "WelfareAwardRow", buyNow: true));
            WelfareTemplates.Tab<UIWelfare_MonthCard>(area, t =>
            {
                WelfareTemplates.DayList(t, "WelfareAwardRow", buyNow: true);
                // The two labels share the bottom line: this one ends at 340 + 120 = 460 and the
                // next starts at 470.
                t.Label("UIText_RemainDay", "", 18, TextAnchor.MiddleLeft, build: l => l.Anchor(0, 1).Pivot(0, 1).At(340, 0).Size(120, 44));
                t.Label("UIText_BoundMoney", "", 18, TextAnchor.MiddleLeft, build: l => l.Anchor(0, 1).Pivot(0, 1).At(470, 0).Size(160, 44));
            });
            // The only day list here built without the buy-now part.
            WelfareTemplates.Tab<UIWelfare_LevelUp>(area, t => WelfareTemplates.DayList(t, "WelfareAwardRow", buyNow: false));
        });
    }
}
