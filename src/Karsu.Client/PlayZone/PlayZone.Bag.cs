/*
 * Connects the bag window to the game: ShowUIBag opens it, BindBag hands it its callbacks, and
 * these turn a press into a request to the server. Each item handler runs its checks first; the
 * first that fails shows its notice and ends the handler with nothing sent. The handlers don't
 * change the item or the bag list themselves. The item info window is closed only after a request
 * has gone out, so a refused action leaves it open.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.UI.Character;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The bag window, opened from the control buttons, and what its buttons and item menu send.</summary>
public sealed partial class PlayZone
{
    internal const string TextItemBroken = "Vật phẩm bị lỗi, hãy thông báo với hỗ trợ để được xử lý!";
    private const string TextNoStallWhileRiding = "Trong trạng thái cưỡi không thể mở sạp hàng!";
    private const string TextNoUse = "Vật phẩm này không thể sử dụng được!";
    private const string TextNoEquipWhileHeld = "Trong trạng thái bị khống chế không thể thay đổi trang bị!";
    private const string TextNoThrowBound = "Vật phẩm đã khóa, không thể ném!";
    private const string TextNoThrowWhileHeld = "Trong trạng thái bị khống chế không thể vứt bỏ vật phẩm!";
    private const string TextThrowTitle = "Ném";
    private const string TextThrowConfirm = "Xác nhận ném <color=yellow>{0}</color>?";

    public UIBag? UIBag => Windows.UIBag.Current;

    /// <summary>Opens the bag window; an open one stays as it is.</summary>
    public void ShowUIBag()
    {
        // Read before Open, as afterwards a new window could not be told from one that was already
        // there. Only a newly opened bag is placed beside the role window.
        bool wasOpen = UIBag is not null;
        Windows.UIBag.Open(bind: BindBag);
        if (!wasOpen) PlaceRoleAndBagSideBySide();
    }

    public void HideUIBag() => Windows.UIBag.Close();

    /// <summary>
    /// The callbacks are assigned, not added, so binding the same window again replaces them and a
    /// press still sends one request.
    /// </summary>
    private void BindBag(UIBag bag)
    {
        bag.Sort = SortBag;
        bag.OpenMyselfShop = OpenMyselfShop;
        bag.Use = UseBagItem;
        bag.Equip = EquipBagItem;
        bag.ThrowAway = ThrowAwayBagItem;
        bag.Split = (item, count) =>
        {
            // The count goes where the other requests pass the whole stack's GCount: splitting 3
            // off a stack of 10 sends 3.
            GameInstance.Game.SpriteModGoods(ModGoodsTypes.Split, item.Id, item.GoodsID, item.Using, item.Site, count, item.BagIndex, "");
            ZyGlobal.CloseItemInfo();
        };
        // The bag's lock button leads to the second password manager on the server's side.
        bag.OpenSecondPasswordManager = Zy_TCPHandler.SendOpenSecondPasswordManager;
        bag.Auction = AuctionBagItem;
        bag.MoneySell = AuctionMoney;
    }

    // An empty bag has nothing to sort.
    private static void SortBag()
    {
        // The pattern also fails when there is no role data or no list, so nothing is sent then
        // either.
        if (Global.Data?.RoleData?.GoodsDataList is { Count: > 0 }) GameInstance.Game.SpriteSortBag();
    }

    private void OpenMyselfShop()
    {
        if (Global.Data?.RoleData is not { } role) return;
        // Checked before the bag is hidden, so a riding player gets the notice and keeps the bag
        // open.
        if (role.IsRiding)
        {
            ZyGlobal.AddNotification(TextNoStallWhileRiding);
            return;
        }
        HideUIBag();
        Zy_TCPHandler.SendOpenStall(role.RoleID);
    }

    private static void UseBagItem(GoodsData item)
    {
        // GoodsID is the key of the item's kind in the loaded table, while the request below names
        // the single item by its Id.
        if (!Loader.Items.ContainsKey(item.GoodsID))
        {
            ZyGlobal.AddNotification(TextItemBroken);
            return;
        }
        if (!ZyGlobal.IsItemCanUse(item.GoodsID))
        {
            ZyGlobal.AddNotification(TextNoUse);
            return;
        }
        GameInstance.Game.SpriteUseGoods(item.Id);
        ZyGlobal.CloseItemInfo();
    }

    private static void EquipBagItem(GoodsData item)
    {
        if (!LeaderCanAct())
        {
            ZyGlobal.AddNotification(TextNoEquipWhileHeld);
            return;
        }
        // An unknown kind and a known one that can't be worn get the same notice.
        if (!Loader.Items.TryGetValue(item.GoodsID, out var kind) || !kind.IsEquip)
        {
            ZyGlobal.AddNotification(TextItemBroken);
            return;
        }
        // The slot follows from the kind's DetailType and is sent in the argument where splitting
        // and throwing away pass the item's current Using value.
        int position = ZyGlobal.GetEquipPositionByEquipType(kind.DetailType);
        GameInstance.Game.SpriteModGoods(ModGoodsTypes.Equip, item.Id, item.GoodsID, position, item.Site, item.GCount, item.BagIndex, "");
        ZyGlobal.CloseItemInfo();
    }

    private static void ThrowAwayBagItem(GoodsData item)
    {
        // The order decides the notice: a bound item thrown while the leader is stunned is
        // reported as bound.
        if (item.Binding != 0)
        {
            ZyGlobal.AddNotification(TextNoThrowBound);
            return;
        }
        if (!LeaderCanAct())
        {
            ZyGlobal.AddNotification(TextNoThrowWhileHeld);
            return;
        }
        // The kind is looked up because the question below shows its name.
        if (!Loader.Items.TryGetValue(item.GoodsID, out var kind))
        {
            ZyGlobal.AddNotification(TextItemBroken);
            return;
        }
        // This call only asks; the request is sent from the callback given to the message box.
        ZyGlobal.ShowMessageBox(TextThrowTitle, string.Format(TextThrowConfirm, kind.Name), () =>
        {
            GameInstance.Game.SpriteModGoods(ModGoodsTypes.Abandon, item.Id, item.GoodsID, item.Using, item.Site, item.GCount, item.BagIndex, "");
            ZyGlobal.CloseItemInfo();
        }, true);
    }

    // "Held" is any state that stops the leader acting (stunned, confused, hurt, dead).
    private static bool LeaderCanAct() => Global.Data?.Leader is { CanDoLogic: true };
}
