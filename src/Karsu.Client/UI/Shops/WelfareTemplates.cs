/*
 * Builds the welfare tabs' node trees in code. Tab makes the common frame and runs a caller's
 * callback, which can add Slots, DayList or Recharge to it; only then is the tab component
 * attached and bound. DayList and Recharge both draw their rows with AwardRow. Node names repeat
 * the property names of the components, such as UIText_Detail in WelfareTab, so a rename has to be
 * made on both sides.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

/// <summary>The drawn parts of the welfare tabs: the tab frame with its detail and claim button, slot rows and award lists.</summary>
internal static class WelfareTemplates
{
    private static readonly Color CanGetColor = Color.FromRgba(0x3c, 0xc8, 0x50);
    /// <summary>
    /// Shared by the slots' "not yet" band and the award rows' mark for a reward that cannot be
    /// claimed.
    /// </summary>
    private static readonly Color WillGetColor = Color.FromRgba(0x50, 0x58, 0x70);
    private static readonly Color GottenColor = Color.FromRgba(0xb0, 0x90, 0x30);

    /// <summary>A hidden tab filling the area: the detail label on top, the claim button at the bottom right, then its own parts.</summary>
    public static void Tab<T>(UiNode area, Action<UiNode> parts) where T : Component, new()
    {
        var tab = area.Child(typeof(T).Name, t =>
        {
            t.Stretch();
            t.Label("UIText_Detail", "", 18, TextAnchor.MiddleLeft, build: l => l.Anchor(0, 0).Pivot(0, 0).Size(860, 50));
            t.Button("UIButton_Get", "Nhận", 140, 44, b => b.Anchor(1, 1).Pivot(1, 1));
            // The tab component does not exist yet when this callback runs, so the callback can
            // only add nodes, not reach the component.
            parts(t);
        });
        tab.With<T>();
        // Binding comes after the callback so that the tab's own parts are there to be found as
        // well as the frame's.
        WidgetBinder.Bind(tab.Get<T>(), tab.GameObject);
        // WelfareTab.Open activates the object again.
        tab.Hidden();
    }

    /// <summary>A row of reward slots from <paramref name="top"/>: caption, items, a picture per state and, for online steps, a progress bar.</summary>
    public static void Slots<TSlot>(UiNode tab, string name, float top, bool progress) where TSlot : Component, new() =>
        tab.HorizontalStack(name + "_List", 8, default, list =>
        {
            // Seven slots of 116 with gaps of 8 take 7 * 116 + 6 * 8 = 860 of the 880; an eighth
            // would need 984.
            list.Anchor(0, 0).Pivot(0, 0).At(0, top).Size(880, 200);
            list.RowTemplate<TSlot>(name, slot =>
            {
                // WelfareSlot.Awake looks for this Button on the slot itself to hook up the tap
                // message.
                slot.Size(116, 190).With<Image>(i => i.Color = UiBlocks.RowColor).With<Button>();
                // The three state bands share one place, since WelfareSlot.State shows just the
                // one that matches.
                slot.Panel("UIAnimation_WillGet", WillGetColor, p => State(p));
                slot.Panel("UIAnimation_CanGet", CanGetColor, p => State(p));
                slot.Panel("UIAnimation_AlreadyGotten", GottenColor, p => State(p));
                // Starts hidden because WelfareSlot.Awake applies the state but not this mark. It
                // covers the whole slot, so it takes no raycasts and the slot's button still gets
                // the tap.
                slot.Panel("UIImage_OutOfDate", Color.FromRgba(0x20, 0x20, 0x20, 0xc0), p => p.Stretch().Get<Image>().RaycastTarget = false).Hidden();
                slot.Label("UIText_Title", "", 16, TextAnchor.MiddleCenter, build: l => l.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 8).Size(110, 28));
                slot.Label("UIText_Items", "", 14, TextAnchor.UpperCenter, build: l => l.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 44).Size(108, 100));
                // Sits 10 above the bottom edge and is 14 high, which fits in the 30 left free
                // below the state band.
                if (progress) slot.Slider("UISlider_Progress", 100, 14, s => s.Anchor(0.5f, 1).Pivot(0.5f, 1).At(0, -10));
            });
        });

    /// <summary>A list of award rows with a claim button each; the day tabs add a buy button.</summary>
    public static void DayList(UiNode tab, string rowName, bool buyNow)
    {
        tab.VerticalStack(rowName + "_List", 6, default, list =>
        {
            // Leaves 56 at the top for the detail label (50 high) and 56 at the bottom for the
            // buttons (44 high).
            list.Stretch(0, 56, 0, 56);
            AwardRow(list, rowName);
        });
        // Bottom left, opposite the claim button. Without it UIButton_BuyNow stays null, which
        // WelfareDayTab.Awake allows for.
        if (buyNow) tab.Button("UIButton_BuyNow", "Mua ngay", 140, 44, b => b.Anchor(0, 1).Pivot(0, 1));
    }

    public static void Recharge(UiNode tab)
    {
        // Paired by index with the captions below, so both arrays need the same length and order.
        string[] pages = ["UIButton_FirstRecharge", "UIButton_EverydayRecharge", "UIButton_TotalRecharge", "UIButton_TotalConsume"];
        string[] captions = ["Nạp đầu", "Nạp mỗi ngày", "Tích nạp", "Tích tiêu"];
        for (int i = 0; i < pages.Length; i++)
        {
            // Buttons start at 0, 150, 300 and 450; at 140 wide they stand 10 apart.
            int x = i * 150;
            tab.Button(pages[i], captions[i], 140, 40, b => b.Anchor(0, 0).Pivot(0, 0).At(x, 56));
        }
        tab.Label("UIText_TotalRecharge", "", 16, TextAnchor.MiddleLeft, build: l => l.Anchor(0, 1).Pivot(0, 1).Size(240, 44));
        tab.Label("UIText_TotalConsume", "", 16, TextAnchor.MiddleLeft, build: l => l.Anchor(0, 1).Pivot(0, 1).At(250, 0).Size(240, 44));
        tab.VerticalStack("UIWelfare_Recharge_List", 6, default, list =>
        {
            // The top margin of 104 is the page buttons' offset of 56 plus their height of 40 and
            // a gap of 8.
            list.Stretch(0, 104, 0, 56);
            AwardRow(list, "UIWelfare_Recharge_ItemList");
        });
    }

    private static void AwardRow(UiNode list, string name) =>
        list.RowTemplate<WelfareAwardRow>(name, row =>
        {
            // The row has a Button of its own besides UIButton_Get, so selecting a day and
            // claiming it are separate taps.
            row.Size(860, 60).With<Image>(i => i.Color = UiBlocks.RowColor).With<Button>();
            row.Panel("UIImage_Selected", UiBlocks.ButtonColor, p => p.Anchor(0, 0).Pivot(0, 0).Size(6, 60).Get<Image>().RaycastTarget = false);
            row.Label("UIText_Title", "", 18, TextAnchor.MiddleLeft, UiBlocks.TitleColor, l => l.Anchor(0, 0.5f).Pivot(0, 0.5f).At(14, 0).Size(150, 40));
            row.Label("UIText_Items", "", 16, TextAnchor.MiddleLeft, build: l => l.Anchor(0, 0.5f).Pivot(0, 0.5f).At(170, 0).Size(480, 52));
            // This mark and the next occupy the same spot, 714 to 730 across the row, just left of
            // the claim button that starts at 742; they are meant to be shown one at a time.
            row.Panel("UIImage_CanNotGet", WillGetColor, p => p.Anchor(1, 0.5f).Pivot(1, 0.5f).At(-130, 0).Size(16, 16));
            row.Panel("UIImage_AlreadyGotten", GottenColor, p => p.Anchor(1, 0.5f).Pivot(1, 0.5f).At(-130, 0).Size(16, 16));
            row.Button("UIButton_Get", "Nhận", 110, 40, b => b.Anchor(1, 0.5f).Pivot(1, 0.5f).At(-8, 0));
        });

    /// <summary>
    /// Places a band 30 high, 30 above the slot's bottom edge: 130 to 160 in a slot of 190. It
    /// takes no raycasts, so taps go to the slot's button.
    /// </summary>
    private static void State(UiNode picture) => picture.Anchor(0, 1).Pivot(0, 1).Size(116, 30).At(0, -30).Get<Image>().RaycastTarget = false;
}
