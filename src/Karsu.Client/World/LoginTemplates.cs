/*
 * Registers the login scene and builds the login, server, role and connection-lost windows in
 * code. Register is the entry point: it hands a builder for each window to the toolkit, to be run
 * on that window's root node, while map loading registers its own template. The builders get a
 * titled frame from Frame and add named controls to the content node it returns; the server and
 * role lists share ServerOrRoleRow. Only layout and default buttons are set here, not clicks, so a
 * node name must be changed together with the code that looks it up.
 */
using System.Numerics;
using Karsu.Client.Net.Login;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.Update;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.World;

/// <summary>The templates of the screens on the way into the game: login scene, login, server and role windows, map loading, connection lost.</summary>
public static class LoginTemplates
{
    private static readonly Color SceneColor = Color.FromRgba(0x10, 0x18, 0x28);

    /// <summary>Registers every template once; templates already registered stand.</summary>
    public static void Register()
    {
        // The scene is a bare object without a window component, so it skips RegisterWindow and
        // needs its own check to let a repeated Register call leave the first template standing.
        if (!Templates.IsRegistered(Super.LoginSceneTemplate))
            Templates.Register(Super.LoginSceneTemplate, () => new GameObject("Login Scene"));
        UILoadingMap.RegisterTemplate();
        RegisterWindow<UILoginGame>(UILoginGame.TemplateName, BuildLogin);
        RegisterWindow<UISelectServer>(UISelectServer.TemplateName, BuildSelectServer);
        RegisterWindow<UIRoleManager>(UIRoleManager.TemplateName, BuildRoleManager);
        RegisterWindow<UIDisconnected>(UIDisconnected.TemplateName, BuildDisconnected);
    }

    private static void RegisterWindow<T>(string name, Action<UiNode> build) where T : Component, new()
    {
        // The check needs TemplateRoot in front of the name, while UiTemplates.RegisterWindow
        // takes the bare name. Checking the bare name would miss a window that is already
        // registered.
        if (!Templates.IsRegistered(CanvasManager.TemplateRoot + name)) UiTemplates.RegisterWindow<T>(name, build);
    }

    private static void BuildLogin(UiNode root)
    {
        root.Stretch();
        root.With<Image>(i => i.Color = SceneColor);
        // Offsets run down from the top left corner of the content: the account label covers 10 to
        // 38 and its input 40 to 80, then the password pair repeats this 82 lower, at 92 and 122.
        var content = Frame(root.Child("UILogin_Frame"), "Đăng nhập", 520, 380);
        content.Label("UIText_Account", "Tài khoản", 18, build: l => l.Anchor(0, 0).Pivot(0, 0).At(20, 10).Size(440, 28));
        content.Input("Input_LoginUserName", "Nhập tài khoản", 456, 40, i => i.Anchor(0, 0).Pivot(0, 0).At(20, 40));
        content.Label("UIText_Password", "Mật khẩu", 18, build: l => l.Anchor(0, 0).Pivot(0, 0).At(20, 92).Size(440, 28));
        content.Input("Input_LoginPassword", "Nhập mật khẩu", 456, 40, i =>
        {
            i.Anchor(0, 0).Pivot(0, 0).At(20, 122);
            i.Get<InputField>().Masked = true;
        });
        content.Toggle("UIToggle_SaveAccountInfo", "Lưu tài khoản", build: t => t.Anchor(0, 0).Pivot(0, 0).At(20, 176));
        var login = content.Button("UIButton_Login", "Đăng nhập", 200, 48, b => b.Anchor(0.5f, 1).Pivot(0.5f, 1).At(0, -10));
        // Tab goes from the account to the password, Enter logs in.
        root.With<Form>(f => f.DefaultButton = login.Get<Button>());
    }

    private static void BuildSelectServer(UiNode root)
    {
        root.Stretch();
        var content = Frame(root.Child("UISelectServer_Frame"), "Chọn máy chủ", 640, 520);
        content.Button("UIButton_Back", "Quay lại", 160, 44, b => b.Anchor(0, 1).Pivot(0, 1));
        content.VerticalStack("UIList_Servers", 6, build: list =>
        {
            // The bottom inset of 56 keeps the list clear of the 44 high back button and leaves a
            // gap of 12; a taller button needs a larger inset.
            list.Stretch(0, 0, 0, 56);
            list.RowTemplate("UIItem_Server", row => ServerOrRoleRow(row));
        });
    }

