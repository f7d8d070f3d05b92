using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.Tests.Handlers;

/// <summary>
/// A player in play, role 7 of guild 9, with the play zone and the window canvas (notifications, message and input
/// boxes) up; requests are read back by the loopback server.
/// </summary>
public abstract class GameReplyTest : RequestPeerTest
{
    protected const int OwnRoleID = 7;
    protected const int OwnGuildID = 9;

    private static readonly (string Path, Func<GameObject, Component> Add)[] BoxTemplates =
    [
        ("MainGame/UIMessageBox", g => g.AddComponent<UIMessageBox>()),
        ("MainGame/InputBox/UIInputNumber", g => g.AddComponent<UIInputNumber>()),
        ("MainGame/InputBox/UIInputString", g => g.AddComponent<UIInputString>()),
        ("MainGame/UIInputItems", g => g.AddComponent<UIInputItems>()),
    ];

    private readonly WindowTemplates _templates = new(BoxTemplates);
    private readonly HeadlessHost _host = new();
    private readonly CanvasManager _canvas;

    protected GameReplyTest()
    {
        GameInstance.Game.CurrentSession.PlayGame = true;
        Role = new RoleData { RoleID = OwnRoleID, GuildID = OwnGuildID, GuildRank = 1 };
        Global.Data!.RoleData = Role;
        _canvas = new GameObject("MainCanvas").AddComponent<CanvasManager>();
        _canvas.DynamicUIRoot = new GameObject("DynamicUIRoot").Transform;
        _canvas.OnTopUIRoot = new GameObject("OnTopUIRoot").Transform;
        _canvas.UINotificationTip = new GameObject("Tip").AddComponent<UINotificationTip>();
        Zone = new GameObject("PlayZone").AddComponent<PlayZone>();
    }

    public override void Dispose()
    {
        _templates.Dispose();
        _host.Dispose();
        PlayZone.Instance = null;
        base.Dispose();
    }

    protected RoleData Role { get; }

    /// <summary>Runs engine frames: tasks and timers of the play zone advance.</summary>
    protected void Step(int frames = 1) => _host.Step(frames);

    protected PlayZone Zone { get; }

    /// <summary>The notifications shown, oldest first.</summary>
    protected IReadOnlyList<string> Notices => _canvas.UINotificationTip!.Pending;

    /// <summary>The one box of that kind on the on-top layer.</summary>
    protected T Box<T>() where T : class => Assert.Single(_canvas.OnTopUIRoot!.GameObject.GetComponentsInChildren<T>());

    protected T[] Boxes<T>() where T : class => _canvas.OnTopUIRoot!.GameObject.GetComponentsInChildren<T>();

    protected T[] Windows<T>() where T : class => _canvas.DynamicUIRoot!.GameObject.GetComponentsInChildren<T>();

    /// <summary>A record reply as the dispatch hands it over: the command id, the bytes and their whole length.</summary>
    protected static void Reply<T>(Action<int, byte[], int> handler, T record)
    {
        byte[] bytes = DataHelper.ObjectToBytes(record);
        handler(0, bytes, bytes.Length);
    }

    /// <summary>A record reply whose payload decodes to no record.</summary>
    protected static void EmptyReply(Action<int, byte[], int> handler) => handler(0, [], 0);

    /// <summary>A text reply as the transport splits it.</summary>
    protected static void Reply(Action<string[]> handler, string text) => handler(text.Split(':'));
}
