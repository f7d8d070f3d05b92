using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.Net.Login;

/// <summary>
/// The role window: connects to the chosen line, lists the account's roles, creates one, and enters the game
/// with the chosen role (at once when <see cref="DirectLogin"/> is set). A lost or refused connection closes the
/// window and goes back to server selection.
/// </summary>
public sealed class UIRoleManager : Behaviour
{
    public const string TemplateName = "RoleManager/UIRoleManager";
    public const string ConnectingText = "Đang kết nối máy chủ...";
    public const string EnteringText = "Đang vào game...";
    public const string EmptyNameText = "Hãy nhập tên nhân vật!";
    public const string BadNameText = "Tên nhân vật không được chứa dấu ':'.";
    public const string NoRoleText = "Hãy chọn hoặc tạo một nhân vật!";

    private readonly List<GameObject> _rows = [];
    private readonly List<RoleEntry> _roles = [];

    public Button? UIButton_Back { get; set; }

    public Button? UIButton_StartGame { get; set; }

    public Button? UIButton_CreateRole { get; set; }

    [UiPart("Input_RoleName")]
    public InputField? Input_RoleName { get; set; }

    public Toggle? UIToggle_Female { get; set; }

    public Dropdown? UIDropdown_Faction { get; set; }

    public GameObject? UIItem_Role { get; set; }

    public Label? UIText_Selected { get; set; }

    /// <summary>Enter the game with the session's role as soon as the login is verified.</summary>
    public bool DirectLogin { get; set; }

    public Action? StartGameByRole { get; set; }

    public Action? GoBack { get; set; }

    public IReadOnlyList<RoleEntry> Roles => _roles;

    public RoleEntry? SelectedRole { get; private set; }

    protected override void Awake()
    {
        if (UIButton_Back is not null) UIButton_Back.Clicked += Back;
        if (UIButton_StartGame is not null) UIButton_StartGame.Clicked += StartGame;
        if (UIButton_CreateRole is not null) UIButton_CreateRole.Clicked += CreateRole;
        UIDropdown_Faction?.AddOptions(Loader.Factions.Values.OrderBy(f => f.ID).Select(f => f.Name));
    }

    protected override void Start()
    {
        var handler = PreGameTCPCmdHandler.Instance;
        handler.UserConnected = OnUserConnected;
        handler.RoleListReceived = ShowRoles;
        handler.RoleCreated = AddRole;
        handler.SynsTimeEnterGame = () => StartGameByRole?.Invoke();
        handler.SocketClosed = OnSocketClosed;
        Super.ShowNetWaiting(ConnectingText);
        var line = Global.CurrentListData;
        if (line?.GameServerIP is not { Length: > 0 } ip || !handler.NewConnection(ip, line.GameServerPort))
        {
            ZyDebug.LogWarning("No connection to the chosen line");
            handler.CloseSocket(true);
        }
    }

    public void Select(RoleEntry role)
    {
        SelectedRole = role;
        if (UIText_Selected is not null) UIText_Selected.Text = role.RoleName;
    }

    /// <summary>Enters the game with the chosen role.</summary>
    public void StartGame()
    {
        if (SelectedRole is null)
        {
            Super.ShowMessageBox(NoRoleText, true);
            return;
        }
        Enter(SelectedRole.RoleID);
    }

    public void CreateRole()
    {
        var name = Input_RoleName?.Text.Trim() ?? "";
        if (name.Length == 0)
        {
            Super.ShowMessageBox(EmptyNameText, true);
            return;
        }
        var sex = UIToggle_Female?.IsOn == true ? 1 : 0;
        var factions = Loader.Factions.Keys.Order().ToList();
        var index = UIDropdown_Faction?.Value ?? 0;
        var faction = index >= 0 && index < factions.Count ? factions[index] : 0;
        if (!PreGameTCPCmdHandler.Instance.SendCreateRole(name, sex, faction))
        {
            Super.ShowMessageBox(BadNameText, true);
            return;
        }
        Super.ShowNetWaiting(ConnectingText);
    }

    /// <summary>Tears the login down and goes back to server selection.</summary>
    public void Back()
    {
        GoBack?.Invoke();
        Super.ShowSelectServer();
    }

    private void Enter(int roleID)
    {
        if (PreGameTCPCmdHandler.Instance.SendInitGame(roleID)) Super.ShowNetWaiting(EnteringText);
    }

    private void OnUserConnected()
    {
        if (!IsAlive) return;
        if (DirectLogin) Enter(GameInstance.Game.CurrentSession.RoleID);
        else PreGameTCPCmdHandler.Instance.SendRoleList();
    }

    private void ShowRoles(List<RoleEntry> roles)
    {
        if (!IsAlive) return;
        foreach (var row in _rows) GameObject.Destroy(row);
        _rows.Clear();
        _roles.Clear();
        SelectedRole = null;
        foreach (var role in roles) AddRow(role);
        if (_roles.Count > 0) Select(_roles[0]);
    }

    private void AddRole(RoleEntry role)
    {
        if (!IsAlive) return;
        AddRow(role);
        Select(role);
    }

    private void AddRow(RoleEntry role)
    {
        _roles.Add(role);
        if (UIItem_Role is null || UiTemplates.Instantiate(UIItem_Role) is not { } row) return;
        row.SetActive(true);
        _rows.Add(row);
        var label = row.GetComponentInChildren<Label>();
        if (label is not null) label.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}  (cấp {1})", role.RoleName, role.Level);
        var button = row.GetComponent<Button>();
        if (button is not null) button.Clicked += () => Select(role);
    }

    private void OnSocketClosed(bool backToServers)
    {
        // Back to the servers, a refusal box may stand; the server window clears a waiting form itself.
        if (!backToServers)
        {
            Super.HideNetWaiting();
            return;
        }
        if (!IsAlive) return;
        GameObject.Destroy(GameObject);
        Super.ShowSelectServer();
    }
}
