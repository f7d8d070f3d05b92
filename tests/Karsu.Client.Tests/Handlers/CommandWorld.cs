/*
 * Builds the static surroundings that command handlers reach through singletons, and takes them
 * down on dispose. WorldFixture supplies the data, the scene and the leader; the constructor adds
 * the canvas, the play zone and the managers on top. Tests read results through the properties,
 * some of which hold this object's own instances while others look up the current singleton. One
 * world at a time may exist, since a second would overwrite the same statics.
 */
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.PlayZones;
using Karsu.Client.Tests.Core;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.Tests.Handlers;

/// <summary>
/// The world of the command handlers: the leader (role 1) in a scene, a play zone with its mini chat box, the
/// window canvas with its notification tip, the bag, money, hint and bottom-text views, and recording automation.
/// Every static it sets goes back on dispose.
/// </summary>
internal sealed class CommandWorld : IDisposable
{
    private readonly WorldFixture _world = new();
    private readonly CanvasManager _canvas;

    /// <summary>
    /// Property initializers run before this body, so ChatBoxMini, Hints, BottomTexts and the three
    /// automation objects already exist when they are assigned here.
    /// </summary>
    public CommandWorld()
    {
        _canvas = new GameObject("MainCanvas").AddComponent<CanvasManager>();
        Tip = _canvas.GameObject.AddComponent<UINotificationTip>();
        _canvas.UINotificationTip = Tip;
        Zone = new GameObject("PlayZone").AddComponent<PlayZone>();
        Zone.UIChatBoxMini_ = ChatBoxMini;
        UIBagManager.NewInstance();
        UIMoneyManager.NewInstance();
        UIHintItemManager.Instance = Hints;
        UIBottomTextManager.Instance = BottomTexts;
        UIRoleAvartaManager.NewInstance();
        AutoFightManager.Instance = AutoFight;
        AutoQuest.Instance = AutoQuest;
        AutoPathManager.Instance = AutoPath;
    }

    public GData Data => _world.Data;

    public RoleData Role => _world.LeaderRD;

    public GSprite Leader => _world.Leader;

    public WorldFixture Fixture => _world;

    public PlayZone Zone { get; }

    public UINotificationTip Tip { get; }

    public UIChatBoxMini ChatBoxMini { get; } = new();

    /// <summary>
    /// Looked up on each read, because NewInstance replaces the singleton; a stored reference could
    /// point to a bag that is no longer current.
    /// </summary>
    public UIBagManager Bag => UIBagManager.Instance;

    public UIMoneyManager Money => UIMoneyManager.Instance;

    public UIHintItemManager Hints { get; } = new();

    public UIBottomTextManager BottomTexts { get; } = new();

    public UIRoleAvartaManager Avatars => UIRoleAvartaManager.Instance;

    public AutoFightManager AutoFight { get; } = new();

    public AutoQuest AutoQuest { get; } = Views.New<AutoQuest>();

    public AutoPathManager AutoPath { get; } = Views.New<AutoPathManager>();

    /// <summary>The texts that floated from the bottom, oldest first.</summary>
    public IEnumerable<string> Floated => BottomTexts.Texts.Select(t => t.Text);

    public static byte[] Bytes<T>(T record) => DataHelper.ObjectToBytes(record);

    /// <summary>
    /// Takes down what was built on top first and the world fixture last. Managers made by
    /// NewInstance are replaced by fresh ones, while those assigned from properties go back to
    /// null.
    /// </summary>
    public void Dispose()
    {
        UIBagManager.NewInstance();
        UIMoneyManager.NewInstance();
        UIHintItemManager.Instance = null;
        UIBottomTextManager.Instance = null;
        UIRoleAvartaManager.NewInstance();
        AutoFightManager.Instance = null;
        AutoQuest.Instance = null;
        AutoPathManager.Instance = null;
        // The constructor does not set this one; it is cleared for tests that do.
        AutoPetManager.Instance = null;
        GameObject.Destroy(AutoQuest.GameObject);
        GameObject.Destroy(AutoPath.GameObject);
        Loader.RoleTitles.Clear();
        // A test may already have destroyed the play zone, so its object is checked before it is
        // destroyed; the static is cleared in either case.
        if (GameObject.Exists(Zone)) GameObject.Destroy(Zone.GameObject);
        PlayZone.Instance = null;
        GameObject.Destroy(_canvas.GameObject);
        _world.Dispose();
    }
}
