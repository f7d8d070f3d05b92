using Karsu.Client.Core;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.Net.Login;

/// <summary>The login window: account name and password, sent to the account service; a login leads on through <see cref="LoginSuccess"/>.</summary>
public sealed class UILoginGame : Behaviour
{
    public const string TemplateName = "LoginGame/UILoginGame";
    public const string LoggingInText = "Đang đăng nhập...";
    public const string EmptyFieldsText = "Hãy nhập tài khoản và mật khẩu!";
    /// <summary>Logged when the window first comes up; start-up is measured to it.</summary>
    public const string ShownLogLine = "Login window shown";
    public const string NoLoginServiceText = "Không có địa chỉ đăng nhập. Hãy khởi động lại trò chơi!";

    private LoadSavedAccountInfo? _saved;
    private bool _waiting;

    [UiPart("Input_LoginUserName")]
    public InputField? Input_LoginUserName { get; set; }

    [UiPart("Input_LoginPassword")]
    public InputField? Input_LoginPassword { get; set; }

    public Toggle? UIToggle_SaveAccountInfo { get; set; }

    public Button? UIButton_Login { get; set; }

    public Action? LoginSuccess { get; set; }

    protected override void Awake()
    {
        _saved = GameObject.AddComponent<LoadSavedAccountInfo>();
        _saved.Done = (account, password) =>
        {
            Input_LoginUserName?.SetTextWithoutNotify(account);
            Input_LoginPassword?.SetTextWithoutNotify(password);
            // The account stays saved until the player unticks the toggle, so it shows on.
            UIToggle_SaveAccountInfo?.SetIsOnWithoutNotify(true);
        };
        if (UIToggle_SaveAccountInfo is not null) UIToggle_SaveAccountInfo.ValueChanged += ForgetUnlessKept;
        if (UIButton_Login is not null) UIButton_Login.Clicked += Login;
    }

    protected override void Start()
    {
        ZyDebug.Log(ShownLogLine);
        if (_saved is not null) _saved.StartTask(_saved.ReadData());
    }

    /// <summary>Unticking "Lưu tài khoản" forgets the saved account at once.</summary>
    private void ForgetUnlessKept(bool keep)
    {
        if (!keep) _saved?.DeleteData();
    }

    /// <summary>Sends the typed account to the account service.</summary>
    public void Login()
    {
        if (_waiting) return;
        var account = Input_LoginUserName?.Text.Trim() ?? "";
        var password = Input_LoginPassword?.Text ?? "";
        if (account.Length == 0 || password.Length == 0)
        {
            Super.ShowMessageBox(EmptyFieldsText, true);
            return;
        }
        var url = MainGame.GameInfo?.LoginAccountSDK;
        if (string.IsNullOrEmpty(url))
        {
            Super.ShowMessageBox(NoLoginServiceText, true);
            return;
        }
        _waiting = true;
        Super.ShowNetWaiting(LoggingInText);
        SimpleHttpTask.HttpPost(url, LoginFlow.AccountLoginFields(account, password), null,
            result => OnLoginReply(result, account, password), LoginFlow.HttpTimeoutSeconds);
    }

    private void OnLoginReply(HttpResult result, string account, string password)
    {
        if (!IsAlive) return;
        _waiting = false;
        Super.HideNetWaiting();
        if (result.error is not null) ZyDebug.LogWarning("Account login failed: {0}", result.error);
        var failure = LoginFlow.LoginFailedText;
        var rep = result.error is null ? LoginFlow.ParseLoginReply(result.text, out failure) : null;
        if (rep is null)
        {
            Super.ShowMessageBox(failure, true);
            return;
        }
        LoginFlow.ApplyLogin(rep);
        if (UIToggle_SaveAccountInfo?.IsOn == true) _saved?.SaveData(account, password);
        LoginSuccess?.Invoke();
    }
}
