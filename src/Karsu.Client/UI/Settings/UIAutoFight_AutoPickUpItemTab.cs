/*
 * Holds the pick-up, sorting, selling and storing switches of the auto-fight settings. Build lays
 * out the controls, ReadFrom shows a settings part in them and WriteTo copies them back. The value
 * properties keep nothing themselves, so what the controls show is the tab's only copy until
 * WriteTo runs. The pick-up option and the property filter are handled by the other half of the
 * class, through ReadSpecial, WriteSpecial and BuildMagicAttrsAndNoPickFrame.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

using static Karsu.Client.UI.Settings.SettingControls;

namespace Karsu.Client.UI.Settings;

/// <summary>The pick-up tab: what the bot picks up, keeps, sells and stores. Copied from and back into its part of the settings record.</summary>
public sealed partial class UIAutoFight_AutoPickUpItemTab : Behaviour
{
    public const string Title = "Nhặt đồ";

    /// <summary>
    /// The control properties carry the same names as the nodes in Build, and the two should be
    /// renamed together.
    /// </summary>
    public Toggle? UIToggle_AutoPickUpItem { get; set; }
    public UIAutoFight_Number? UI_PickUpRange { get; set; }
    public Toggle? UIToggle_AutoSortBag { get; set; }
    public Toggle? UIToggle_AutoBackAndSellTrashes { get; set; }
    public Toggle? UIToggle_AutoPutInChest { get; set; }
    public Toggle? UIToggle_NotSellJewelry { get; set; }
    public Toggle? UIToggle_IgnoredItems { get; set; }
    public Toggle? UIToggle_IgnoredItemsOwnerOther { get; set; }

    /// <summary>
    /// Reads and writes the toggle directly, so a change by the player is seen at the next read
    /// without an event handler.
    /// </summary>
    public bool AutoPickUpItem { get => IsOn(UIToggle_AutoPickUpItem); set => SetOn(UIToggle_AutoPickUpItem, value); }
    /// <summary>
    /// A missing control reads as 0, and WriteTo would then store a scan radius of 0.
    /// </summary>
    public int PickUpRange { get => UI_PickUpRange?.Value ?? 0; set => SetNumber(UI_PickUpRange, value); }
    public bool AutoSortBag { get => IsOn(UIToggle_AutoSortBag); set => SetOn(UIToggle_AutoSortBag, value); }
    public bool AutoBackAndSellTrashes { get => IsOn(UIToggle_AutoBackAndSellTrashes); set => SetOn(UIToggle_AutoBackAndSellTrashes, value); }
    public bool AutoPutInChest { get => IsOn(UIToggle_AutoPutInChest); set => SetOn(UIToggle_AutoPutInChest, value); }
    public bool NotSellJewelry { get => IsOn(UIToggle_NotSellJewelry); set => SetOn(UIToggle_NotSellJewelry, value); }
    public bool IgnoredItems { get => IsOn(UIToggle_IgnoredItems); set => SetOn(UIToggle_IgnoredItems, value); }
    public bool IgnoredItemsOwnerOther { get => IsOn(UIToggle_IgnoredItemsOwnerOther); set => SetOn(UIToggle_IgnoredItemsOwnerOther, value); }

    /// <summary>Shows the record's part.</summary>
    public void ReadFrom(AutoSettingData.AutoPickAndSellItem part)
    {
        // Some record fields have other names than the tab's properties: EnableAutoPickUp,
        // ScanRadius and AutoSellItems pair with AutoPickUpItem, PickUpRange and
        // AutoBackAndSellTrashes.
        AutoPickUpItem = part.EnableAutoPickUp;
        PickUpRange = part.ScanRadius;
        AutoSortBag = part.AutoSortBag;
        AutoBackAndSellTrashes = part.AutoSellItems;
        AutoPutInChest = part.AutoPutInChest;
        NotSellJewelry = part.NotSellJewelry;
        IgnoredItems = part.IgnoredItems;
        IgnoredItemsOwnerOther = part.IgnoredItemsOwnerOther;
        ReadSpecial(part);
    }

    /// <summary>Copies the controls back into the record's part.</summary>
    public void WriteTo(AutoSettingData.AutoPickAndSellItem part)
    {
        // Mirrors ReadFrom line for line. A new setting needs its line in both methods, or it is
        // either not shown or lost on saving.
        part.EnableAutoPickUp = AutoPickUpItem;
        part.ScanRadius = PickUpRange;
        part.AutoSortBag = AutoSortBag;
        part.AutoSellItems = AutoBackAndSellTrashes;
        part.AutoPutInChest = AutoPutInChest;
        part.NotSellJewelry = NotSellJewelry;
        part.IgnoredItems = IgnoredItems;
        part.IgnoredItemsOwnerOther = IgnoredItemsOwnerOther;
        // Adds the pick-up option, which has no line of its own above.
        WriteSpecial(part);
    }

    internal static UIAutoFight_AutoPickUpItemTab Build(UiNode parent) =>
        AutoFightLayout.Tab<UIAutoFight_AutoPickUpItemTab>(parent, "UI_AutoPickUpItemTab", grid =>
        {
            grid.Toggle("UIToggle_AutoPickUpItem", "Tự nhặt vật phẩm");
            // Placed between the first toggle and the range, so the option takes the grid's second
            // cell.
            PickUpOptionCell(grid);
            grid.Number("UI_PickUpRange", "Phạm vi nhặt", "Nhập phạm vi nhặt.", 0, 1000);
            grid.Toggle("UIToggle_AutoSortBag", "Tự sắp xếp túi");
            grid.Toggle("UIToggle_AutoBackAndSellTrashes", "Về thành bán đồ");
            grid.Toggle("UIToggle_AutoPutInChest", "Tự cất vào rương");
            grid.Toggle("UIToggle_NotSellJewelry", "Không bán trang sức");
            grid.Toggle("UIToggle_IgnoredItems", "Bỏ qua vật phẩm chọn");
            grid.Toggle("UIToggle_IgnoredItemsOwnerOther", "Bỏ qua đồ người khác");
            // Has to stay last: it reads the grid's bottom edge to place the filter list, and a
            // cell added later could run into it.
            BuildMagicAttrsAndNoPickFrame(grid);
        });
}
