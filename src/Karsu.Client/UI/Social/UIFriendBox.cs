/*
 * Filters the player's friend list by type and shows it a page at a time. SelectType and Refresh
 * fill _currentFriends and MaxPage, and both end in RefreshPage, which clamps the page number and
 * rebuilds the rows. Pressing a row rebinds the single interaction box to that friend and shows
 * it. Removal is only raised as a callback; the rows change once Refresh runs on the updated list.
 */
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>The friends box: the player's friends, enemies or black list, six to a page, each with a mail, chat and remove box.</summary>
public sealed partial class UIFriendBox : Behaviour
{
    public const int MaxElement = 6;
    public const int MinMailLevel = 90;
    public const string MailLevelText = "Cấp dười 90 không thể gửi thư!!!!";

    private readonly List<UIFriendBox_PlayerInfo> _rows = [];
    private List<FriendData> _currentFriends = [];

    public Action? Close { get; set; }
    public Action<RoleDataMini>? AddFriend { get; set; }
    public Action<RoleDataMini>? RejectFriend { get; set; }
    public Action<FriendData>? RemoveFriend { get; set; }

    public int CurrentPage { get; private set; } = 1;

    public int MaxPage { get; private set; }

    /// <summary>The list shown: 0 friends, 1 enemies, 2 the black list.</summary>
    public int CurrentType { get; private set; }

    public IReadOnlyList<UIFriendBox_PlayerInfo> Rows => _rows;

    /// <summary>Shows that list from its first page.</summary>
    public void SelectType(int friendType)
    {
        CurrentType = friendType;
        CurrentPage = 1;
        _currentFriends = [.. (Global.Data?.RoleData?.FriendDataList ?? []).Where(f => f is not null && f.FriendType == friendType)];
        // Rounds up: 13 entries give 18 / 6 = 3 pages, and none give 5 / 6 = 0.
        MaxPage = (_currentFriends.Count + MaxElement - 1) / MaxElement;
        RefreshPage();
    }

    /// <summary>The friend list changed: the shown list is filtered again, on the same page where it still exists.</summary>
    public void Refresh()
    {
        // SelectType goes back to page 1, so the page is saved first. If the list has shrunk from
        // 3 pages to 2, RefreshPage turns a saved 3 into 2.
        int page = CurrentPage;
        SelectType(CurrentType);
        CurrentPage = page;
        RefreshPage();
    }

    public void RefreshPage()
    {
        // The upper bound is applied last, so an empty list ends on page 0 of 0 and both arrows
        // are disabled.
        CurrentPage = Math.Min(Math.Max(CurrentPage, 1), MaxPage);
        HudParts.SetText(UIText_CurrentPage, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", CurrentPage, MaxPage));
        if (UIButton_PreviousPage is { } previous) previous.Interactable = CurrentPage > 1;
        if (UIButton_NextPage is { } next) next.Interactable = CurrentPage != MaxPage;
        foreach (var row in _rows) GameObject.Destroy(row.GameObject);
        _rows.Clear();
        // The box's actions may still point at a friend from the rows just destroyed.
        UI_InteractionBox?.Hide();
        // Page 2 skips 2 * 6 - 6 = 6 entries. The lower bound covers page 0, where the sum would
        // be -6.
        foreach (var friend in _currentFriends.Skip(Math.Max(0, CurrentPage * MaxElement - MaxElement)).Take(MaxElement))
        {
            if (HudParts.NewRow(UI_PlayerInfoTemplate) is not { } row) break;
            row.Data = friend;
            row.Click = _ => OpenInteraction(row, friend);
            _rows.Add(row);
        }
        HudParts.MarkLayout(UI_PlayerInfoTemplate);
    }

    public void NextPage()
    {
        // May step past the end; RefreshPage brings it back into range, as it does for
        // PreviousPage.
        CurrentPage++;
        RefreshPage();
    }

    public void PreviousPage()
    {
        CurrentPage--;
        RefreshPage();
    }

    private void OpenInteraction(UIFriendBox_PlayerInfo row, FriendData friend)
    {
        if (UI_InteractionBox is not { } box) return;
        // The three actions are replaced on each opening, so they act on the friend pressed last.
        box.CreateNewMail = () =>
        {
            // A missing role counts as level 0 and gets the notification. The box closes either
            // way.
            if ((Global.Data?.RoleData?.Level ?? 0) < MinMailLevel) ZyGlobal.AddNotification(MailLevelText);
            else ZyGlobal.OpenNewMailBox(friend.OtherRoleID, friend.OtherRoleName ?? "");
            box.Hide();
        };
        box.PrivateChat = () =>
        {
            ZyGlobal.OpenPrivateChatBoxWith(friend.OtherRoleName ?? "");
            box.Hide();
        };
        box.Remove = () =>
        {
            RemoveFriend?.Invoke(friend);
            box.Hide();
        };
        box.Show();
    }
}
