/*
 * Carries out the actions of a popup about one player, identified by RoleID and RoleName, which
 * the opener sets before the buttons are used. A tap on an action button hides the popup, checks
 * Global.Data, and then either shows a refusal as a notification or invokes the matching callback;
 * the popup sends nothing itself. Chat, mail and the game invitation are refused for the player's
 * own RoleID, while befriending and blocking are refused according to the friend list. Build
 * creates the nodes, and Bind later connects them to the properties and click handlers.
 */
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

/// <summary>What the player can do with a name tapped in a chat line: talk privately, mail, befriend, block, challenge.</summary>
public sealed class UIChat_PlayerInfoPopup : Behaviour
{
    public const string TextChatSelf = "Không thể chat với chính mình!";
    public const string TextMailSelf = "Không thể gửi thư cho chính mình!";
    public const string TextInviteSelf = "Không thể mời chính mình chơi oẳn tù tì!";
    public const string TextAlreadyFriend = "Người chơi đã là hảo hữu của bạn!";
    public const string TextFriendBlacklisted = "Người chơi đang nằm trong sổ đen của bạn không thể thêm làm hảo hữu!";
    public const string TextAlreadyBlacklisted = "Người chơi đã tồn tại trong sổ đen của bạn!";
    public const string TextBlacklistFriend = "Người chơi đang là hảo hữu của bạn không thể thêm vào sổ đen!";

    private string _roleName = "";
    /// <summary>
    /// Set by the first Bind and never cleared, so the click handlers are added once although
    /// Awake, Show and the RoleName setter all call Bind.
    /// </summary>
    private bool _bound;

    public Button? UIButton_Close { get; set; }
    public Label? UIText_Name { get; set; }
    public Button? UIButton_PrivateChat { get; set; }
    public Button? UIButton_CreateNewMail { get; set; }
    public Button? UIButton_AddFriend { get; set; }
    public Button? UIButton_AddToBlackList { get; set; }
    public Button? UIButton_InviteRockPaperScissors { get; set; }

    public string RoleName
    {
        get => _roleName;
        set
        {
            _roleName = value ?? "";
            // Binding comes before the label is written because the name may be set before Awake
            // has run; UIText_Name would then still be null and the text would be lost.
            Bind();
            if (UIText_Name is { } text) text.Text = _roleName;
        }
    }

    /// <summary>
    /// The checks and three of the callbacks go by this number, and private chat by the name, so
    /// both must describe the same player. Setting one does not update the other.
    /// </summary>
    public int RoleID { get; set; }

    public Action<string>? PrivateChat { get; set; }
    public Action<int, string>? CreateNewMail { get; set; }
    public Action<int>? AddFriend { get; set; }
    public Action<int>? AddToBlackList { get; set; }
    public Action<int>? InviteRockPaperScissors { get; set; }

    public bool Visible => GameObject.ActiveSelf;

    public static void Build(UiNode popup)
    {
        popup.Size(260, 300).With<Image>(i => i.Color = UiBlocks.FrameColor);
        popup.Button("UIButton_Close", "X", 30, 30, b => b.Anchor(1, 0).Pivot(1, 0).At(-4, 4));
        popup.Label("UIText_Name", "", 20, TextAnchor.MiddleCenter, UiBlocks.TitleColor, l => l.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 8).Size(200, 30));
        // The five buttons start at 48 and step by 48, giving tops of 48, 96, 144, 192 and 240.
        // The last one ends at 280, inside the height of 300; a sixth would not fit without
        // enlarging the popup.
        var y = 48f;
        foreach (var (name, caption) in new[]
                 {
                     ("UIButton_PrivateChat", "Chat mật"), ("UIButton_CreateNewMail", "Gửi thư"), ("UIButton_AddFriend", "Kết bạn"),
                     ("UIButton_AddToBlackList", "Chặn"), ("UIButton_InviteRockPaperScissors", "Oẳn tù tì"),
                 })
        {
            // A copy per pass for the lambda to capture, since y itself is one variable shared by
            // the whole loop and changes right after.
            var top = y;
            popup.Button(name, caption, 220, 40, b => b.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, top));
            y += 48;
        }
        popup.With<UIChat_PlayerInfoPopup>();
    }

    protected override void Awake() => Bind();

    public void Show()
    {
        GameObject.SetActive(true);
        Bind();
    }

    public void Hide() => GameObject.SetActive(false);

    public void ButtonPrivateChat_Clicked()
    {
        // Hiding changes neither RoleID nor RoleName, so the check and the callback below still
        // see the tapped player.
        Hide();
        if (IsSelf()) ZyGlobal.AddNotification(TextChatSelf);
        else PrivateChat?.Invoke(RoleName);
    }

    public void ButtonCreateNewMail_Clicked()
    {
        Hide();
        if (IsSelf()) ZyGlobal.AddNotification(TextMailSelf);
        else CreateNewMail?.Invoke(RoleID, RoleName);
    }

    public void ButtonInviteRockPaperScissors_Clicked()
    {
        Hide();
        if (IsSelf()) ZyGlobal.AddNotification(TextInviteSelf);
        else InviteRockPaperScissors?.Invoke(RoleID);
    }

    public void ButtonAddFriend_Clicked()
    {
        Hide();
        // The two texts are passed in the order friend, blacklisted. Here a friend entry means the
        // request is pointless, and a blacklist entry means it conflicts; for blocking the roles
        // are swapped.
        if (Refusal(TextAlreadyFriend, TextFriendBlacklisted) is { } refusal) ZyGlobal.AddNotification(refusal);
        else AddFriend?.Invoke(RoleID);
    }

    public void ButtonAddToBlackList_Clicked()
    {
        Hide();
        if (Refusal(TextBlacklistFriend, TextAlreadyBlacklisted) is { } refusal) ZyGlobal.AddNotification(refusal);
        else AddToBlackList?.Invoke(RoleID);
    }

    /// <summary>
    /// False when no role data is loaded, in which case the action goes through to its callback.
    /// </summary>
    private bool IsSelf() => Global.Data?.RoleData is { } me && me.RoleID == RoleID;

    /// <summary>The text for the first friend-list entry of this player that is a friend or blacklisted; other kinds pass.</summary>
    private string? Refusal(string whenFriend, string whenBlacklisted)
    {
        // A missing role or a null list counts as an empty one, so nothing is refused.
        foreach (var entry in Global.Data?.RoleData?.FriendDataList ?? [])
        {
            // An entry of another kind does not end the search: with entries of an unrelated kind
            // and then a blacklist kind for the same RoleID, the second one decides.
            if (entry is null || entry.OtherRoleID != RoleID) continue;
            if (entry.FriendType == UIChat.FriendFriendType) return whenFriend;
            if (entry.FriendType == UIChat.BlacklistFriendType) return whenBlacklisted;
        }
        return null;
    }

    private void Bind()
    {
        if (_bound) return;
        _bound = true;
        // Must precede the On calls, which skip a button that is still null and would leave it
        // without a handler for good.
        WidgetBinder.Bind(this, GameObject);
        On(UIButton_Close, Hide);
        On(UIButton_PrivateChat, ButtonPrivateChat_Clicked);
        On(UIButton_CreateNewMail, ButtonCreateNewMail_Clicked);
        On(UIButton_AddFriend, ButtonAddFriend_Clicked);
        On(UIButton_AddToBlackList, ButtonAddToBlackList_Clicked);
        On(UIButton_InviteRockPaperScissors, ButtonInviteRockPaperScissors_Clicked);
    }

    private static void On(Button? button, Action action)
    {
        if (button is not null) button.Clicked += action;
    }
}
