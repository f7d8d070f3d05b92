/*
 * Offers five actions on the player last given to Show. Chat and mail go through Raise, which
 * hands the player on without a check. Friend, enemy and blacklist go through Act, which looks the
 * player up in the own friend data and may show a refusal instead. Wire binds and connects the
 * parts once, from Awake or Show, whichever comes first.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>
/// What the player may do with a player found: chat, write, befriend, blacklist or mark as enemy. The own friend
/// lists are checked first, so a request the server would turn down is not sent.
/// </summary>
public sealed class UIBrowsePlayer_PlayerInfoPopup : Behaviour
{
    /// <summary>
    /// These three values are compared with the FriendType of an entry in the own friend data.
    /// </summary>
    public const int FriendList = 0;
    public const int EnemyList = 1;
    public const int BlackList = 2;

    private bool _wired;

    public Label? UIText_Name { get; set; }
    public Button? UIButton_PrivateChat { get; set; }
    public Button? UIButton_CreateNewMail { get; set; }
    public Button? UIButton_AddFriend { get; set; }
    public Button? UIButton_AddToBlackList { get; set; }
    public Button? UIButton_AddEnemy { get; set; }
    public Button? UIButton_Close { get; set; }

    public RoleDataMini? Player { get; private set; }

    public Action<RoleDataMini>? PrivateChat { get; set; }
    public Action<RoleDataMini>? CreateNewMail { get; set; }
    public Action<RoleDataMini>? AddFriend { get; set; }
    public Action<RoleDataMini>? AddToBlackList { get; set; }
    public Action<RoleDataMini>? AddEnemy { get; set; }

    public void Show(RoleDataMini player)
    {
        // The popup starts inactive, so Show can come before Awake; the name label must be bound
        // before it is written.
        Wire();
        Player = player;
        HudParts.SetText(UIText_Name, player.RoleName);
        GameObject.SetActive(true);
    }

    public void Hide() => GameObject.SetActive(false);

    /// <summary>
    /// A player on the enemy list gets no refusal here, so the request is raised.
    /// </summary>
    public void OnAddFriend() => Act(AddFriend, static type => type switch
    {
        BlackList => "Người chơi đang nằm trong sổ đen của bạn không thể thêm làm hảo hữu!",
        FriendList => "Người chơi đã là hảo hữu của bạn!",
        _ => null,
    });

    /// <summary>
    /// The list type is ignored: an entry of whatever kind refuses the request.
    /// </summary>
    public void OnAddEnemy() => Act(AddEnemy, static _ => "Người chơi đã tồn tại trong danh sách bạn bè, kẻ thù hoặc danh sách chặn!");

    public void OnAddToBlackList() => Act(AddToBlackList, static type => type switch
    {
        FriendList => "Người chơi đang là hảo hữu của bạn không thể thêm vào sổ đen!",
        BlackList => "Người chơi đã tồn tại trong sổ đen của bạn!",
        _ => null,
    });

    protected override void Awake() => Wire();

    // The refusal for the list the player is on already, if any; else the callback.
    private void Act(Action<RoleDataMini>? callback, Func<int, string?> refusal)
    {
        if (Player is not { } player) return;
        // Missing role data or a missing list gives no entry, and the action then goes ahead
        // unchecked.
        var entry = Global.Data?.RoleData?.FriendDataList?.Find(f => f is not null && f.OtherRoleID == player.RoleID);
        if (entry is not null && refusal(entry.FriendType) is { } text)
        {
            ZyGlobal.AddNotification(text);
            // A refusal leaves the popup open, so another action can be chosen for the same
            // player.
            return;
        }
        callback?.Invoke(player);
        Hide();
    }

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        // A part of its window's template: its own parts are bound here.
        WidgetBinder.Bind(this, GameObject);
        // The lambda fetches the callback at each press. Wiring happens once, but the window
        // assigns the callbacks anew before each Show, so a value captured here would go stale.
        if (UIButton_PrivateChat is { } chat) chat.Clicked += () => Raise(PrivateChat);
        if (UIButton_CreateNewMail is { } mail) mail.Clicked += () => Raise(CreateNewMail);
        if (UIButton_AddFriend is { } friend) friend.Clicked += OnAddFriend;
        if (UIButton_AddToBlackList is { } black) black.Clicked += OnAddToBlackList;
        if (UIButton_AddEnemy is { } enemy) enemy.Clicked += OnAddEnemy;
        if (UIButton_Close is { } close) close.Clicked += Hide;
    }

    private void Raise(Action<RoleDataMini>? callback)
    {
        // The popup closes even when no player is set or nobody listens.
        if (Player is { } player) callback?.Invoke(player);
        Hide();
    }
}