    private static void BuildRoleManager(UiNode root)
    {
        root.Stretch();
        var content = Frame(root.Child("UIRoleManager_Frame"), "Nhân vật", 760, 560);
        content.VerticalStack("UIList_Roles", 6, build: list =>
        {
            list.Rect.AnchorMin = Vector2.Zero;
            list.Rect.AnchorMax = new Vector2(0.5f, 1);
            // The right inset of 380 is half of the 760 frame width, which leaves the other side
            // to role creation. The bottom inset of 120 clears the selected-role label, which
            // reaches up to 60 + 40 = 100.
            list.Stretch(0, 0, 380, 120);
            list.RowTemplate("UIItem_Role", row => ServerOrRoleRow(row));
        });
        content.Label("UIText_Selected", "", 20, TextAnchor.MiddleCenter, build: l => l.Anchor(0, 1).Pivot(0, 1).At(0, -60).Size(340, 40));
        // Centred under the 340 wide label above it: (340 - 200) / 2 = 70.
        content.Button("UIButton_StartGame", "Vào game", 200, 48, b => b.Anchor(0, 1).Pivot(0, 1).At(70, -4));
        content.Label("UIText_Create", "Tạo nhân vật", 20, build: l => l.Anchor(1, 0).Pivot(1, 0).Size(340, 32));
        content.Input("Input_RoleName", "Tên nhân vật", 340, 40, i => i.Anchor(1, 0).Pivot(1, 0).At(0, 40));
        content.Toggle("UIToggle_Female", "Nữ", build: t => t.Anchor(1, 0).Pivot(1, 0).At(-280, 96));
        content.Dropdown("UIDropdown_Faction", 340, 40, build: d => d.Anchor(1, 0).Pivot(1, 0).At(0, 144));
        // Centred in the 340 wide right column: (340 - 160) / 2 = 90, negative because the anchor
        // is the right edge.
        var create = content.Button("UIButton_CreateRole", "Tạo", 160, 44, b => b.Anchor(1, 0).Pivot(1, 0).At(-90, 200));
        // Enter in the name creates the role.
        root.With<Form>(f => f.DefaultButton = create.Get<Button>());
        content.Button("UIButton_Back", "Quay lại", 160, 44, b => b.Anchor(1, 1).Pivot(1, 1));
    }

    private static void BuildDisconnected(UiNode root)
    {
        // The frame is built on the root itself, with no stretched background in SceneColor as the
        // other windows have.
        var content = Frame(root, "Mất kết nối", 480, 260);
        content.Label("UIText_Message", UIDisconnected.LostText, 20, TextAnchor.MiddleCenter, build: l => l.Anchor(0.5f, 0).Pivot(0.5f, 0).Size(440, 40));
        content.Label("UIText_CountDown", "", 20, TextAnchor.MiddleCenter, build: l => l.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 48).Size(200, 32));
        content.Button("UIButton_Reconnect", "Kết nối lại", 170, 44, b => b.Anchor(0, 1).Pivot(0, 1).At(20, 0));
        content.Button("UIButton_Quit", "Thoát", 170, 44, b => b.Anchor(1, 1).Pivot(1, 1).At(-20, 0));
    }

    // These screens are left by their own buttons: the frame's close button stays hidden.
    private static UiNode Frame(UiNode root, string title, float width, float height)
    {
        var content = UiBlocks.StandardFrame(root, title, width, height);
        // The button can be hidden only after StandardFrame has run; a frame without one is
        // accepted.
        root.GameObject.Transform.Find("UIButton_Close")?.GameObject.SetActive(false);
        return content;
    }

    // A row is a button with one label; its owner sets the label's text and the click.
    private static void ServerOrRoleRow(UiNode row)
    {
        // The anchors span the parent's width, so a SizeDelta of 0 in x means full width, and 44
        // is the fixed height.
        row.Rect.AnchorMin = Vector2.Zero;
        row.Rect.AnchorMax = new Vector2(1, 0);
        row.Rect.Pivot = new Vector2(0.5f, 0);
        row.Rect.SizeDelta = new Vector2(0, 44);
        row.With<Image>(i => i.Color = UiBlocks.RowColor);
        row.With<Button>();
        row.Label("UIText_Name", "", 18, build: l => l.Stretch(12, 0, 12, 0));
    }
}
