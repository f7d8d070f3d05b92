using System.Runtime.InteropServices;
using Karsu.Engine.Core;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Karsu.Engine.MonoGame;

/// <summary>
/// Remembers the presses that came between two reads of the devices. Buttons and keys are read once a frame,
/// so a quick tap (down and up before the next read) would be seen as never pressed; a latched press is read
/// as held for one frame, and the next read, finding it up, gives the release.
/// </summary>
internal sealed class InputLatch
{
    private readonly HashSet<Keys> _keys = [];
    private int _buttons;

    /// <summary>A button went down; 0 left, 1 right, 2 middle (any thread).</summary>
    public void Press(int button)
    {
        if (button is >= 0 and < 3) Interlocked.Or(ref _buttons, 1 << button);
    }

    /// <summary>A key went down (game thread).</summary>
    public void Press(Keys key) => _keys.Add(key);

    /// <summary>The read with every button latched since the last read held.</summary>
    public PointerRead Apply(PointerRead read)
    {
        var latched = Interlocked.Exchange(ref _buttons, 0);
        return read with
        {
            Left = read.Left || (latched & 1) != 0,
            Right = read.Right || (latched & 2) != 0,
            Middle = read.Middle || (latched & 4) != 0,
        };
    }

    public bool IsKeyDown(KeyboardState keys, Keys key) => keys.IsKeyDown(key) || _keys.Contains(key);

    /// <summary>The keys latched so far have been read.</summary>
    public void EndKeyRead() => _keys.Clear();

    /// <summary>Latches the window's key presses and, through the window library, its button presses.</summary>
    public static IDisposable Watch(GameWindow window, InputLatch latch)
    {
        void OnKey(object? sender, InputKeyEventArgs e) => latch.Press(e.Key);
        window.KeyDown += OnKey;
        SdlButtonWatch.Add(latch);
        return new Unwatch(() =>
        {
            window.KeyDown -= OnKey;
            SdlButtonWatch.Remove(latch);
        });
    }

    private sealed class Unwatch(Action undo) : IDisposable
    {
        private Action? _undo = undo;

        public void Dispose() => Interlocked.Exchange(ref _undo, null)?.Invoke();
    }

    /// <summary>
    /// The framework offers the mouse only as a polled state, so the button-down events are taken from the window
    /// library's event stream as they pass. Without the library (another platform) presses are polled only.
    /// </summary>
    private static class SdlButtonWatch
    {
        private const uint MouseButtonDown = 0x401;
        private const int ButtonOffset = 16; // type, timestamp, window id, mouse id: four 32-bit fields
        private static readonly string[] s_libraries = ["libSDL2-2.0.so.0", "SDL2.dll", "libSDL2-2.0.0.dylib", "libSDL2.so"];
        private static readonly Lock s_gate = new();
        private static readonly List<InputLatch> s_latches = [];
        private static readonly EventFilter s_filter = OnEvent;
        private static bool s_tried;

        [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
        private delegate int EventFilter(IntPtr userData, IntPtr sdlEvent);

        [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
        private delegate void AddEventWatch(IntPtr filter, IntPtr userData);

        public static void Add(InputLatch latch)
        {
            lock (s_gate)
            {
                s_latches.Add(latch);
                if (s_tried) return;
                s_tried = true;
                if (FindAddEventWatch() is { } add) add(Marshal.GetFunctionPointerForDelegate(s_filter), IntPtr.Zero);
                else EngineLog.Warning("mouse button events not available; quick taps between frames may be missed");
            }
        }

        public static void Remove(InputLatch latch)
        {
            lock (s_gate) s_latches.Remove(latch);
        }

        private static AddEventWatch? FindAddEventWatch()
        {
            foreach (var name in s_libraries)
            {
                if ((NativeLibrary.TryLoad(name, typeof(Game).Assembly, null, out var lib) || NativeLibrary.TryLoad(name, out lib))
                    && NativeLibrary.TryGetExport(lib, "SDL_AddEventWatch", out var add))
                    return Marshal.GetDelegateForFunctionPointer<AddEventWatch>(add);
            }
            return null;
        }

        private static int OnEvent(IntPtr userData, IntPtr sdlEvent)
        {
            try
            {
                if ((uint)Marshal.ReadInt32(sdlEvent) != MouseButtonDown) return 1;
                // The library numbers left 1, middle 2, right 3.
                var button = Marshal.ReadByte(sdlEvent, ButtonOffset) switch { 1 => 0, 2 => 2, 3 => 1, _ => -1 };
                lock (s_gate)
                    foreach (var latch in s_latches) latch.Press(button);
            }
            catch (Exception e)
            {
                // Never let an exception cross into the native caller.
                EngineLog.Exception(e, "Mouse button watch");
            }
            return 1;
        }
    }
}
