/*
 * Turns presses in the player's own pet window into callbacks. Awake hooks the buttons, and
 * WithPet stands in front of the actions that need a pet: it passes on the selected one or shows a
 * notice. Some actions then ask first, through a message box, an item picker or the point panel,
 * and raise their callback from the answer. Nothing here changes the pet itself; the callbacks
 * carry its ID, or the pet or item concerned, to whoever set them.
 */
using System.Globalization;
using System.Text;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Character;

/// <summary>What the pet window's buttons do: each checks that a pet is selected, asks where it must, then raises its callback.</summary>
public sealed partial class UIPet
{
    public const string EmptyNameText = "Hãy nhập vào tên tinh linh!";
    public const string NameLengthText = "Tên tinh linh phải có từ 6 đến 16 ký tự!";
    public const string NameCharactersText = "Tên tinh linh không được chứa ký tự đặc biệt!";
    /// <summary>
    /// Both limits are allowed lengths: 6 and 16 pass, 5 and 17 are refused.
    /// </summary>
    public const int NameMinLength = 6;
    public const int NameMaxLength = 16;
    public const string GiftTitle = "Tặng quà tinh linh";
    public const string GiftText = "Các vật phẩm có thể <color=orange>tặng</color> cho <color=green>tinh linh</color> để <color=yellow>tăng</color> điểm <color=green>lĩnh ngộ</color>: {0}";
    public const string GiftDetail = "<color=green>Lĩnh ngộ</color> dùng để <color=green>học kỹ năng</color> cho <color=yellow>tinh linh</color>.";
    public const string ResetTitle = "Tẩy điểm tiềm năng";
    public const string ResetText = "Xác nhận tẩy toàn bộ điểm tiềm năng của tinh linh <color=yellow>[{0}]</color>?";
    public const string ReleaseTitle = "Phóng thích tinh linh";
    public const string ReleaseText = "Xác nhận <color=orange>phóng thích</color> tinh linh <color=yellow>[{0}]</color>? Sau khi <color=orange>phóng thích</color> sẽ <color=green>không thể lấy lại</color> được.";
    /// <summary>
    /// The places are filled by Hint in this order: life needed, joy needed, joy cost, interval
    /// text, experience percent. {1} appears twice, so reordering the arguments changes two
    /// sentences.
    /// </summary>
    public const string HintText = "   - <color=orange>Xuất chiến</color> <color=yellow>tinh linh</color> yêu cầu tối thiểu <color=green>{0} tuổi thọ</color> và <color=green>{1} điểm vui vẻ</color>.\n   - Mỗi lần <color=orange>xuất chiến chủ động</color> hoặc <color=orange>tự xuất chiến khi đăng nhập hay mất kết nối</color> sẽ làm giảm <color=green>{2} điểm vui vẻ</color> của <color=yellow>tinh linh</color>.\n   - <color=yellow>Tinh linh</color> khi <color=yellow>tham chiến</color> sau mỗi <color=green>{3}</color> sẽ giảm <color=green>1 điểm vui vẻ</color>.\n   - Khi <color=green>điểm vui vẻ</color> giảm xuống <color=green>dưới {1}</color>, <color=yellow>tinh linh</color> sẽ <color=orange>tự động</color> chuyển về trạng thái <color=yellow>nghỉ ngơi</color>.\n   - <color=yellow>Tinh linh</color> sẽ nhận được <color=green>{4}% kinh nghiệm</color> khi <color=orange>giết quái</color> của chủ nhân, tối thiểu <color=green>1 điểm</color>.\n   - <color=yellow>Tinh linh</color> sau khi được <color=orange>phóng thích</color> sẽ <color=green>không thể lấy lại</color> được.";

    /// <summary>
    /// Hooks the buttons and slots, then puts the window in its starting state, with the hint
    /// closed and no pet selected.
    /// </summary>
    protected override void Awake()
    {
        Hook(UIButton_Close, () => Close?.Invoke());
        Hook(UIButton_ChangeName, PressChangeName);
        Hook(UIButton_GiveItems, () => WithPet(OpenGift));
        Hook(UIButton_FeedJoy, () => WithPet(p => FeedJoy?.Invoke(p.ID)));
        Hook(UIButton_FeedLife, () => WithPet(p => FeedLife?.Invoke(p.ID)));
        Hook(UIButton_Advertise, () => WithPet(p => Advertise?.Invoke(p)));
        Hook(UIButton_Dispute, () => WithPet(OpenAssign));
        // The callback is raised from the confirming answer, the other answer doing nothing. The
        // pet is captured at the press, so selecting another one while the box is open does not
        // change which pet is reset.
        Hook(UIButton_ResetAttributes, () => WithPet(p =>
            ZyGlobal.ShowMessageBox(ResetTitle, Format(ResetText, p.Name), () => ResetAttributes?.Invoke(p.ID), () => { })));
        Hook(UIButton_Call, () => WithPet(p => Call?.Invoke(p.ID)));
        Hook(UIButton_CallBack, () => WithPet(p => CallBack?.Invoke(p.ID)));
        // Releasing cannot be undone, as the text says, so it is confirmed in the same way as the
        // reset.
        Hook(UIButton_Release, () => WithPet(p =>
            ZyGlobal.ShowMessageBox(ReleaseTitle, Format(ReleaseText, p.Name), () => Release?.Invoke(p.ID), () => { })));
        Hook(UIButton_OpenStudySkill, () => WithPet(p => OpenStudySkill?.Invoke(p)));
        Hook(UIButton_ShowMoreHint, () => UI_ExpandedHint?.SetActive(true));
        Hook(UIButton_CloseHint, () => UI_ExpandedHint?.SetActive(false));
        // The lambda reads the slot's item when tapped, so the menu follows later changes of
        // equipment.
        foreach (var slot in EquipSlots.Values)
            if (slot is not null) slot.Click = () => ShowEquipMenu(slot.Data);
        UI_ExpandedHint?.SetActive(false);
        ClearSelection();
    }

