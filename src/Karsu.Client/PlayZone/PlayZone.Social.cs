/*
 * Binds the social windows to the requests they send. The Show methods open a window and set its
 * callbacks, while the two Bind methods only set callbacks on a window they are given. A callback
 * takes the ids from the entry the window passes and calls the game connection, Zy_TCPHandler or
 * ZyGlobal. None of them closes its window or changes the shown list.
 */
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.UI.Social;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The friends box, the mail box, the new mail, the player search and the item advert, and what they send.</summary>
public sealed partial class PlayZone
{
    public UIFriendBox? UIFriendBox => Windows.UIFriendBox.Current;

    public UIMailBox? UIMailBox => Windows.UIMailBox.Current;

    public UIAdvertiseItem? UIAdvertiseItem => Windows.UIAdvertiseItem.Current;

    public void ShowUIFriendBox() => Windows.UIFriendBox.Open(bind: static box =>
    {
        box.AddFriend = static role => GameInstance.Game.SpriteAddFriend(role.RoleID, UIBrowsePlayer_PlayerInfoPopup.FriendList);
        // The entry's FriendType goes along with the role id, so the request names the list as
        // well as the role.
        box.RemoveFriend = static friend => GameInstance.Game.SpriteRemoveFriend(friend.OtherRoleID, friend.FriendType);
        box.RejectFriend = static role => GameInstance.Game.SpriteRejectFriend(role.RoleID);
    });

    public void CloseUIFriendBox() => Windows.UIFriendBox.Close();

    public void ShowUIMailBox() => Windows.UIMailBox.Open(bind: static box =>
    {
        box.ReadMail = static mail => GameInstance.Game.SpriteGetUserMailData(mail.MailID);
        box.GetAllStickItemsAndMoney = static mail => GameInstance.Game.SpriteFetchMailGoods(mail.MailID);
        box.DeleteMail = static mail => GameInstance.Game.SpriteDeleteUserMail(mail.MailID);
        box.DeleteAllMail = static () => GameInstance.Game.SpriteDeleteUserAllMail();
    });

    public void CloseUIMailBox() => Windows.UIMailBox.Close();

    /// <summary>
    /// The item is put on the window only; the chat message carries the content text the window
    /// passes to Send.
    /// </summary>
    public void ShowUIAdvertiseItem(GoodsData item) => Windows.UIAdvertiseItem.Open(w => w.ItemGD = item, static w =>
        w.Send = static (channel, content, target) => GameInstance.Game.SpriteSendChat(new SpriteChat
        {
            FromRoleName = Global.Data?.RoleData?.RoleName,
            ToRoleName = target,
            Content = content,
            Channel = (int)channel,
        }));

    public void CloseUIAdvertiseItem() => Windows.UIAdvertiseItem.Close();

    // The new mail and the search bind their requests here; both open from several places.
    private static void BindNewMailBox(UINewMailBox box) => box.Send = static mail => GameInstance.Game.SpriteSendMail(mail);

    private static void BindBrowsePlayer(UIBrowsePlayer window)
    {
        window.BrowsePlayer = static name => Zy_TCPHandler.SendBrowsePlayer(name);
        window.PrivateChat = static player => ZyGlobal.OpenPrivateChatBoxWith(player.RoleName ?? "");
        // Sends SpriteAskFriend, unlike the friend box, whose AddFriend sends SpriteAddFriend with
        // the friend list.
        window.AddFriend = static player => GameInstance.Game.SpriteAskFriend(player.RoleID);
        // Enemies and the blacklist share one request with friends; the list constant alone tells
        // them apart.
        window.AddEnemy = static player => GameInstance.Game.SpriteAddFriend(player.RoleID, UIBrowsePlayer_PlayerInfoPopup.EnemyList);
        window.AddToBlackList = static player => GameInstance.Game.SpriteAddFriend(player.RoleID, UIBrowsePlayer_PlayerInfoPopup.BlackList);
        window.CreateNewMail = static player =>
        {
            // The player's own level is tested, not the recipient's. A missing role counts as
            // level 0, and a level equal to MinMailLevel is enough.
            if ((Global.Data?.RoleData?.Level ?? 0) < UIFriendBox.MinMailLevel) ZyGlobal.AddNotification(UIFriendBox.MailLevelText);
            else ZyGlobal.OpenNewMailBox(player.RoleID, player.RoleName ?? "");
        };
    }
}
