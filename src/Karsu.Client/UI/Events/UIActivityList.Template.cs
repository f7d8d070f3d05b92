/*
 * Draws the activity window and holds references to its widgets and containers. Activities and
 * award items are each drawn once, as a template inside their own list. Node names match the
 * property names or the names given in UiPart, so a node and its reference have to be renamed
 * together.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Events;

public sealed partial class UIActivityList
{
    public const float WindowWidth = 860;
    public const float WindowHeight = 560;

    /// <summary>
    /// Indexed by day - Monday, so the first entry is Monday's and the order must follow the day
    /// numbers.
    /// </summary>
    private static readonly string[] DayNames = ["Thứ 2", "Thứ 3", "Thứ 4", "Thứ 5", "Thứ 6", "Thứ 7", "Chủ nhật"];

    public Button? UIButton_Close { get; set; }
    public UIActivityList_ActivityInfo? UI_ActivityInfoTemplate { get; set; }
    public Label? UIText_ActivityName { get; set; }
    public Label? UIText_ActivityType { get; set; }
    public Label? UIText_RequireLevel { get; set; }
    public Label? UIText_OtherRequirations { get; set; }
    public Label? UIText_ActivityTime { get; set; }
    public Label? UIText_ActivityDescription { get; set; }
    public Label? UIText_OtherAwards { get; set; }
    public UIItemBox? UI_AwardItemTemplate { get; set; }

    /// <summary>
    /// The attribute names the node, since the property's own name differs from it.
    /// </summary>
    [UiPart("UI_ActivityList")] public Transform? transformActivityList { get; set; }
    [UiPart("UI_AwardItemList")] public Transform? transformAwardItemList { get; set; }
    /// <summary>
    /// Refers to the same node as the UIText_ActivityDescription label, here as a Transform; the
    /// time text below is paired in the same way.
    /// </summary>
    [UiPart("UIText_ActivityDescription")] public Transform? transformDescriptionText { get; set; }
    [UiPart("UIText_ActivityTime")] public Transform? transformTimeText { get; set; }

    /// <summary>
    /// Built from the day number itself, not its index in DayNames, and culture-invariant so the
    /// name is the same under every locale.
    /// </summary>
    private static string DayToggleName(int day) => "UIToggle_Day" + day.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The days along the top, the day's activities on the left, the picked one's details on the right.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Hoạt động", WindowWidth, WindowHeight);
        content.HorizontalStack("UI_Days", 6, default, days =>
        {
            days.Anchor(0, 0).Pivot(0, 0).Size(WindowWidth - 24, 34);
            for (int d = Monday; d <= Sunday; d++) days.Toggle(DayToggleName(d), DayNames[d - Monday]);
        });
        content.VerticalStack("UI_ActivityList", 4, default, list =>
        {
            list.Anchor(0, 0).Pivot(0, 0).At(0, 42).Size(400, WindowHeight - UiBlocks.TitleHeight - 70);
            // Rows are given width 0 and take the list's width from this.
            list.Get<StackLayout>().StretchCross = true;
            list.RowTemplate<UIActivityList_ActivityInfo>("UI_ActivityInfoTemplate", row =>
            {
                row.Size(0, 44);
                row.Toggle("UIToggle", "", build: t =>
                {
                    t.Stretch();
                    t.Get<Image>().Color = UiBlocks.RowColor;
                    t.Label("UIText_ActivityName", "", 17, TextAnchor.MiddleLeft, build: l => l.Stretch(40, 0, 200, 0));
                    // In a 400 wide row the name runs from 40 to 200, this time text from 200 to
                    // 300, and the button or mark from 306 to 396.
                    t.Label("UIText_ActivityTime", "", 15, TextAnchor.MiddleLeft, UiBlocks.HintColor, l => l.Anchor(1, 0.5f).Pivot(1, 0.5f).At(-100, 0).Size(100, 40));
                });
                row.Button("UIButton_Join", "Tham gia", 90, 34, b => b.Anchor(1, 0.5f).Pivot(1, 0.5f).At(-4, 0));
                // The three marks start hidden and share the Join button's place at the right
                // edge, so showing two of the four at once would overlap them.
                Mark(row, "UIMark_Unopened", "Chưa mở", UiBlocks.HintColor);
                Mark(row, "UIMark_Opening", "Đang mở", Color.FromRgba(0x40, 0xe0, 0x60));
                Mark(row, "UIMark_Ended", "Đã kết thúc", Color.FromRgba(0xc0, 0x40, 0x40));
            });
        });
        content.Child("UI_Details", d =>
        {
            d.Stretch(412, 42, 0, 0);
            // Paired with captions by index: an entry added, removed or moved here needs the same
            // change there.
            string[] names = ["UIText_ActivityName", "UIText_ActivityType", "UIText_RequireLevel", "UIText_OtherRequirations", "UIText_ActivityTime", "UIText_ActivityDescription", "UIText_OtherAwards"];
            string[] captions = ["Tên:", "Loại:", "Cấp tham gia:", "Yêu cầu khác:", "Thời gian:", "Mô tả:", "Phần thưởng khác:"];
            float y = 0;
            for (int i = 0; i < names.Length; i++)
            {
                float h = names[i] == "UIText_ActivityDescription" ? 90 : 28;
                // A copy for each pass, because y moves on at the end of the pass and a lambda
                // capturing y would read its value at the time it runs.
                float top = y;
                d.Label("Caption_" + names[i], captions[i], 16, TextAnchor.UpperLeft, UiBlocks.AccentColor, t => t.Anchor(0, 0).Pivot(0, 0).At(0, top).Size(140, h));
                d.Label(names[i], "", 16, TextAnchor.UpperLeft, build: t => t.Anchor(0, 0).Pivot(0, 0).At(142, top).Size(280, h));
                // Each row adds its height plus a gap of 4: the first five start at 0, 32, 64, 96
                // and 128, the 90 high description at 160, and the other awards at 254.
                y += h + 4;
            }
            d.HorizontalStack("UI_AwardItemList", 6, default, list =>
            {
                // After the loop y is 286, which puts the award items at 292; a taller or
                // additional text row pushes them down by itself.
                list.Anchor(0, 0).Pivot(0, 0).At(0, y + 6).Size(420, UIItemBox.SlotSize);
                list.RowTemplate<UIItemBox>("UI_AwardItemTemplate", cell =>
                {
                    cell.Size(UIItemBox.SlotSize, UIItemBox.SlotSize);
                    UIItemBox.BuildParts(cell);
                });
            });
        });
    }

    /// <summary>
    /// Adds one state badge to a row, hidden until it is switched on.
    /// </summary>
    private static void Mark(UiNode row, string name, string caption, Color color) =>
        row.Panel(name, color, m => m.Anchor(1, 0.5f).Pivot(1, 0.5f).At(-4, 0).Size(90, 30).Label("Text", caption, 15, TextAnchor.MiddleCenter)).Hidden();
}