    /// <summary>The name checks, in order: empty, length, characters; a name that passes is raised composed.</summary>
    public void PressChangeName() => WithPet(pet =>
    {
        // Form C joins a letter and its separate accent where Unicode has a single character for
        // them, such as e and a circumflex into ê. This comes before the length and character
        // checks, so they judge the same text that ChangeName receives.
        string name = (UIInput_PetName?.Text ?? "").Trim().Normalize(NormalizationForm.FormC);
        // The first failing check gives the one notice shown. A name of spaces is empty after
        // trimming, so it gets the empty-name text and not the length one.
        if (name.Length == 0) ZyGlobal.AddNotification(EmptyNameText);
        else if (ZyFormValidation.Length(name) is < NameMinLength or > NameMaxLength) ZyGlobal.AddNotification(NameLengthText);
        else if (!ZyFormValidation.IsValidString(name, false, true, true, false)) ZyGlobal.AddNotification(NameCharactersText);
        else ChangeName?.Invoke(pet.ID, name);
    });

    /// <summary>The hint with the pet rules' values.</summary>
    public static string Hint()
    {
        var c = Loader.PetConfig;
        return string.Format(CultureInfo.InvariantCulture, HintText, c.CallFightRequireLifeOver, c.CallFightRequireJoyOver, c.CallFightCostJoy,
            ZyGlobal.DisplayFullDateAndTime(c.SubJoyInterval, true), c.OwnerExpP);
    }

    private void WriteHint()
    {
        if (UIText_Hint is not null) UIText_Hint.Text = Hint();
    }

    /// <summary>
    /// Lets the player pick gifts from the kinds the configuration lists, then raises GiftItems
    /// with the pet's ID and the picked items.
    /// </summary>
    private void OpenGift(PetData pet)
    {
        // A set, because the filter below looks up each item offered to the picker.
        var kinds = Loader.PetConfig.FeedEnlightenmentItems.Keys.ToHashSet();
        // Distinct works on the finished names, so two item kinds with the same name are listed
        // once.
        string names = string.Join(", ", kinds.Select(id => Format("<color=yellow>[{0}]</color>", ZyGlobal.GetItemName(id))).Distinct());
        // The filter compares the kind, GoodsID, while the callback sends Id, which tells one item
        // from another of its kind.
        ZyGlobal.ShowInputItems(GiftTitle, Format(GiftText, names), GiftDetail, g => g is not null && kinds.Contains(g.GoodsID),
            items => GiftItems?.Invoke(pet.ID, items.Where(i => i is not null).Select(i => i.Id).ToList()));
    }

    private void OpenAssign(PetData pet)
    {
        if (UI_AssignAttributes is not { } panel) return;
        // Replaced at each opening, so the points go to the pet the panel was opened for. Accept
        // is set before Show, and its fourth value, energy, matches pet.Int in the call below.
        panel.Accept = (str, dex, sta, energy) => AssignAttributes?.Invoke(pet.ID, str, dex, sta, energy);
        panel.Show(pet.Str, pet.Dex, pet.Sta, pet.Int, pet.RemainPoints);
    }

    /// <summary>
    /// Shows a worn item with one action, which raises Unequip and then closes the item
    /// information. An empty slot opens nothing.
    /// </summary>
    private void ShowEquipMenu(GoodsData? item)
    {
        if (item is null) return;
        ZyGlobal.ShowItemInfo(item, [(UnequipText, () =>
        {
            Unequip?.Invoke(item);
            ZyGlobal.CloseItemInfo();
        })]);
    }

    /// <summary>
    /// Reads the selection when the button is pressed, not when it is hooked; without a pet the
    /// action is not run and the player is told to select one.
    /// </summary>
    private void WithPet(Action<PetData> act)
    {
        if (selectedPet is { } pet) act(pet);
        else ZyGlobal.AddNotification(PetTexts.NoSelectionText);
    }

    /// <summary>
    /// A null value becomes empty text. Names go in as arguments, so braces inside them are not
    /// read as placeholders.
    /// </summary>
    private static string Format(string text, string? value) => string.Format(CultureInfo.InvariantCulture, text, value ?? "");

    private static void Hook(Button? button, Action action)
    {
        if (button is not null) button.Clicked += action;
    }
}
