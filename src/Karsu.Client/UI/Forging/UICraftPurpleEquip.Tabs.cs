/*
 * Holds the fixed data of the Huyền Tinh equipment window: the tab numbers, the texts and
 * operation tag found by tab number, and the messages for placing items and confirming. The two
 * dictionaries use the same five constants as keys, so a lookup by one of them succeeds in both. A
 * new tab needs an entry in each, or indexing by its number throws KeyNotFoundException.
 */
namespace Karsu.Client.UI.Forging;

public sealed partial class UICraftPurpleEquip
{
    /// <summary>
    /// The numbers follow the toggles from left to right, starting at 1, so a default int of 0
    /// matches no tab. SocketTab belongs to the toggle named UIToggle_PushTab, captioned "Khảm".
    /// </summary>
    public const int RefineTab = 1, UpgradeTab = 2, PullTab = 3, CraftTab = 4, SocketTab = 5;

    /// <summary>
    /// The color tag closes before the material list, so only this heading is yellow.
    /// </summary>
    private const string Needs = "<color=yellow>Nguyên liệu cần thiết: </color>";
    /// <summary>
    /// Ends in "press the button", so the text joined after it must open with the tab's Caption, as
    /// in "Chế tạo. ..."; changing a caption alone leaves the rules naming another button.
    /// </summary>
    private const string Rules = "\n<color=red>Quy Tắc: </color>Đem nhưng nguyên liệu đặt vào ô tương ứng và nhấn vào nút ";

    /// <summary>The confirm caption and the rules text of each tab, by tab number.</summary>
    internal static readonly IReadOnlyDictionary<int, (string Caption, string Description)> TabTexts = new Dictionary<int, (string, string)>
    {
        // Refining and upgrading share the caption "Tinh luyện", so a caption does not identify a
        // tab; its number or tag does.
        [RefineTab] = ("Tinh luyện", Needs + "Giới chỉ x1, Dây chuyền (Hộ thân phù) x1, Ngọc bội (Hương Nang) x1 và 2 vạn bạc." + Rules
            + "Tinh luyện. Sau khi thành công sẽ nhận Huyền Tinh Khoáng Thạch cấp 1 - 5, thất bại tất cả nguyên liệu sẽ mất hết"),
        [UpgradeTab] = ("Tinh luyện", Needs + "3 viên Huyền Tinh Khoáng Thạch có cấp độ giống nhau và 2 vạn bạc." + Rules
            + "Tinh luyện. Sau khi thành công sẽ nhận Huyền Tinh Khoáng Thạch cấp cao hơn, thất bại sẽ mất 1 viên Huyền Tinh Khoáng Thạch"),
        [PullTab] = ("Nâng cấp", Needs + "Nguyên khoáng thuộc tính, Trang bị xanh, Huyền tinh khoáng thạch và 5 vạn bạc. Ngoài ra, có thể chọn thêm nguyên liệu như: Khoáng thạch thần bí, Phúc duyên lộ, Thủy Tinh để gia tăng thêm tỉ lệ ra phẩm chật cao" + Rules
            + "Nâng cấp. Sau khi thành công sẽ nhận một khoáng thạch với phẩm chất 1 đến 10. Thất bại các nguyên liệu sẽ mất hết."),
        [CraftTab] = ("Chế tạo", Needs + "Trang bị xanh hoặc trắng (Không phải đồ trang sức), Huyền tinh khoáng thạch và 10 vạn bạc." + Rules
            + "Chế tạo. Sau khi thành công sẽ nhận một trang bị Huyền Tinh với những hàng thuộc tính chưa khảm nạm của trang bị Huyền Tinh. Thất bại tất cả nguyên liệu sẽ mất hết"),
        [SocketTab] = ("Khảm nạm", Needs + "Trang bị Huyền tinh, Khoáng thạch có thuộc tính, Huyền tinh khoáng thạch và 10 vạn bạc. Ngoài ra, có thể chọn thêm nguyên liệu như: Khoáng thạch thần bí, Phúc duyên lộ, Thủy Tinh để gia tăng thêm tỉ lệ ra phẩm chật cao" + Rules
            + "Khảm nạm. Sau khi thành công Trang bị Huyền Tinh đó sẽ có dòng tương ứng với thuộc tính có trên khoáng thạch, thất bại ngoài trang bị huyền tinh ra các nguyên liệu sẽ mất hết"),
    };

    /// <summary>The operation tag of each tab's confirm button.</summary>
    internal static readonly IReadOnlyDictionary<int, string> TabTags = new Dictionary<int, string>
    {
        [RefineTab] = "RefineCrystalStone",
        [UpgradeTab] = "UpgradeCrystalStone",
        [PullTab] = "GetProperty",
        [CraftTab] = "CraftPurpleEquip",
        [SocketTab] = "SocketingEquipment",
    };

    /// <summary>
    /// Not an entry of TabTags, where SocketTab already maps to "SocketingEquipment" and one key
    /// holds one tag.
    /// </summary>
    public const string PreviewTag = "SocketingEquipmentPreview";

    public const string UnfitText = "Vật phẩm không phù hợp!";
    public const string TakeOffEquipText = "Hãy gỡ Trang Bị hiện tại xuống trước!";
    public const string OneStoneText = "Chỉ được đặt 1 viên Huyền Tinh!";
    public const string TakeOffStoneText = "Hãy gỡ Huyền Tinh hiện tại xuống trước!";
    public const string OneOreText = "Chỉ được đặt 1 viên Nguyên Khoáng!";
    public const string TakeOffOreText = "Hãy gỡ Nguyên Khoáng hiện tại xuống trước!";
    /// <summary>
    /// Says "Khoáng Thạch", the caption of UI_PushStoneBox, while the text above says "Nguyên
    /// Khoáng", the caption of UI_PullStoneBox.
    /// </summary>
    public const string TakeOffPropertyOreText = "Hãy gỡ Khoáng Thạch hiện tại xuống trước!";
    public const string MaterialsFullText = "Số lượng vật phẩm đặt vào đã tối đa, không thể đặt thêm!";
    public const string ConfirmTitle = "Thông báo";
    public const string ConfirmText = "Xác nhận chế tạo trang bị?";
    public const string NoStoneText = "Chưa đặt vào Huyền Tinh!";
    public const string NoOreText = "Chưa đặt vào Nguyên Khoáng!";
}
