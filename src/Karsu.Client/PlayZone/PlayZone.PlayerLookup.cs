using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Events;
using Karsu.Client.UI.Social;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The top-ranking race, the player rankings, the player search, other players' information and faces.</summary>
public sealed partial class PlayZone
{
    public const string RankingLoadingText = "Đang tải dữ liệu bảng xếp hạng...";

    public UITopRanking? UITopRanking { get; private set; }

    public UIRanking? UIRanking { get; private set; }

    public UIBrowsePlayer? UIBrowsePlayer { get; private set; }

    public UIPlayerInfo? UIPlayerInfo { get; private set; }

    public UIOtherRoleInfo? UIOtherRoleInfo { get; private set; }

    /// <summary>The role ids whose face frame was asked to refresh, oldest first.</summary>
    public IReadOnlyList<int> RoleFaceNotices => _roleFaceNotices;

    /// <summary>How many times the leader's faction display was redrawn.</summary>
    public int LeaderFactionRefreshes { get; private set; }

    private readonly List<int> _roleFaceNotices = [];

    public void ShowUITopRanking(List<TopRankingConfig> data) => UITopRanking ??= new UITopRanking { Data = data };

    public void CloseUITopRanking() => UITopRanking = null;

    /// <summary>The ranking window shows the loading frame while it waits for a page; the page's reply hides it.</summary>
    public void ShowUIRanking() => UIRanking ??= new UIRanking
    {
        QueryPage = static (type, pageID) =>
        {
            ZyGlobal.ShowLoadingFrame(RankingLoadingText);
            Zy_TCPHandler.SendQueryPlayerRanking(type, pageID);
        },
    };

    public void CloseUIRanking() => UIRanking = null;

    public void ShowUIBrowsePlayer() => UIBrowsePlayer ??= new UIBrowsePlayer();

    public void CloseUIBrowsePlayer() => UIBrowsePlayer = null;

    /// <summary>Shows that player, also in a window that was open already.</summary>
    public void OpenUIPlayerInfo(RoleDataMini data)
    {
        UIPlayerInfo ??= new UIPlayerInfo();
        UIPlayerInfo.Data = data;
    }

    public void CloseUIPlayerInfo() => UIPlayerInfo = null;

    public void OpenUIOtherRoleInfo(RoleData data) => UIOtherRoleInfo ??= new UIOtherRoleInfo { Data = data };

    public void CloseUIOtherRoleInfo() => UIOtherRoleInfo = null;

    public void UpdateLeaderRoleFaction() => LeaderFactionRefreshes++;
}
