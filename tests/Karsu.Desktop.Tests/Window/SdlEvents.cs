using System.Runtime.InteropServices;
using System.Text;

namespace Karsu.Desktop.Tests.Window;

/// <summary>
/// Typing and key presses put into the window library's event queue, so they reach the game as the player's do:
/// through the framework's own key and text events, converted by it.
/// </summary>
internal static class SdlEvents
{
    public const int Tab = 9;
    public const int Return = 13;

    private const uint KeyDown = 0x300;
    private const uint KeyUp = 0x301;
    private const uint TextInput = 0x303;
    private const int LeftShift = 0x400000E1;
    private const ushort LeftShiftMod = 0x0001;

    [DllImport("libSDL2-2.0.so.0", EntryPoint = "SDL_PushEvent")]
    private static extern int PushEvent(byte[] sdlEvent);

    /// <summary>Text as the keyboard's text events give it, one character an event.</summary>
    public static void Type(WindowHost host, string text) => host.Run(() =>
    {
        foreach (var rune in text.EnumerateRunes())
        {
            var e = new byte[56];
            BitConverter.GetBytes(TextInput).CopyTo(e, 0);
            Encoding.UTF8.GetBytes(rune.ToString()).CopyTo(e, 12);
            Push(e);
        }
    });

    /// <summary>A key pressed and let go (<paramref name="key"/> a key code: <see cref="Tab"/>, <see cref="Return"/>), Shift held around it when asked.</summary>
    public static void Key(WindowHost host, int key, bool shift = false) => host.Run(() =>
    {
        var mod = shift ? LeftShiftMod : (ushort)0;
        if (shift) Push(KeyEvent(KeyDown, LeftShift, Scancode(LeftShift), LeftShiftMod));
        Push(KeyEvent(KeyDown, key, Scancode(key), mod));
        Push(KeyEvent(KeyUp, key, Scancode(key), mod));
        if (shift) Push(KeyEvent(KeyUp, LeftShift, Scancode(LeftShift), 0));
    });

    private static int Scancode(int key) => key switch
    {
        Tab => 43,
        Return => 40,
        LeftShift => 225,
        _ => throw new ArgumentOutOfRangeException(nameof(key), key, "no scancode known"),
    };

    // Type, time, window, state, repeat, two pads, then the key: scancode, key code, modifiers.
    private static byte[] KeyEvent(uint type, int key, int scancode, ushort mod)
    {
        var e = new byte[56];
        BitConverter.GetBytes(type).CopyTo(e, 0);
        e[12] = type == KeyDown ? (byte)1 : (byte)0;
        BitConverter.GetBytes(scancode).CopyTo(e, 16);
        BitConverter.GetBytes(key).CopyTo(e, 20);
        BitConverter.GetBytes(mod).CopyTo(e, 24);
        return e;
    }

    private static void Push(byte[] e)
    {
        if (PushEvent(e) != 1) throw new InvalidOperationException("the window library refused an event");
    }
}
