using Karsu.Client.Core;
using Karsu.Client.Net;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Social;

namespace Karsu.Client.PlayZones;

/// <summary>The play-zone controller: holds one reference per open window (none when closed) and opens them.</summary>
public sealed partial class PlayZone : BasePlayZone
{
    /// <summary>The controller of the running play screen, or none.</summary>
    public static PlayZone? Instance { get; internal set; }

    public PlayZone() => Windows = new WindowCatalog(this);

    /// <summary>Every window of the play screen, one slot each.</summary>
    public WindowCatalog Windows { get; }

    /// <summary>The mini chat box of the play screen, or none.</summary>
    public UIChatBoxMini? UIChatBoxMini_
    {
        get => Windows.UIChatBoxMini.Current;
        set => Windows.UIChatBoxMini.Set(value);
    }

    public UIChat? UIChat => Windows.UIChat.Current;

    public UINewMailBox? UINewMailBox => Windows.UINewMailBox.Current;

    public UISelectPet? UISelectPet => Windows.UISelectPet.Current;

    /// <summary>Opens the chat window; an open one, too, turns to the partner in <see cref="Core.ZyGlobal.LastPrivateToRoleName"/>.</summary>
    public void ShowUIChat()
    {
        if (Windows.UIChat.Open(bind: BindUIChat) is { } chat) chat.PrivateToRoleName = Core.ZyGlobal.LastPrivateToRoleName;
    }

    public void CloseUIChat() => Windows.UIChat.Close();

    public void ShowUINewMailBox(int receiverID, string receiverName) =>
        Windows.UINewMailBox.Open(w => (w.ReceiverID, w.ReceiverName) = (receiverID, receiverName), BindNewMailBox);

    public void CloseUINewMailBox() => Windows.UINewMailBox.Close();

    /// <summary>Opens the pet chooser; a choice closes it, then goes to <paramref name="onSelect"/>.</summary>
    public void OpenUISelectPet(Action<int> onSelect) => Windows.UISelectPet.Open(bind: w => w.Select = id =>
    {
        CloseUISelectPet();
        onSelect(id);
    });

    public void CloseUISelectPet() => Windows.UISelectPet.Close();

    /// <summary>The device reports a low battery; the desktop has no notice for it.</summary>
    public void OpenLowPowerPart() => ZyDebug.LogError("Hiển thị thông báo pin yếu");

    public void CloseLowPower()
    {
    }

    protected override void OnAwake()
    {
        Instance = this;
        // The bots and the spread re-application of display settings live as long as the play screen.
        GameObject.AddComponent<Auto.AutoFightManager>();
        GameObject.AddComponent<Auto.BackgroundWorkManager>();
    }

    protected override void OnStart() => EnterGame();

    /// <summary>The play screen's windows go with it; the shared message box (static root) stays.</summary>
    protected override void OnDestroyed()
    {
        ClearNetwork();
        StopUITimer();
        if (Global.MainCanvas is { } canvas)
        {
            canvas.DestroyDynamicUI();
            canvas.DestroyOnTopUI();
            canvas.DestroyUnderLayerUI();
        }
        if (ReferenceEquals(Instance, this)) Instance = null;
    }
}
