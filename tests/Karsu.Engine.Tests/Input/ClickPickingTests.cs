/*
 * Tests how pointer input becomes clicks on world colliders, seen through the main camera. Tests
 * place boxes, queue pointer and button changes on the scene's InputState, then call Step, which
 * turns them into Clicked events. Box subscribes a handler that adds the object's name to _clicks,
 * and the tests compare that list. Press and Release each run a frame of their own, while Click
 * puts both into one.
 */
using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.Input;
using Karsu.Engine.Rendering;

namespace Karsu.Engine.Tests.Input;

public sealed class ClickPickingTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _clicks = [];
    private readonly Camera _camera;

    public ClickPickingTests()
    {
        // 1280×720 target, camera at (1000, 500): screen (640, 360) is world (1000, 500); one pixel is one unit.
        var go = new GameObject("Main Camera");
        go.Transform.LocalPosition = new Vector3(1000, 500, -10);
        _camera = go.AddComponent<Camera>();
        _camera.TargetTexture = new RenderTexture(1280, 720);
        _camera.IsMainCamera = true;
    }

    private InputState Input => InputState.Of(_host.Scene);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_nearest_of_overlapping_colliders_gets_the_click_on_release()
    {
        // A lower z is nearer to the camera at z -10. The point (1000, 500) lies in "far" and also
        // in "near", which spans x 960..1060. The disabled and the inactive box would be nearer
        // still but must be passed over, and "beside" starts at x 1150.
        Box("far", new Vector3(1000, 500, 5), new Vector2(100, 100));
        Box("near", new Vector3(1010, 500, 1), new Vector2(100, 100));
        var nearest = Box("nearest but off", new Vector3(1000, 500, 0), new Vector2(100, 100));
        nearest.Enabled = false;
        Box("hidden", new Vector3(1000, 500, -1), new Vector2(100, 100)).GameObject.SetActive(false);
        Box("beside", new Vector3(1200, 500, -2), new Vector2(100, 100));

        Input.MovePointer(new Vector2(640, 360));
        Input.PressButton(0);
        _host.Step();
        // A press alone raises nothing; the click waits for the frame that handles the release.
        Assert.Empty(_clicks);

        Input.ReleaseButton(0);
        _host.Step();
        Assert.Equal(["near"], _clicks);

        // A further frame without new input must not repeat the click.
        _host.Step();
        Assert.Single(_clicks);
    }

    [Fact]
    public void The_ui_veto_keeps_the_click_from_world_objects()
    {
        Box("monster", new Vector3(1000, 500, 0), new Vector2(50, 50));
        Vector2? asked = null;
        // The veto receives the pointer with y counted up from the bottom. At y 360 it answers
        // true, so the box under the pointer hears nothing.
        Input.IsOverUi = p => { asked = p; return p.Y < 400; };

        Click(new Vector2(640, 360));
        Assert.Empty(_clicks);
        Assert.Equal(new Vector2(640, 360), asked);

        // From the window's top-left: y 300 down is 420 up, outside the UI here, yet still over the box.
        Box("tall", new Vector3(1000, 560, 0), new Vector2(50, 50));
        // Screen y 420 is 60 above the centre, so world y 560. That is inside "tall" (535..585)
        // and above "monster" (475..525).
        Input.MovePointerFromTopLeft(new Vector2(640, 300), 720);
        Input.PressButton(0);
        Input.ReleaseButton(0);
        _host.Step();
        Assert.Equal(["tall"], _clicks);
    }

    [Fact]
    public void Only_a_release_over_the_collider_the_press_began_on_clicks()
    {
        Box("monster", new Vector3(1000, 500, 0), new Vector2(50, 50));
        Box("npc", new Vector3(1200, 500, 0), new Vector2(50, 50));
        Input.IsOverUi = p => p.X < 100; // the joystick's corner

        // Pressed on the monster, let go on the NPC; then pushed from the joystick onto the monster.
        Press(new Vector2(640, 360));
        // Screen x 840 is world x 1200, the middle of the NPC, so press and release meet different
        // colliders.
        Release(new Vector2(840, 360));
        // At x 50 the veto claims the press, so it begins on no collider and the release over the
        // monster has nothing to complete.
        Press(new Vector2(50, 360));
        Release(new Vector2(640, 360));
        Assert.Empty(_clicks);

        // A press that wanders off the monster and comes back is still its click.
        Press(new Vector2(640, 360));
        // Screen x 900 is world x 1260, past the NPC's right edge at 1225, so the pointer is over
        // neither box during this frame.
        Input.MovePointer(new Vector2(900, 360));
        _host.Step();
        Release(new Vector2(650, 370));
        Assert.Equal(["monster"], _clicks);
    }

    [Fact]
    public void Colliders_on_layers_the_main_camera_does_not_see_are_not_picked()
    {
        // Clears bit 10 only. The radar box at z -5 is the nearer one, so without the mask check
        // it would take the click from the item at z 3.
        _camera.CullingMask = ~(1 << 10);
        var radar = Box("radar", new Vector3(1000, 500, -5), new Vector2(50, 50));
        radar.GameObject.Layer = 10;
        Box("ground item", new Vector3(1000, 500, 3), new Vector2(50, 50));

        Click(new Vector2(640, 360));

        Assert.Equal(["ground item"], _clicks);
    }

    [Theory]
    // A 40×80 sprite whose pivot is at its feet (20, 0): the picture spans y 500..580 around x 980..1020.
    [InlineData(640, 430, true)]
    [InlineData(640, 359, false)]
    [InlineData(659, 439, true)]
    [InlineData(661, 400, false)]
    public void Fit_to_sprite_follows_the_pictures_pivot_and_scale(float sx, float sy, bool hit)
    {
        // The cases straddle the edges: sy 359 is world y 499, just under the feet, and sx 659 and
        // 661 are world x 1019 and 1021. A box centred on the object would span y 460..540 and
        // wrongly miss sy 430, which is world y 570.
        var go = new GameObject("npc");
        go.Transform.LocalPosition = new Vector3(1000, 500, 0);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprite.Create(new Texture("t", 20, 40), new Rect(0, 0, 20, 40), new Vector2(10, 0));
        go.Transform.LocalScale = new Vector3(2, 2, 1);
        var box = go.AddComponent<BoxCollider>();
        box.FitToSprite = true;
        box.Clicked += c => _clicks.Add(c.GameObject.Name);

        Click(new Vector2(sx, sy));

        Assert.Equal(hit, _clicks.Count == 1);
    }

    [Fact]
    public void Click_handlers_on_the_object_hear_the_click_and_a_failing_one_does_not_stop_the_frame()
    {
        var box = Box("teleport", new Vector3(1000, 500, 0), new Vector2(10, 10));
        var handler = box.GameObject.AddComponent<ClickCounter>();
        // Added after the recording handler from Box, so the name is already listed when this one
        // throws. The IClickHandler component must still be called once, and Step must return
        // normally.
        box.Clicked += _ => throw new InvalidOperationException("boom");

        Click(new Vector2(640, 360));

        Assert.Equal(1, handler.Count);
        Assert.Equal(["teleport"], _clicks);
    }

    private void Press(Vector2 screen)
    {
        Input.MovePointer(screen);
        Input.PressButton(0);
        // Stepping here makes the press count at this position, before a later call moves the
        // pointer.
        _host.Step();
    }

    private void Release(Vector2 screen)
    {
        Input.MovePointer(screen);
        Input.ReleaseButton(0);
        _host.Step();
    }

    private void Click(Vector2 screen)
    {
        Input.MovePointer(screen);
        Input.PressButton(0);
        Input.ReleaseButton(0);
        _host.Step();
    }

    /// <summary>
    /// The box is centred on the position, so a size of 50 reaches 25 units to each side.
    /// </summary>
    private BoxCollider Box(string name, Vector3 position, Vector2 size)
    {
        var go = new GameObject(name);
        go.Transform.LocalPosition = position;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.Clicked += c => _clicks.Add(c.GameObject.Name);
        return box;
    }

    private sealed class ClickCounter : Behaviour, IClickHandler
    {
        public int Count { get; private set; }

        public void OnClick() => Count++;
    }
}
