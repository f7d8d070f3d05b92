using System.Numerics;
using Karsu.Engine.Input;
using Karsu.Engine.UI;

namespace Karsu.Engine.MonoGame;

/// <summary>One frame's read of the pointer: window pixels from the top-left, the three buttons and the wheel's total.</summary>
internal readonly record struct PointerRead(Vector2 Position, bool Left, bool Right, bool Middle, int Wheel);

/// <summary>
/// Shares one read of the window's input between the window canvas and the world. The canvas sees the pointer
/// first; the world's left button only goes down where no widget lies under the pointer, so a press on a HUD
/// stick never also taps the ground behind it. Typed text goes to the canvas's focused field, else to the world.
/// </summary>
internal sealed class WindowInputRouter
{
    private InputState _world;
    private PointerRead _last;
    private bool _worldLeft;

    public WindowInputRouter(InputState world) => _world = world;

    /// <summary>The input of the world's scene; the host may swap scenes between frames.</summary>
    public InputState World
    {
        get => _world;
        set
        {
            if (ReferenceEquals(_world, value)) return;
            _world = value;
            // A held button stays with the scene that saw it go down.
            _worldLeft = false;
        }
    }

    /// <summary>The canvas fed first; none feeds the world alone.</summary>
    public Canvas? Canvas { get; set; }

    private Canvas? LiveCanvas => Canvas is { IsAlive: true, IsActiveAndEnabled: true } canvas ? canvas : null;

    /// <param name="frameHeight">Height of the frame the world is drawn into, for its y-up pointer.</param>
    /// <param name="toCanvas">Window pixels to the canvas's screen pixels.</param>
    public void Pointer(PointerRead read, int frameHeight, Func<Vector2, Vector2> toCanvas)
    {
        _world.MovePointerFromTopLeft(read.Position, frameHeight);
        var canvas = LiveCanvas;
        var p = toCanvas(read.Position);
        if (canvas is not null && read.Position != _last.Position) canvas.PointerMove(p);
        if (read.Left != _last.Left)
        {
            if (read.Left)
            {
                var overWidget = canvas?.IsPointerOverUI(p) ?? false;
                canvas?.PointerDown(p);
                if (!overWidget)
                {
                    _world.PressButton(0);
                    _worldLeft = true;
                }
            }
            else
            {
                canvas?.PointerUp(p);
                if (_worldLeft) _world.ReleaseButton(0);
                _worldLeft = false;
            }
        }
        Button(1, _last.Right, read.Right);
        Button(2, _last.Middle, read.Middle);
        if (read.Wheel != _last.Wheel)
        {
            var amount = (read.Wheel - _last.Wheel) / 120f;
            if (canvas is not null && canvas.IsPointerOverUI(p)) canvas.Scroll(p, amount);
            else _world.Scroll(amount);
        }
        _last = read;
    }

    /// <summary>
    /// A finished typed character; the window gives Backspace, Tab and Enter as U+0008, U+0009 and U+000D.
    /// In a field, Tab moves to the next one, or with <paramref name="shift"/> held to the one before.
    /// </summary>
    public void Text(char c, bool shift = false)
    {
        if (LiveCanvas is { Focused: { IsAlive: true, IsActiveAndEnabled: true } } canvas)
        {
            if (c == '\t') canvas.FocusNext(backwards: shift);
            else canvas.TextInput(c);
            return;
        }
        if (c == '\b' || !char.IsControl(c)) _world.AddText(c);
    }

    /// <summary>Starts the reads from the devices' present state, so a button already held is not taken as a new press.</summary>
    public void Reset(PointerRead read) => _last = read;

    private void Button(int index, bool was, bool now)
    {
        if (now == was) return;
        if (now) _world.PressButton(index);
        else _world.ReleaseButton(index);
    }
}
