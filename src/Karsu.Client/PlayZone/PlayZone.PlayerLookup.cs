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

    public UITopRanking? UITopRanking => Windows.UITopRanking.Current;

    public UIRanking? UIRanking => Windows.UIRanking.Current;

    public UIBrowsePlayer? UIBrowsePlayer => Windows.UIBrowsePlayer.Current;

    public UIPlayerInfo? UIPlayerInfo => Windows.UIPlayerInfo.Current;

    public UIOtherRoleInfo? UIOtherRoleInfo => Windows.UIOtherRoleInfo.Current;

    public UISelectAvarta? UISelectAvarta => Windows.UISelectAvarta.Current;

    /// <summary>The role ids whose face frame was asked to refresh, oldest first.</summary>
    public IReadOnlyList<int> RoleFaceNotices => _roleFaceNotices;

    /// <summary>How many times the leader's faction display was redrawn.</summary>
    public int LeaderFactionRefreshes { get; private set; }

    private readonly List<int> _roleFaceNotices = [];

    public void ShowUITopRanking(List<TopRankingConfig> data) =>
        Windows.UITopRanking.Open(w => w.Data = data, static w => w.GetAward = Zy_TCPHandler.SendGetTopRankingAward);

    public void CloseUITopRanking() => Windows.UITopRanking.Close();

    /// <summary>The ranking window shows the loading frame while it waits for a page; the page's reply hides it.</summary>
    public void ShowUIRanking() => Windows.UIRanking.Open(bind: static w => w.QueryPage = static (type, pageID) =>
    {
        ZyGlobal.ShowLoadingFrame(RankingLoadingText);
        Zy_TCPHandler.SendQueryPlayerRanking(type, pageID);
    });

    public void CloseUIRanking() => Windows.UIRanking.Close();

    public void ShowUIBrowsePlayer() => Windows.UIBrowsePlayer.Open(bind: BindBrowsePlayer);

    public void CloseUIBrowsePlayer() => Windows.UIBrowsePlayer.Close();

    /// <summary>Shows that player, also in a window that was open already.</summary>
    public void OpenUIPlayerInfo(RoleDataMini data) => Windows.UIPlayerInfo.Open(w => w.Data = data);

    public void CloseUIPlayerInfo() => Windows.UIPlayerInfo.Close();

    public void OpenUIOtherRoleInfo(RoleData data) => Windows.UIOtherRoleInfo.Open(w => w.Data = data);

    public void CloseUIOtherRoleInfo() => Windows.UIOtherRoleInfo.Close();

    /// <summary>The avatar chooser; the avatar picked goes to the server and the chooser closes.</summary>
    public void ShowUISelectAvatar() => Windows.UISelectAvarta.Open(bind: w => w.AvartaSelected = id =>
    {
        Zy_TCPHandler.SendRoleAvartaChanged(id);
        CloseUISelectAvarta();
    });

    public void CloseUISelectAvarta() => Windows.UISelectAvarta.Close();

    public void UpdateLeaderRoleFaction() => LeaderFactionRefreshes++;
}
