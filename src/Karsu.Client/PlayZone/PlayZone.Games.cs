/*
 * Ties the rock-paper-scissors window to the game connection and handles opening or closing of the
 * activity, colony dispute and battle ranking windows, each held in a slot of Windows.
 * ShowUIRockPaperScissors sets the opponent and binds the callbacks, which check an item or amount
 * locally before sending a step code. CancelUIRockPaperScissors sends a step before closing, while
 * CloseUIRockPaperScissors only closes.
 */
using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.UI.Events;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The rock-paper-scissors window and the activity calendar.</summary>
public sealed partial class PlayZone
{
    private const int RpsCancel = 4, RpsAddItem = 5, RpsRemoveItem = 6, RpsAddMoney = 7, RpsLock = 9, RpsConfirm = 11;

    // The item refusals are the exchange's (PlayZone.Team.cs): both lay goods on a table.
    public const string MoneyShortText = "Số bạc mang theo không đủ!";

    public UIRockPaperScissors? UIRockPaperScissors => Windows.UIRockPaperScissors.Current;

    public UIActivityList? UIActivityList => Windows.UIActivityList.Current;

    public void ShowUIRockPaperScissors(string enemyName, int enemyID) =>
        Windows.UIRockPaperScissors.Open(w => (w.EnemyName, w.EnemyID) = (enemyName, enemyID), static w =>
        {
            var game = GameInstance.Game;
            // The callbacks read w.EnemyID when they run, so a step goes to the opponent the
            // window holds at that moment.
            w.AddItemToRockPaperScissorsField = item =>
            {
                if (OwnItem(item) is not { } own) return;
                if (own.Binding > 0)
                {
                    ZyGlobal.AddNotification(ItemBoundText);
                    return;
                }
                game.SpriteRockPaperScissors(w.EnemyID, RpsAddItem, own.Id);
            };
            w.RemoveItemFromRockPaperScissorsField = item =>
            {
                if (OwnItem(item) is { } own) game.SpriteRockPaperScissors(w.EnemyID, RpsRemoveItem, own.Id);
            };
            w.AddMoneyToRockPaperScissorsField = amount =>
            {
                // Missing role data counts as 0 money. With 500 held, 500 is sent and 501 gives
                // the notice.
                if (amount > (Global.Data?.RoleData?.Money ?? 0))
                {
                    ZyGlobal.AddNotification(MoneyShortText);
                    return;
                }
                game.SpriteRockPaperScissors(w.EnemyID, RpsAddMoney, amount);
            };
            // -1 fills the place that carries an item id or amount in the adding steps; the hand
            // follows it.
            w.Lock = hand => game.SpriteRockPaperScissors(w.EnemyID, RpsLock, -1, hand);
            w.Confirm = () => game.SpriteRockPaperScissors(w.EnemyID, RpsConfirm);
        });

    public void CloseUIRockPaperScissors() => Windows.UIRockPaperScissors.Close();

    // The player's own close tells the other side the game is off.
    internal void CancelUIRockPaperScissors()
    {
        // The opponent's id comes from the open window, so it is read before the close; with no
        // window open nothing is sent.
        if (UIRockPaperScissors is { } window) GameInstance.Game.SpriteRockPaperScissors(window.EnemyID, RpsCancel);
        CloseUIRockPaperScissors();
    }

    public void OpenActivityList() => Windows.UIActivityList.Open();

    public void CloseActivityList() => Windows.UIActivityList.Close();

    public UIColonyDispute_Achievement? UIColonyDisputeAchievement => Windows.UIColonyDisputeAchievement.Current;

    public void OpenUIColonyDisputeAchievement(GuildWarReport data) => Windows.UIColonyDisputeAchievement.Open(w => w.Data = data);

    public void CloseUIColonyDisputeAchievement() => Windows.UIColonyDisputeAchievement.Close();

    public void CloseUIChaosBattleRanking() => Windows.UIChaosBattleRanking.Close();

    public void CloseUIFactionBattleRanking() => Windows.UIFactionBattleRanking.Close();

    /// <summary>
    /// Finds the item by id among the role's goods and returns that record, so the binding check
    /// uses the role's own data, not the window's. No role data, no list or no match gives the
    /// notice and null.
    /// </summary>
    private static GoodsData? OwnItem(GoodsData item)
    {
        if (Global.Data?.RoleData?.GoodsDataList?.FirstOrDefault(g => g is not null && g.Id == item.Id) is { } own) return own;
        ZyGlobal.AddNotification(ItemMissingText);
        return null;
    }
}
