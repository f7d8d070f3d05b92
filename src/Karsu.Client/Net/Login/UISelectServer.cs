using Karsu.Client.Core;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.Net.Login;

/// <summary>The server selection window: fetches the server list when it starts; a chosen server leads on through <see cref="NextStep"/>.</summary>
public sealed class UISelectServer : Behaviour
{
    public const string TemplateName = "SelectServer/UISelectServer";
    public const string ServerListFailedText = "Không tải được danh sách máy chủ. Hãy thử lại!";
    public const string ServerUnusableText = "Máy chủ này hiện không thể vào. Hãy chọn máy chủ khác!";

    private readonly List<GameObject> _rows = [];

    public Button? UIButton_Back { get; set; }

    /// <summary>The parent of the server rows; its hidden first child is the row template.</summary>
    public RectTransform? UIList_Servers { get; set; }

    public GameObject? UIItem_Server { get; set; }

    public EventHandler? NextStep { get; set; }

    /// <summary>The servers shown, in list order.</summary>
    public IReadOnlyList<BuffServerInfo> Servers { get; private set; } = [];

    protected override void Awake()
    {
        if (UIButton_Back is not null) UIButton_Back.Clicked += Back;
    }

    protected override void Start() => RequestServerList();

    public void RequestServerList()
    {
        var url = MainGame.GameInfo?.ServerListURL;
        if (string.IsNullOrEmpty(url))
        {
            Super.ShowMessageBox(ServerListFailedText, true);
            return;
        }
        SimpleHttpTask.HttpPost(url, LoginFlow.ServerListFields(), null, OnServerList, LoginFlow.HttpTimeoutSeconds);
    }

    /// <summary>Makes the server the one to play on and leads on; a row without a usable address is refused.</summary>
    public void Choose(BuffServerInfo server)
    {
        if (!LoginFlow.ChooseServer(server))
        {
            Super.ShowMessageBox(ServerUnusableText, true);
            return;
        }
        NextStep?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>Back to the login window; this window goes, so windows never stack.</summary>
    public void Back()
    {
        Super.ShowGameLogin();
        if (Global.MainCanvas is { } canvas) canvas.RemoveUI(this);
        else GameObject.Destroy(GameObject);
    }

    private void OnServerList(HttpResult result)
    {
        if (!IsAlive) return;
        // Only the waiting form goes: a box that tells the player why they are back here stays.
        if (Global.MainCanvas?.UIMessageBox is { IsAlive: true, ShowButtonOK: false, ShowButtonCancel: false }) Super.HideNetWaiting();
        if (result.error is not null) ZyDebug.LogWarning("Server list failed: {0}", result.error);
        var list = result.error is null ? LoginFlow.ParseServerList(result.text) : null;
        if (list is null)
        {
            Super.ShowMessageBox(ServerListFailedText, true);
            return;
        }
        var groups = list.GroupServers ?? [];
        if (Global.Data is not null) Global.Data.ServerData = new TotalServers { GroupServers = groups };
        ShowServers(groups.SelectMany(g => g.ListServerData ?? []).ToList());
    }

    private void ShowServers(List<BuffServerInfo> servers)
    {
        Servers = servers;
        foreach (var row in _rows) GameObject.Destroy(row);
        _rows.Clear();
        if (UIItem_Server is null) return;
        foreach (var server in servers)
        {
            var row = UiTemplates.Instantiate(UIItem_Server);
            if (row is null) return;
            row.SetActive(true);
            _rows.Add(row);
            var label = row.GetComponentInChildren<Label>();
            if (label is not null) label.Text = server.strServerName ?? "";
            var button = row.GetComponent<Button>();
            if (button is not null) button.Clicked += () => Choose(server);
        }
    }
}
