/*
 * Drives the window that spends free attribute points, partly by presses aimed at screen positions
 * on a canvas and partly by direct clicks. Open has the play zone show the window, fills in the
 * starting values and hangs it on the canvas; Tap then finds a button through Centre and sends a
 * pointer down and up there. The tests read back labels, button states and the request that goes
 * out. The zone, the session and the canvas are prepared in the constructor and must be in place
 * before Open runs.
 */
using System.Numerics;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;
using Canvas = Karsu.Engine.UI.Canvas;

namespace Karsu.Client.Tests.RoleWindows;

/// <summary>The remaining-points window on a canvas that takes presses: its plus and minus steps, holding, reset, confirm and close.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class RemainPointWindowTests : GameReplyTest
{
    private readonly Canvas _canvas;

    public RemainPointWindowTests()
    {
        // Made here, not beside the field: the scene is the one the base class's host starts.
        _canvas = Canvas.Create("Points", new Vector2(1280, 720));
        // An enabled play zone would send its own start requests on a stepped frame, and the first
        // request a test reads has to be the window's.
        Zone.Enabled = false;
        // The confirm test expects this id in the request.
        GameInstance.Game.CurrentSession.RoleID = OwnRoleID;
    }

    public override void Dispose()
    {
        // The canvas belongs to the scene of the base class's host, so it goes before the base
        // class cleans up.
        GameObject.Destroy(_canvas.GameObject);
        base.Dispose();
    }

    /// <summary>
    /// The four starting values differ from one another, so a label that shows the wrong attribute
    /// is caught. The energy argument lands in Int, and free is what the plus buttons may spend.
    /// </summary>
    private UIRoleRemainPoint Open(int free, int str = 10, int dex = 11, int sta = 12, int energy = 13)
    {
        Zone.ShowUIRoleRemainPoint();
        var window = Zone.UIRoleRemainPoint!;
        (window.Str, window.Dex, window.Sta, window.Int, window.RemainPoint) = (str, dex, sta, energy, free);
        window.Transform.SetParent(_canvas.Transform, worldPositionStays: false);
        // Presses are aimed by world rectangles, so a frame runs after the new parent is set and
        // before a test taps.
        Step();
        return window;
    }

    private Vector2 Centre(Component part)
    {
        var rect = _canvas.CanvasToScreenRect(part.GetComponent<RectTransform>()!.WorldRect);
        return new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
    }

    /// <summary>
    /// Goes through the canvas instead of Click, so a button that is turned off ignores it. No
    /// frame passes between down and up, which keeps a tap clear of the repeat that holding starts.
    /// </summary>
    private void Tap(Button button)
    {
        _canvas.PointerDown(Centre(button));
        _canvas.PointerUp(Centre(button));
    }

    private static IEnumerable<Button> Plus(UIRoleRemainPoint w) => [w.UIButton_AddStr!, w.UIButton_AddDex!, w.UIButton_AddSta!, w.UIButton_AddInt!];

    [Fact]
    public void With_three_points_the_fourth_plus_does_nothing_and_every_plus_turns_off_after_the_third()
    {
        var window = Open(free: 3);
        Assert.All(Plus(window), b => Assert.True(b.Interactable));
        Assert.False(window.UIButton_SubStr!.Interactable || window.UIButton_Accept!.Interactable || window.UIButton_Cancel!.Interactable);

        Tap(window.UIButton_AddStr!);
        Assert.True(window.UIButton_SubStr.Interactable && window.UIButton_Accept.Interactable && window.UIButton_Cancel.Interactable);
        Tap(window.UIButton_AddStr!);
        Tap(window.UIButton_AddDex!);
        Assert.All(Plus(window), b => Assert.False(b.Interactable));
        // No points are left, so vitality stays at its starting 12; the other two twelves are 10 +
        // 2 and 11 + 1.
        Tap(window.UIButton_AddSta!);

        Assert.Equal(("12", "12", "12", "0"), (window.UIText_Str!.Text, window.UIText_Dex!.Text, window.UIText_Sta!.Text, window.UIText_RemainPoint!.Text));
        Tap(window.UIButton_SubDex!);
        Assert.Equal(("11", "1"), (window.UIText_Dex.Text, window.UIText_RemainPoint.Text));
        // Dexterity is back at its starting 11, below which the minus may not go, while the
        // returned point turns every plus on again.
        Assert.False(window.UIButton_SubDex!.Interactable);
        Assert.All(Plus(window), b => Assert.True(b.Interactable));
    }

    [Fact]
    public void Holding_plus_ticks_after_a_fifth_of_a_second_with_growing_steps_and_a_tap_adds_one()
    {
        var window = Open(free: 100);
        var plus = window.UIButton_AddStr!;

        _canvas.PointerDown(Centre(plus));
        // Eleven frames at 60 a second are about 0.18 s, just short of the first tick.
        Step(11);
        Assert.Equal("10", window.UIText_Str!.Text);
        // 0.67 s held: ticks at 0.20, 0.25 … 0.65 s of 1, 1, 1, 2, 2, 2, 3, 4, 5, 6 steps.
        Step(29);
        _canvas.PointerUp(Centre(plus));
        Step();
        // The ten ticks add 27 steps: 10 + 27 = 37 and 100 - 27 = 73. The release adds no further
        // point.
        Assert.Equal(("37", 73), (window.UIText_Str.Text, window.FreePoints));

        Tap(plus);
        Assert.Equal("38", window.UIText_Str.Text);
    }

    [Fact]
    public void Holding_plus_stops_at_the_free_points()
    {
        var window = Open(free: 5);
        _canvas.PointerDown(Centre(window.UIButton_AddInt!));
        // A full second of ticks asks for far more than the five free points, so the last step has
        // to be cut: 13 + 5 = 18.
        Step(60);
        _canvas.PointerUp(Centre(window.UIButton_AddInt!));

        Assert.Equal(("18", "0"), (window.UIText_Int!.Text, window.UIText_RemainPoint!.Text));
    }

    [Fact]
    public void Confirmed_points_go_out_once_as_strength_energy_agility_vitality_and_not_out_of_play()
    {
        var window = Open(free: 8);
        Tap(window.UIButton_AddStr!);
        Tap(window.UIButton_AddStr!);
        Tap(window.UIButton_AddInt!);
        for (int i = 0; i < 3; i++) Tap(window.UIButton_AddSta!);
        (int, int, int, int)? told = null;
        // The callback takes strength, dexterity, vitality, energy, an order that differs from the
        // one in the test's name.
        window.Accept = (s, d, v, e) => told = (s, d, v, e);

        window.UIButton_Accept!.Click();
        Box<Karsu.Client.UI.Toolkit.UIMessageBox>().PressOK();

        var (cmd, payload) = NextRequest();
        Assert.Equal(CMD_SPR_EXECUTERECOMMENDPROPADDPOINT, cmd);
        var sent = DataHelper.BytesToObject<CSPropAddPoint>(payload, 0, payload.Length)!;
        // The request holds the points added, not the new totals: 2 for strength, 1 for energy, 0
        // for dexterity and 3 for vitality.
        Assert.Equal((OwnRoleID, 2, 1, 0, 3), (sent.RoleID, sent.Strength, sent.Intelligence, sent.Dexterity, sent.Constitution));
        Assert.Equal((2, 0, 3, 1), told);
        Assert.Same(window, Zone.UIRoleRemainPoint);

        // Out of play the question is still asked and answered, but the OK sends nothing.
        GameInstance.Game.CurrentSession.PlayGame = false;
        window.UIButton_Accept.Click();
        Box<Karsu.Client.UI.Toolkit.UIMessageBox>().PressOK();
        AssertNothingSentBefore();
    }

    [Fact]
    public void Reset_brings_every_label_back_and_turns_confirm_and_reset_off()
    {
        var window = Open(free: 4);
        Tap(window.UIButton_AddStr!);
        Tap(window.UIButton_AddSta!);
        Tap(window.UIButton_AddSta!);

        window.UIButton_Cancel!.Click();
        Box<Karsu.Client.UI.Toolkit.UIMessageBox>().PressOK();

        Assert.Equal(("10", "11", "12", "13", "4"), (window.UIText_Str!.Text, window.UIText_Dex!.Text, window.UIText_Sta!.Text, window.UIText_Int!.Text, window.UIText_RemainPoint!.Text));
        Assert.False(window.UIButton_Accept!.Interactable || window.UIButton_Cancel.Interactable || window.UIButton_SubSta!.Interactable || window.IsPointChanged);
        Assert.All(Plus(window), b => Assert.True(b.Interactable));
    }

    [Fact]
    public void Closing_without_changes_asks_nothing_and_with_changes_asks_first()
    {
        var window = Open(free: 2);
        window.UIButton_Close!.Click();
        // The list can hold boxes that are hidden, so the check is for one that is active.
        Assert.DoesNotContain(Boxes<Karsu.Client.UI.Toolkit.UIMessageBox>(), b => b.GameObject.ActiveSelf);
        Assert.Null(Zone.UIRoleRemainPoint);

        window = Open(free: 2);
        Tap(window.UIButton_AddDex!);
        window.UIButton_Close!.Click();
        Assert.Same(window, Zone.UIRoleRemainPoint);
        Box<Karsu.Client.UI.Toolkit.UIMessageBox>().PressOK();
        Assert.Null(Zone.UIRoleRemainPoint);
    }
}
