using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The bottom bar's quick items, the pick-up list and the NPC shortcut of the play screen.</summary>
public sealed partial class PlayZone
{
    public const string TextBrokenItem = "Vật phẩm bị lỗi, hãy thông báo với hỗ trợ để được xử lý!";
    public const string TextItemNotUsable = "Vật phẩm này không thể sử dụng được!";

    public UIShortcutNPCTalk? UIShortcutNPCTalk => Windows.UIShortcutNPCTalk.Current;

    /// <summary>Binds the quick item slots to using an item and to saving the slots.</summary>
    private void BindQuickItems(UIBottomBar bar)
    {
        bar.UseItem = UseQuickItem;
        bar.ItemSelected = _ => Zy_TCPHandler.SendSaveQuickItems();
    }

    /// <summary>Uses a quick slot's item: medicines and script items go to the server, anything else is refused.</summary>
    public static void UseQuickItem(GoodsData? goods)
    {
        if (goods is null) return;
        if (!Loader.Items.TryGetValue(goods.GoodsID, out var item))
        {
            ZyGlobal.AddNotification(TextBrokenItem);
            return;
        }
        if (item.IsScriptItem || item.IsMedicine) GameInstance.Game.SpriteUseGoods(goods.Id);
        else ZyGlobal.AddNotification(TextItemNotUsable);
    }

    /// <summary>The pick-up list on the dynamic root, once; closing it destroys it.</summary>
    public void OpenUICollectItemInfo() => Windows.UICollectItemInfo.Open();

    public void CloseUICollectItemInfo() => Windows.UICollectItemInfo.Close();

    private void InitUIShortcutNPCTalk()
    {
        Windows.UIShortcutNPCTalk.Close();
        Windows.UIShortcutNPCTalk.Open();
    }
}
