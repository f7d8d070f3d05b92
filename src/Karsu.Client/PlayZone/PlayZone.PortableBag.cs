/*
 * Runs the storehouse window by checking each action against the client's role data and then
 * asking the server to carry it out. Opening the window binds its callbacks to the handlers here,
 * which either show a notification and stop or send one request. None of the handlers changes the
 * silver or goods lists itself, so a sent request is not yet a finished move.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The storehouse window: its chests, the stored silver, and moving goods between the bag and a chest.</summary>
public sealed partial class PlayZone
{
    private const string TextNotEnoughSilverInBag = "Số bạc trong túi không đủ!";
    private const string TextNotEnoughSilverStored = "Số bạc trong thương khố không đủ!";
    private const string TextItemMissing = "Vật phẩm không tồn tại!";
    private const string TextNoMedicineInChest = "Không thể cất thuốc vào trong rương chưa đồ!";
    private const string TextNoChest = "Không tìm thấy rương đồ!!";

    // The silver request's direction.
    private const int StoreMoneyDeposit = 0;
    private const int StoreMoneyWithdrawal = 1;

    /// <summary>Opens the portable store on that page; an open store stays as it is.</summary>
    public void OpenUIPortableBag(int site)
    {
        // Opening again would run the setup on the open window and replace the page the player is
        // on.
        if (UIPortableBag is not null) return;
        Windows.UIPortableBag.Open(w =>
        {
            (w.Site, w.PortablePages) = (site, Global.Data?.RoleData?.PortablePages ?? 0);
            w.RefreshStoreMoney();
        }, BindPortableBag);
    }

    public void CloseUIPortableBag() => Windows.UIPortableBag.Close();

    private void BindPortableBag(UI.Character.UIPortableBag window)
    {
        window.Sort = static _ => GameInstance.Game.SpriteSortPortableBag();
        window.AddStoreMoney = AddStoreMoney;
        window.WithdrawStoreMoney = WithdrawStoreMoney;
        window.OpenPortable = static site => GameInstance.Game.ModifySitePortable(site);
        window.AddItemToPortableBag = AddItemToPortableBag;
        window.TakeoutItemFromPortableBag = TakeoutItemFromPortableBag;
    }

    /// <summary>
    /// Amounts of zero or less are dropped silently. Without that test a negative amount would pass
    /// the balance check, since 100 &lt; -5 is false. With 500 silver in the bag, 500 is sent and
    /// 501 is refused.
    /// </summary>
    private static void AddStoreMoney(int amount)
    {
        if (amount <= 0 || Global.Data?.RoleData is not { } role) return;
        if (role.Money < amount)
        {
            ZyGlobal.AddNotification(TextNotEnoughSilverInBag);
            return;
        }
        GameInstance.Game.ModifyStoreMoney(StoreMoneyDeposit, amount);
    }

    /// <summary>
    /// Mirrors the deposit, but measures the amount against the stored silver instead of the silver
    /// carried.
    /// </summary>
    private static void WithdrawStoreMoney(int amount)
    {
        if (amount <= 0 || Global.Data?.RoleData is not { } role) return;
        if (role.StoreMoney < amount)
        {
            ZyGlobal.AddNotification(TextNotEnoughSilverStored);
            return;
        }
        GameInstance.Game.ModifyStoreMoney(StoreMoneyWithdrawal, amount);
    }

    private void AddItemToPortableBag(GoodsData item, int site)
    {
        // Comparing with true makes a missing role or goods list count as a missing item, because
        // the null-conditional chain then yields null.
        if (Global.Data?.RoleData?.GoodsDataList?.Exists(g => g.Id == item.Id) != true)
        {
            ZyGlobal.AddNotification(TextItemMissing);
            return;
        }
        if (!Loader.Items.TryGetValue(item.GoodsID, out var kind))
        {
            ZyGlobal.AddNotification(TextItemBroken);
            return;
        }
        if (kind.IsMedicine)
        {
            ZyGlobal.AddNotification(TextNoMedicineInChest);
            return;
        }
        // The chest window must still be open when the item is stored.
        if (UIPortableBag is null)
        {
            ZyGlobal.AddNotification(TextNoChest);
            return;
        }
        GameInstance.Game.SpriteModGoods(ModGoodsTypes.ChangeSite, item.Id, item.GoodsID, -1, site, item.GCount, -1, "");
        // Reached only once the request is sent, so a refused item keeps its pop-up open.
        ZyGlobal.CloseItemInfo();
    }

    /// <summary>
    /// Looks the item up by its own id in the stored goods, not the bag's. There is no medicine
    /// test in this direction.
    /// </summary>
    private static void TakeoutItemFromPortableBag(GoodsData item)
    {
        if (!Loader.Items.ContainsKey(item.GoodsID))
        {
            ZyGlobal.AddNotification(TextItemBroken);
            return;
        }
        if (Global.Data?.RoleData?.PortableGoodsDataList?.Exists(g => g.Id == item.Id) != true)
        {
            ZyGlobal.AddNotification(TextItemMissing);
            return;
        }
        // Site 0 is the bag.
        GameInstance.Game.SpriteModGoods(ModGoodsTypes.ChangeSite, item.Id, item.GoodsID, -1, 0, item.GCount, -1, "");
        ZyGlobal.CloseItemInfo();
    }
}
