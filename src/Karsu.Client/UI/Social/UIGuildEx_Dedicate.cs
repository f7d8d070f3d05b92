/*
 * Fills the window for giving to the guild fund and turns its button presses into amounts or item
 * counts for the owner's callbacks. Setting Data runs Refresh, which either closes the window when
 * there is no record or no guild, or redraws money, store rows, dedication and item rates. The
 * Press methods check for a guild, open an input dialog and then a confirmation, and invoke a
 * Dedicate callback after the player confirms. Wire hooks up the buttons once, from Awake or from
 * the first Refresh, whichever comes first.
 */
using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>
/// Gives silver, copper or dedication items to the guild fund: the guild's money and store, the player's own
/// dedication, and what each accepted item is worth. The server checks every amount.
/// </summary>
public sealed partial class UIGuildEx_Dedicate : Behaviour
{
    public const string NotInGuildText = "Bạn chưa gia nhập bang hội nào, không thể thực hiện thao tác!";
    public const string NoGuildDedicateText = "Bạn chưa gia nhập bang hội nào, không thể thực hiện cống hiến!";
    public const string MoneyHintText = "Cống hiện Bạc hoặc Đồng vào ngân quỹ Bang Hội.";
    public const string Title = "Cống hiến bang hội";
    public const string SilverInputText = "Nhập số bạc muốn cống hiến vào bang hội.";
    public const string SilverConfirmText = "Xác nhận cống hiến <color=yellow>{0} Bạc</color> vào ngân quỹ của bang hội?";
    public const string CopperInputText = "Nhập số đồng muốn cống hiến vào bang hội.";
    public const string CopperConfirmText = "Xác nhận cống hiến <color=yellow>{0} Đồng</color> vào ngân quỹ của bang hội?";
    public const string ItemsDescriptionText = "Chọn các vật phẩm {0} để cống hiến vào ngân quỹ của bang hội.";
    public const string ItemsConfirmText = "Xác nhận cống hiến các vật phẩm {0} vào ngân quỹ của bang hội?";
    public const string ItemNameText = "<color=#51f089>[{0}]</color>";
    public const string ItemCountText = "<color=#51f089>[{0}]</color> <color=yellow> - SL: {1}</color>";

    /// <summary>The bounds of the money boxes: an unbounded box would take nothing but 0.</summary>
    public const int MinAmount = 1, MaxAmount = 2000000000;

    private GuildInfo? _data;
    /// <summary>
    /// Set on the first Wire, so repeated refreshes do not hook the buttons up again.
    /// </summary>
    private bool _wired;

    public Action? Close { get; set; }
    public Action<int>? DedicateMoney { get; set; }
    public Action<int>? DedicateGold { get; set; }
    /// <summary>
    /// The dictionary maps an item kind to the total count given, as built by CountByKind.
    /// </summary>
    public Action<Dictionary<int, int>>? DedicateItems { get; set; }

    /// <summary>
    /// Assigning redraws even when the same object is set again, so a record changed in place can
    /// be shown by setting it once more. Assigning null closes the window.
    /// </summary>
    public GuildInfo? Data
    {
        get => _data;
        set
        {
            _data = value;
            Refresh();
        }
    }

    public IEnumerable<UIGuildEx_Dedicate_Item> StoreRows => GuildParts.Rows(UIGuildEx_Dedicate_Item_Template);

    public IEnumerable<UIGuildEx_Dedicate_DedicationPerItem> PerItemRows => GuildParts.Rows(UIGuildEx_Dedicate_DedicationPerItem_Template);

    public void Refresh()
    {
        // Data may be set before Awake has run, so the buttons are wired here too.
        Wire();
        // The pattern fails both for a missing record and for a record without guild data; in
        // either case the window closes with no message.
        if (_data?.Data is not { } guild)
        {
            Close?.Invoke();
            return;
        }
        if (!GuildParts.HasGuild)
        {
            GuildParts.Notify(NotInGuildText);
            Close?.Invoke();
            return;
        }
        HudParts.SetText(UIText_TotalMoney, ZyGlobal.GetDisplayMoney(guild.GuildMoney));
        // Old rows go first; otherwise each refresh would add the store again below the rows
        // already shown.
        GuildParts.ClearRows(UIGuildEx_Dedicate_Item_Template);
        foreach (var (itemID, count) in GuildParts.StoreRows(guild.ItemStore))
        {
            // Without a new row there is nothing to fill, so the loop stops and leaves the
            // remaining kinds out.
            if (GuildParts.AddRow(UIGuildEx_Dedicate_Item_Template) is not { } row) break;
            row.ItemID = itemID;
            row.Quantity = count;
        }
        HudParts.MarkLayout(UIGuildEx_Dedicate_Item_Template);
        // The pattern above succeeded, so _data is not null here and needs no further test.
        HudParts.SetText(UIText_SelfTotalDedications, GuildParts.Number(_data.TotalDedications));
        HudParts.SetText(UIText_SelfWeekDedications, GuildParts.Number(_data.WeekDedications));
        HudParts.SetText(UIText_DedicationPerMoneyHint, MoneyHintText);
        GuildParts.ClearRows(UIGuildEx_Dedicate_DedicationPerItem_Template);
        // These rates come from the configuration, not from the guild record, and follow the
        // configured order.
        foreach (var item in Loader.GuildConfig.Dedication.PointForItems)
        {
            if (GuildParts.AddRow(UIGuildEx_Dedicate_DedicationPerItem_Template) is not { } row) break;
            row.ItemID = item.ItemID;
            row.DedicationRate = item.Point;
        }
        HudParts.MarkLayout(UIGuildEx_Dedicate_DedicationPerItem_Template);
    }

