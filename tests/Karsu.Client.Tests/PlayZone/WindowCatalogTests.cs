/*
 * Checks the play zone's window slots from two sides: row by row through Zone.Windows, where a
 * slot opens, closes and holds one window, and through the Zone methods that show and close
 * windows by name. The constructor adds a main and an under-layer root to the canvas, and RootOf
 * maps a slot's layer to one of them. The tests then open windows, run frames with the inherited
 * Step and read the slot or the Zone property back, comparing references to tell a kept window
 * from a remade one. The game-master test also reads the requests that went out, through the
 * inherited NextRequest.
 */
using System.Reflection;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.PlayZones;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.Update;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Tests.PlayZones;

/// <summary>The window catalog: every row's template and layer, the slots' life, the variants, the groups that close together and the game-master gate.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class WindowCatalogTests : GameReplyTest
{
    private readonly CanvasManager _canvas;

    public WindowCatalogTests()
    {
        // The canvas instance has to exist by now; the base constructor runs before this body.
        _canvas = CanvasManager.Instance!;
        _canvas.MainUIRoot = new GameObject("MainUIRoot").Transform;
        // The main root hangs below the dynamic root, so destroying the dynamic UI takes the
        // main-layer windows with it. The teardown test relies on this: it makes no separate call
        // for the main layer.
        _canvas.MainUIRoot.SetParent(_canvas.DynamicUIRoot, false);
        _canvas.UnderLayUIRoot = new GameObject("UnderLayUIRoot").Transform;
    }

    /// <summary>
    /// The parent a window of this layer must have, compared by reference. A layer other than Main
    /// and UnderLayer falls to the dynamic root, so a new layer with its own root needs an arm
    /// here.
    /// </summary>
    private Transform? RootOf(WindowLayer layer) => layer switch
    {
        WindowLayer.Main => _canvas.MainUIRoot,
        WindowLayer.UnderLayer => _canvas.UnderLayUIRoot,
        _ => _canvas.DynamicUIRoot,
    };

    // The window's parts as the binder names them: members named "UI…" of a component or game-object type.
    private static IEnumerable<(string Name, object? Value)> Parts(Behaviour window)
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // The prefix is matched with case, and the type must be GameObject itself or a Component.
        // A component property UIButton_Close counts as a part; a string named UITitle does not.
        static bool IsPart(string name, Type type) =>
            name.StartsWith("UI", StringComparison.Ordinal) && (type == typeof(GameObject) || typeof(Component).IsAssignableFrom(type));
        // The runtime type together with DeclaredOnly limits the search to members the concrete
        // window class declares itself; parts inherited from a base class are not reported.
        var type = window.GetType();
        // A property without a setter cannot be bound from outside, so a computed one is not
        // expected to hold a part.
        foreach (var p in type.GetProperties(flags).Where(p => p.SetMethod is not null && IsPart(p.Name, p.PropertyType)))
            yield return (p.Name, p.GetValue(window));
        foreach (var f in type.GetFields(flags).Where(f => !f.Name.Contains('<') && IsPart(f.Name, f.FieldType)))
            yield return (f.Name, f.GetValue(window));
    }

    /// <summary>
    /// Takes each row through a whole life: opened bare, run for a frame, closed by its own action,
    /// closed by its slot, opened anew. The reopened window stays open while the later rows run.
    /// The rows share one fact, so the first failure ends the run, and the messages carry the
    /// window's type name to show which row it was.
    /// </summary>
    [Fact]
    public void Every_row_builds_runs_a_frame_binds_its_parts_closes_and_opens_again()
    {
        // The sell window closes itself at once without a stall of the player's to show.
        Global.Data!.StallDataItem = new StallData();
        Step();
        foreach (var row in Zone.Windows.Rows)
        {
            var slot = row.Slot;
            string what = slot.WindowType.Name;
            // The slot may already hold a window at this point. Closing it first makes OpenBare
            // build one, so the parent and parts checked below belong to a fresh window.
            slot.Close();
            var window = slot.OpenBare();
            Assert.True(window is { IsAlive: true }, what + " did not open");
            Assert.Same(RootOf(slot.Layer), window.Transform.Parent);
            // One frame runs the window's start and update code with no content given to it, which
            // catches a window that throws or closes itself when opened bare.
            Step();
            Assert.True(window.IsAlive, what + " did not live through a frame");
            Assert.All(Parts(window), part => Assert.True(part.Value is not null, what + "." + part.Name + " is not bound"));

            // Applies to a slot with a close operation whose window has a public Close property
            // already holding an Action. With no such property, or a null one, the step is skipped
            // and the slot's own Close below is the test.
            if (slot.CloseOperation is not null && window.GetType().GetProperty("Close")?.GetValue(window) is Action close)
            {
                close();
                // Two results are right: the slot is empty, or the window is kept but inactive, as
                // with windows that hide rather than close.
                Assert.True(slot.Window is null || !window.GameObject.ActiveSelf, what + ": its Close left it open");
            }
            // After a Close that merely hid the window, this must destroy it; after one that
            // emptied the slot, it is a second close and must do no harm.
            slot.Close();
            Assert.Null(slot.Window);
            Assert.False(window.IsAlive, what + " outlived its closing");
            var again = slot.OpenBare();
            Assert.True(again is { IsAlive: true } && !ReferenceEquals(again, window), what + " did not open afresh");
        }
    }

    /// <summary>
    /// Rows with a written path pin the text itself. Rows that take a TemplateName or HudTemplates
    /// constant pin that the catalog uses that constant, so changing its value moves both sides and
    /// does not fail here. The window name and the path can differ, as with UINearbyPlayer, whose
    /// template ends in UINearbyPlayers.
    /// </summary>
    [Theory]
    [InlineData("UIEnhance", "MainGame/UIEnhance", WindowLayer.Dynamic)]
    [InlineData("UIGuildEx_Main", "MainGame/Guild/UIGuildEx_Main", WindowLayer.Dynamic)]
    [InlineData("UIGuildEx_CreateNew", "MainGame/Guild/UIGuildEx_CreateNew", WindowLayer.Dynamic)]
    [InlineData("UIGuildEx_Dedicate", "MainGame/Guild/UIGuildEx_Dedicate", WindowLayer.Dynamic)]
    [InlineData("UIFactionBattle_Ranking", "MainGame/SpecialEvents/UIFactionBattle_Ranking", WindowLayer.Dynamic)]
    [InlineData("UIRoleInfo", "MainGame/RoleInfo/UIRoleInfo", WindowLayer.Dynamic)]
    [InlineData("UIRoleRemainPoint", "MainGame/RoleInfo/UIRoleRemainPoint", WindowLayer.Dynamic)]
    [InlineData("UISelectAvarta", "MainGame/UISelectAvarta", WindowLayer.Dynamic)]
    [InlineData("UIOtherRoleInfo", "MainGame/UIOtherRoleInfo", WindowLayer.Dynamic)]
    [InlineData("UIPlayerInfo", "MainGame/UIPlayerInfo", WindowLayer.Dynamic)]
    [InlineData("UINearbyPlayer", "MainGame/MainUI/UINearbyPlayers", WindowLayer.Dynamic)]
    [InlineData("UIRolePart", "MainGame/MainUI/UIRolePart", WindowLayer.Main)]
    [InlineData("UIRadarMap", "MainGame/MainUI/UIRadarMap", WindowLayer.Main)]
    [InlineData("UISpecialEventButtons", "MainGame/SpecialEvents/UISpecialEventButtons", WindowLayer.Main)]
    [InlineData("UIBottomBar", UI.Hud.UIBottomBar.TemplateName, WindowLayer.Main)]
    [InlineData("UINotify", UI.Hud.UINotify.TemplateName, WindowLayer.Main)]
    [InlineData("UIEventBroadboardMini", UI.Hud.UIEventBroadboardMini.TemplateName, WindowLayer.Main)]
    [InlineData("UIStreakKillNotification", UI.Hud.UIStreakKillNotification.TemplateName, WindowLayer.Main)]
    [InlineData("UIMiniTaskAndTeamFrame", UI.Hud.UIMiniTaskAndTeamFrame.TemplateName, WindowLayer.Main)]
    [InlineData("UISpecialChatBox", UI.Hud.UISpecialChatBox.TemplateName, WindowLayer.Main)]
    [InlineData("UINearPlayers", UI.Hud.UINearPlayers.TemplateName, WindowLayer.Main)]
    [InlineData("UICargoCarriageTaskInfo", UI.Events.UICargoCarriageTaskInfo.TemplateName, WindowLayer.Dynamic)]
    [InlineData("UIChatBoxMini", UI.Hud.UIChatBoxMini.TemplateName, WindowLayer.Main)]
    [InlineData("UIJoyStickFight", UI.Hud.HudTemplates.JoyStickFight, WindowLayer.Main)]
    [InlineData("UIProgressBar", UI.Hud.HudTemplates.ProgressBar, WindowLayer.Dynamic)]
    [InlineData("UICollectItem", UI.Hud.UICollectItem.TemplateName, WindowLayer.Dynamic)]
    public void Rows_name_their_template_and_layer(string window, string template, WindowLayer layer)
    {
        // Single also fails when two rows have the same window type name, so a name listed here
        // must occur once in the catalog. The name is compared without its namespace.
        var slot = Assert.Single(Zone.Windows.Rows, r => r.Slot.WindowType.Name == window).Slot;
        Assert.Equal((template, layer), (slot.TemplateName, slot.Layer));
    }

    [Fact]
    public void The_enhancement_window_opens_once_and_its_own_button_empties_the_slot()
    {
        int binds = 0;
        // The bind callback belongs to making the window, not to asking for it. Of the two Open
        // calls that pass it, the second finds the slot filled, so the count must stay at 1.
        Zone.Windows.UIEnhance.Open(bind: _ => binds++);
        var first = Zone.UIEnhance!;
        Zone.OpenUIEnhance();
        Zone.Windows.UIEnhance.Open(bind: _ => binds++);

        Assert.Same(first, Assert.Single(Windows<UI.Forging.UIEnhance>()));
        Assert.Equal(1, binds);

        // Closing a different window must leave this slot alone.
        Zone.CloseUIEquipLevelUp();
        Assert.Same(first, Zone.UIEnhance);

        first.UIButton_Close!.Click();
        Assert.Null(Zone.UIEnhance);
        Assert.False(first.IsAlive);
        // The slot is already empty here, so this shows that closing twice is harmless.
        Zone.CloseUIEnhance();

        Zone.OpenUIEnhance();
        Assert.NotSame(first, Zone.UIEnhance);
        Assert.Single(Windows<UI.Forging.UIEnhance>());
    }

    /// <summary>
    /// Fills the slots first, then lets the play-game reply arrive. Windows of the closing group
    /// must leave their slots, while the map and the nearby-player list must stay as the same
    /// objects, merely hidden.
    /// </summary>
    [Fact]
    public void The_start_of_play_closes_its_group_hides_the_map_and_the_nearby_players_and_keeps_the_chat()
    {
        Zone.ShowNPCLuaDialog(1, 2, "xin chào", [], [], false, "", []);
        Zone.ShowUIRoleInfo();
        Zone.ShowUIRoleRemainPoint();
        Zone.ShowUIPlayerShop_Sell();
        Zone.ShowUIPlayerShop_Buy(new StallData());
        Zone.ShowWorldNavigationWindow();
        Zone.ShowUINearbyPlayers();
        Zone.ShowUIChat();
        // Taken before the command runs, so the Same checks below can tell a hidden window from
        // one destroyed and built again.
        var (map, nearby, chat) = (Zone.UILocalMap!, Zone.UINearbyPlayer!, Zone.UIChat!);

        // The reply's fields arrive as text, so the role ID is written without regard to the
        // machine's culture.
        PlayZoneCommands.ReceivePlayGame([OwnRoleID.ToString(System.Globalization.CultureInfo.InvariantCulture)]);

        // The five slots are compared as one tuple, so a failure shows at once which of them
        // stayed open.
        Assert.Equal((null, null, null, null, null), (Zone.UINPCDialog, (object?)Zone.UIRoleInfo, (object?)Zone.UIRoleRemainPoint,
            (object?)Zone.UIPlayerShop_Sell, (object?)Zone.UIPlayerShop_Buy));
        Assert.Same(map, Zone.UILocalMap);
        // Both flags must be off: an inactive object that still reports Visible, or the reverse,
        // fails.
        Assert.False(map.GameObject.ActiveSelf || map.Visible);
        Assert.Same(nearby, Zone.UINearbyPlayer);
        Assert.False(nearby.GameObject.ActiveSelf || nearby.Visible);
        Assert.Same(chat, Zone.UIChat);
        Assert.True(chat.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Opens one window from each of three groups and fires the three triggers in turn. Each
    /// trigger runs while a window of a later group is still open, and the NotNull checks catch a
    /// group that closes too much. Reordering the calls would lose that proof.
    /// </summary>
    [Fact]
    public void Each_group_closes_its_own_windows()
    {
        Zone.OpenUIChallenge(new RoleChallengeData());
        Zone.ShowReviveFrame("Bạn đã trọng thương", true);
        Zone.OpenUICargoCarriageTaskInfo(new G2C_CargoCarriageTaskData());

        Zone.OnEnterGame();
        Assert.Null(Zone.UIChallenge);
        Assert.NotNull(Zone.UIReviveFrame);

        Zone.ClearGameData();
        Assert.Null(Zone.UIReviveFrame);
        Assert.NotNull(Zone.UICargoCarriageTaskInfo);

        Zone.ReLoadGameEx(2);
        Assert.Null(Zone.UICargoCarriageTaskInfo);
    }

    /// <summary>
    /// Pins what a second opening does for five windows: the captcha is remade, the dialog and the
    /// revive frame keep their object and take the new content, the role window is kept and moved,
    /// and the map is shown again after being hidden.
    /// </summary>
    [Fact]
    public void Opening_again_remakes_rebinds_moves_refills_as_each_row_says()
    {
        Zone.ShowUICaptcha(new G2C_Captcha { Answers = ["a"] });
        var captcha = Zone.UICaptcha!;
        // Marks the first captcha's list. If the second opening reused that window or its data,
        // the mark or the old answer would show up beside "b".
        captcha.Data!.Answers!.Add("đã chọn");
        Zone.ShowUICaptcha(new G2C_Captcha { Answers = ["b"] });
        Assert.False(captcha.IsAlive);
        Assert.Equal(["b"], Zone.UICaptcha!.Data!.Answers);

        Zone.ShowNPCLuaDialog(1, 2, "cũ", new() { [1] = "một" }, [], false, "", []);
        var dialog = Zone.UINPCDialog!;
        Zone.ShowNPCLuaDialog(3, 4, "mới", new() { [2] = "hai" }, [], false, "", []);
        Assert.Same(dialog, Zone.UINPCDialog);
        Assert.Equal(("mới", 3, 4), (dialog.Text, dialog.NPCID, dialog.DialogID));
        // The old choice with key 1 must be gone: refilling replaces the selections and does not
        // merge them.
        Assert.Equal([2], dialog.Selections.Keys);
        dialog.Close!();
        Assert.Null(Zone.UINPCDialog);

        Zone.ShowUIRoleInfo();
        var role = Zone.UIRoleInfo!;
        Zone.ShowUIRoleInfo();
        // Two openings give one move, so just one of them counted as a move of the frame.
        Assert.Equal((role, 1), (Zone.UIRoleInfo, role.FrameMoves));

        Zone.ShowReviveFrame("một", false);
        var revive = Zone.UIReviveFrame!;
        Zone.ShowReviveFrame("hai", true);
        Assert.Equal((revive, "hai", true), (Zone.UIReviveFrame, revive.Message, revive.AllowReviveAtPos));

        Zone.ShowWorldNavigationWindow();
        var map = Zone.UILocalMap!;
        // This close hides the map and keeps it in its slot, which is why the next opening gives
        // the same object.
        Zone.CloseWorldNavigationWindow();
        Zone.ShowWorldNavigationWindow();
        Assert.Same(map, Zone.UILocalMap);
        Assert.True(map.GameObject.ActiveSelf && map.Visible);
    }

    [Fact]
    public void A_destroyed_window_reads_as_closed_whatever_destroyed_it_and_the_teardown_empties_every_slot()
    {
        Zone.OpenUIGuild(new GuildInfo { Data = new MiniGuildInfo() });
        // Removes the window through the canvas, behind the slot's back. The slot must still read
        // as empty, so what it reports has to follow the window's life and not just a stored
        // reference.
        _canvas.RemoveUI(Zone.UIGuild);
        Assert.Null(Zone.UIGuild);

        Step();
        // ToList opens all the slots here and now. A bare Select would open them only when
        // enumerated, possibly after the teardown.
        var open = Zone.Windows.Rows.Select(r => r.Slot.OpenBare()).ToList();
        Assert.All(open, w => Assert.NotNull(w));
        _canvas.DestroyDynamicUI();
        _canvas.DestroyUnderLayerUI();

        Assert.All(Zone.Windows.Rows, r => Assert.True(r.Slot.Window is null, r.Slot.WindowType.Name + " still reads open"));
        // A slot whose window was destroyed from outside must still be able to open a new one.
        Zone.OpenUIGuild(new GuildInfo { Data = new MiniGuildInfo() });
        Assert.True(Zone.UIGuild is { IsAlive: true });
    }

    /// <summary>
    /// Tries the window and the command first without the right, then with it. The refused command
    /// is judged at the end, when the sent requests are counted.
    /// </summary>
    [Fact]
    public void The_game_master_window_opens_and_sends_only_for_a_role_with_the_right()
    {
        Zone.ShowGMCommand();
        PlayZone.ProcessGMCommand("Heal");
        Assert.Null(Zone.UIGMCommand);

        Role.GMAuth = 1;
        Zone.ShowGMCommand();
        var window = Zone.UIGMCommand!;
        // With the window already open, the same call switches its visibility: hidden here, shown
        // again by the next one.
        Zone.ShowGMCommand();
        Assert.False(window.Visible);
        Zone.ShowGMCommand();
        Assert.True(window.Visible);
        window.ProcessGMCommand!("Heal");
        window.UIButton_Close!.Click();
        // The close button hides this window but does not empty its slot, unlike the enhancement
        // window's button.
        Assert.Same(window, Zone.UIGMCommand);
        Assert.False(window.Visible);

        // A marker sent last gives the reading loop a certain end: whatever was sent before it has
        // been collected once CMD_TESTPACKET comes up.
        Zy_TCPHandler.SendTestFromClient("end");
        var sent = new List<(Karsu.Client.Net.TCPGameServerCmds Cmd, byte[] Payload)>();
        do sent.Add(NextRequest());
        while (sent[^1].Cmd != CMD_TESTPACKET);
        // Exactly one command may have gone out. Had the earlier call without the right been sent
        // too, there would be two and Single would fail.
        var gm = Assert.Single(sent, s => s.Cmd == CMD_GM_COMMAND);
        Assert.Equal("Heal", ZyCrypto.Decrypt(gm.Payload));
        // Together with the decryption above, this shows that the command does not travel as its
        // plain bytes.
        Assert.NotEqual("Heal"u8.ToArray(), gm.Payload);
    }
}
