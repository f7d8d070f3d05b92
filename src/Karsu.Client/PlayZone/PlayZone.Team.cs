/*
 * Opens the team frame and the exchange window and turns their buttons into requests. Team actions
 * are checked against the player's current role data before they are sent. Exchange actions all go
 * through SpriteGoodsExchange with the partner's id, a step constant and a value whose meaning
 * depends on the step: an item, a pet, an amount or the exchange id. The running exchange lives in
 * Global.Data, and its id is read from there at each press.
 */
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.UI.Social;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The team frame and the exchange window, and what their buttons send.</summary>
public sealed partial class PlayZone
{
    public const string DefaultPartnerName = "Đối phương";
    public const string ItemMissingText = "Vật phẩm không tồn tại!";
    public const string ItemBoundText = "Vật phẩm đã khóa, không thể đặt lên!";
    public const string SilverShortText = "Số bạc mang theo không đủ!";
    public const string GoldShortText = "Số đồng mang theo không đủ!";

    // The exchange steps the window sends (the value is the exchange id for cancel, confirm and exchange).
    public const int ExchangeCancel = 4;
    public const int ExchangeAddItem = 5;
    public const int ExchangeRemoveItem = 6;
    public const int ExchangeAddMoney = 7;
    public const int ExchangeAddGold = 8;
    public const int ExchangeAddPet = 10;
    public const int ExchangeRemovePet = 11;
    public const int ExchangeConfirm = 12;
    public const int ExchangeDone = 14;

    public UITeamFrame? UITeamFrame => Windows.UITeamFrame.Current;

    public UIExchange? UIExchange => Windows.UIExchange.Current;

    /// <summary>Opens the team frame with these members; an open frame stays as it is.</summary>
    public void ShowTeamFrame(List<RoleDataMini> members)
    {
        if (UITeamFrame is not null) return;
        Windows.UITeamFrame.Open(bind: frame =>
        {
            // The members are handed over when the frame calls Ready, not while it is being bound.
            frame.Ready = () => frame.AddTeammates(members);
            frame.InviteTeam = Zy_TCPHandler.SendInviteToTeam;
            frame.LeaveTeam = static () =>
            {
                // Without a role or a team the button sends nothing.
                if (Global.Data?.RoleData is { TeamID: not Zy_TCPHandler.NoTeam }) Zy_TCPHandler.SendLeaveTeam();
            };
            frame.KickOut = static mate =>
            {
                // MayActOn runs at the press, so a change of leader since the frame opened is
                // taken into account.
                if (MayActOn(mate)) Zy_TCPHandler.SendKickOutTeammate(mate.RoleID);
            };
            frame.ApproveTeamLeader = static mate =>
            {
                if (MayActOn(mate)) Zy_TCPHandler.SendApproveTeamLeader(mate.RoleID);
            };
        });
    }

    public void HideTeamFrame() => Windows.UITeamFrame.Close();

    /// <summary>Opens the exchange with that partner; the window draws the exchange record the server sent.</summary>
    public void ShowUIExchange(int partnerID, string? partnerName)
    {
        // An empty or missing name becomes the default one. The callbacks below read the partner's
        // id from the window, so they follow what is set here.
        Windows.UIExchange.Open(w => (w.PartnerID, w.PartnerName) = (partnerID, string.IsNullOrEmpty(partnerName) ? DefaultPartnerName : partnerName),
            w =>
            {
                w.Close = () =>
                {
                    // The cancel has to go out before the record is cleared, since it carries the
                    // exchange id; in the other order it would send -1.
                    GameInstance.Game.SpriteGoodsExchange(w.PartnerID, ExchangeCancel, Global.Data?.ExchangeID ?? -1);
                    // Cancelled here: the record goes at once, and the server's answer to the cancel finds none.
                    if (Global.Data is { } data) (data.ExchangeID, data.ExchangeDataItem) = (-1, null);
                    CloseUIExchange();
                };
                w.AddItemToExchangeField = item =>
                {
                    // The pattern fails for a null item as well as for a count of 0 or less, so
                    // Binding is read only on an item that exists.
                    if (item is not { GCount: > 0 }) ZyGlobal.AddNotification(ItemMissingText);
                    else if (item.Binding == 1) ZyGlobal.AddNotification(ItemBoundText);
                    else GameInstance.Game.SpriteGoodsExchange(w.PartnerID, ExchangeAddItem, item.Id);
                };
                w.RemoveItemFromExchangeField = item =>
                {
                    // Taking an item back needs only the item itself; count and binding are tested
                    // when it is added.
                    if (item is null) ZyGlobal.AddNotification(ItemMissingText);
                    else GameInstance.Game.SpriteGoodsExchange(w.PartnerID, ExchangeRemoveItem, item.Id);
                };
                w.AddMoneyToExchangeField = amount =>
                {
                    // With 500 carried, 0 to 500 are sent, while -1 and 501 bring the notice. A
                    // missing role counts as carrying 0.
                    if (amount < 0 || amount > (Global.Data?.RoleData?.Money ?? 0)) ZyGlobal.AddNotification(SilverShortText);
                    else GameInstance.Game.SpriteGoodsExchange(w.PartnerID, ExchangeAddMoney, amount);
                };
                w.AddGoldToExchangeField = amount =>
                {
                    // Same range as for money, but measured against the role's Token.
                    if (amount < 0 || amount > (Global.Data?.RoleData?.Token ?? 0)) ZyGlobal.AddNotification(GoldShortText);
                    else GameInstance.Game.SpriteGoodsExchange(w.PartnerID, ExchangeAddGold, amount);
                };
                w.SelfAddPet = petID => GameInstance.Game.SpriteGoodsExchange(w.PartnerID, ExchangeAddPet, petID);
                w.SelfRemovePet = petID => GameInstance.Game.SpriteGoodsExchange(w.PartnerID, ExchangeRemovePet, petID);
                // Confirm and Exchange are separate steps that both carry the exchange id, or -1
                // without data. Neither closes the window or clears the record, unlike Close.
                w.Confirm = () => GameInstance.Game.SpriteGoodsExchange(w.PartnerID, ExchangeConfirm, Global.Data?.ExchangeID ?? -1);
                w.Exchange = () => GameInstance.Game.SpriteGoodsExchange(w.PartnerID, ExchangeDone, Global.Data?.ExchangeID ?? -1);
            });
    }

    public void CloseUIExchange() => Windows.UIExchange.Close();

    // Only the leader acts on a member, and never on himself.
    private static bool MayActOn(RoleDataMini? mate) =>
        mate is not null && Global.Data?.RoleData is { TeamID: not Zy_TCPHandler.NoTeam } own
        && own.TeamLeaderRoleID == own.RoleID && mate.RoleID != own.RoleID;
}