    /// <summary>
    /// The callback is passed as a lambda so that the property is read at confirmation; a handler
    /// assigned while the dialogs are open is still the one that gets called.
    /// </summary>
    public void PressDedicateMoney() => AskAmount(SilverInputText, SilverConfirmText, () => DedicateMoney);

    public void PressDedicateGold() => AskAmount(CopperInputText, CopperConfirmText, () => DedicateGold);

    /// <summary>The confirmation shows the number as typed, without money groups.</summary>
    private static void AskAmount(string input, string confirm, Func<Action<int>?> dedicate)
    {
        if (!GuildParts.HasGuild)
        {
            GuildParts.Notify(NoGuildDedicateText);
            return;
        }
        // The two dialogs are nested: the confirmation opens from the input's answer and captures
        // that amount, so the number shown is the number sent. A callback that is null at that
        // point makes the confirmation do nothing.
        ZyGlobal.ShowInputNumber(input, MinAmount, MaxAmount, amount =>
            ZyGlobal.ShowMessageBox(Title, string.Format(CultureInfo.InvariantCulture, confirm, amount), () => dedicate()?.Invoke(amount), true));
    }

    public void PressDedicateItems()
    {
        if (!GuildParts.HasGuild)
        {
            GuildParts.Notify(NoGuildDedicateText);
            return;
        }
        // A set of accepted kinds, built once per press, spares the filter below a walk through
        // the configuration for each item it tests.
        var accepted = Loader.GuildConfig.Dedication.PointForItems.Select(static i => i.ItemID).ToHashSet();
        // The joined names go into the description as an argument, not as a format string, so
        // braces in an item name cannot break the formatting.
        string names = string.Join(", ", Loader.GuildConfig.Dedication.PointForItems.Select(i => Format(ItemNameText, GuildParts.ItemName(i.ItemID))));
        ZyGlobal.ShowInputItems(Title, Format(ItemsDescriptionText, names), "", g => g is not null && accepted.Contains(g.GoodsID), ConfirmItems);
    }

    /// <summary>Stacks of one kind add up to one entry, in the order the kinds first appear.</summary>
    public static Dictionary<int, int> CountByKind(IEnumerable<GoodsData?> goods)
    {
        var counts = new Dictionary<int, int>();
        // Adding as long and then clamping keeps a huge total from wrapping to a negative number:
        // two stacks of 1500000000 give 2147483647. In the plain case, kind 101 with 3, kind 205
        // with 1 and kind 101 with 4 give 101 = 7 and 205 = 1. Null entries are skipped.
        foreach (var g in goods)
            if (g is not null) counts[g.GoodsID] = (int)Math.Clamp((long)counts.GetValueOrDefault(g.GoodsID) + g.GCount, int.MinValue, int.MaxValue);
        return counts;
    }

    private void ConfirmItems(List<GoodsData> goods)
    {
        // CountByKind needs a sequence to walk, so a null answer is read as an empty list.
        var counts = CountByKind(goods ?? []);
        string list = string.Join(", ", counts.Select(e => Format(ItemCountText, GuildParts.ItemName(e.Key), e.Value)));
        // The lambda holds the same dictionary the text was made from, so what is confirmed is
        // what is sent.
        ZyGlobal.ShowMessageBox(Title, Format(ItemsConfirmText, list), () => DedicateItems?.Invoke(counts), true);
    }

    private static string Format(string text, params object[] values) => string.Format(CultureInfo.InvariantCulture, text, values);

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        // Set before the handlers are added, so a second call returns at once.
        _wired = true;
        // The lambda reads Close at the click, so the owner may assign it after the wiring.
        GuildParts.On(UIButton_Close, () => Close?.Invoke());
        GuildParts.On(UIButton_DedicateMoney, PressDedicateMoney);
        GuildParts.On(UIButton_DedicateGold, PressDedicateGold);
        GuildParts.On(UIButton_DedicateItems, PressDedicateItems);
        // The template is the pattern rows are made from and is not an entry itself, so it stays
        // hidden.
        UIGuildEx_Dedicate_Item_Template?.GameObject.SetActive(false);
        UIGuildEx_Dedicate_DedicationPerItem_Template?.GameObject.SetActive(false);
    }
}
