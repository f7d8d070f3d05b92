/*
 * Checks that a mouse button and a key tapped between two frames are each seen as a press in one
 * frame and a release in a later one. The test pushes raw SDL mouse events and raises the window's
 * key event within a single Run call, so no frame comes between them. A Recorder in the scene asks
 * InputState on each update and lists what it sees, and the test compares that list in order.
 */
using System.Reflection;
using System.Runtime.InteropServices;
using Karsu.Engine.Core;
using Karsu.Engine.Input;
using Karsu.Engine.MonoGame;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Karsu.Desktop.Tests.Window;

/// <summary>A button or key pressed and let go between two frames still reaches the game as one press and one release.</summary>
public sealed class QuickTapWindowTests
{
    private sealed class Recorder : Behaviour
    {
        public readonly List<string> Seen = [];

        /// <summary>
        /// The order of these checks matters to the test. Were press and release seen in one
        /// update, "left up" would come before "A down"; the expected list has both presses first.
        /// </summary>
        protected override void Update()
        {
            var input = InputState.Current;
            if (input.GetButtonDown(0)) Seen.Add("left down");
            if (input.GetButtonUp(0)) Seen.Add("left up");
            if (input.GetKeyDown(KeyCode.A)) Seen.Add("A down");
            if (input.GetKeyUp(KeyCode.A)) Seen.Add("A up");
        }
    }

    [DllImport("libSDL2-2.0.so.0", EntryPoint = "SDL_PushEvent")]
    private static extern int PushEvent(byte[] sdlEvent);

    /// <summary>The window library's mouse button event: type, time, window, mouse, button, state, clicks.</summary>
    private static byte[] ButtonEvent(uint type, byte button)
    {
        var e = new byte[56];
        BitConverter.GetBytes(type).CopyTo(e, 0);
        // Four 4-byte fields come before the button, which puts it at offset 16, with state and
        // clicks in the next two bytes.
        e[16] = button;
        e[17] = type == 0x401 ? (byte)1 : (byte)0;
        e[18] = 1;
        return e;
    }

    [WindowFact]
    public void A_tap_between_two_frames_gives_one_press_and_then_one_release()
    {
        var shared = WindowHost.Shared;
        var game = shared.Game;
        Recorder? recorder = null;
        shared.Run(() =>
        {
            game.SetScene(new Scene());
            recorder = new GameObject("Recorder").AddComponent<Recorder>();
            InputFeeder.For(game);
        });
        shared.WaitFrames(2);

        shared.Run(() =>
        {
            // SDL_PushEvent returns 1 when the event was queued, so a refused event fails here and
            // not later as a missing press.
            Assert.Equal(1, PushEvent(ButtonEvent(0x401, 1)));
            Assert.Equal(1, PushEvent(ButtonEvent(0x402, 1)));
            // OnKeyDown is reached by reflection. No key-up is raised, yet "A up" is still
            // expected in the list.
            var raise = typeof(GameWindow).GetMethod("OnKeyDown", BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)!;
            raise.Invoke(game.Window, [new InputKeyEventArgs(Keys.A)]);
        });
        shared.WaitFrames(4);

        var seen = shared.Run(() => recorder!.Seen.ToList());
        Assert.Equal(["left down", "A down", "left up", "A up"], seen);
        shared.Run(() => game.SetScene(new Scene()));
    }
}
