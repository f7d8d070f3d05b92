using System.Numerics;
using System.Runtime.CompilerServices;
using System.Text;
using Karsu.Engine.Core;

namespace Karsu.Engine.Input;

/// <summary>
/// Pointer, keys and typed text of one scene. The host feeds events between frames; a press and a release
/// that both arrive before a frame count as down and up in that frame. The per-frame flags clear after the
/// frame has drawn. Touch input is fed as the mouse: button 0 is the finger.
/// </summary>
public sealed class InputState
{
    /// <summary>Stage order of click picking: before the cameras build, after every Update and LateUpdate.</summary>
    public const int PickStageOrder = -1000;

    private const int ButtonCount = 3;
    private static readonly ConditionalWeakTable<Scene, InputState> s_states = new();

    private readonly bool[] _held = new bool[ButtonCount];
    private readonly bool[] _down = new bool[ButtonCount];
    private readonly bool[] _up = new bool[ButtonCount];
    private readonly HashSet<KeyCode> _keysHeld = [];
    private readonly HashSet<KeyCode> _keysDown = [];
    private readonly HashSet<KeyCode> _keysUp = [];
    private readonly StringBuilder _text = new();
    private string? _textCache;

    private InputState(Scene scene)
    {
        Scene = scene;
        Picker = new ClickPicker(this);
        scene.AddBeforeDrawStage(Picker.Pick, PickStageOrder);
        scene.AddDrawStage(EndFrame, int.MaxValue);
    }

    public static InputState Of(Scene scene) => s_states.GetValue(scene, s => new InputState(s));

    public static InputState Current => Of(Scene.Current);

    public Scene Scene { get; }

    internal ClickPicker Picker { get; }

    /// <summary>Pixels from the bottom-left of the screen, y up, as cameras take screen points.</summary>
    public Vector2 PointerPosition { get; private set; }

    public float ScrollDelta { get; private set; }

    /// <summary>Says whether a screen point belongs to the UI; the UI sets it. Clicks there never reach world objects.</summary>
    public Func<Vector2, bool>? IsOverUi { get; set; }

    public bool PointerOverUi => IsOverUi?.Invoke(PointerPosition) ?? false;

    public bool GetButton(int button) => Valid(button) && _held[button];

    public bool GetButtonDown(int button) => Valid(button) && _down[button];

    public bool GetButtonUp(int button) => Valid(button) && _up[button];

    public bool GetKey(KeyCode key) => _keysHeld.Contains(key);

    public bool GetKeyDown(KeyCode key) => _keysDown.Contains(key);

    public bool GetKeyUp(KeyCode key) => _keysUp.Contains(key);

    /// <summary>Characters typed since the last frame, composed by the system's input method; backspace is U+0008.</summary>
    public string InputString => _text.Length == 0 ? "" : _textCache ??= _text.ToString().Normalize(NormalizationForm.FormC);

    // Host side.

    public void MovePointer(Vector2 screenPosition) => PointerPosition = screenPosition;

    /// <summary>Moves the pointer with a top-left origin, y down, as windows report it.</summary>
    public void MovePointerFromTopLeft(Vector2 windowPosition, int screenHeight) =>
        PointerPosition = new Vector2(windowPosition.X, screenHeight - windowPosition.Y);

    public void PressButton(int button)
    {
        if (!Valid(button) || _held[button]) return;
        _held[button] = true;
        _down[button] = true;
    }

    public void ReleaseButton(int button)
    {
        if (!Valid(button) || !_held[button]) return;
        _held[button] = false;
        _up[button] = true;
    }

    public void PressKey(KeyCode key)
    {
        if (key != KeyCode.None && _keysHeld.Add(key)) _keysDown.Add(key);
    }

    public void ReleaseKey(KeyCode key)
    {
        if (_keysHeld.Remove(key)) _keysUp.Add(key);
    }

    public void AddText(char c)
    {
        _text.Append(c);
        _textCache = null;
    }

    public void AddText(string text)
    {
        _text.Append(text);
        _textCache = null;
    }

    public void Scroll(float delta) => ScrollDelta += delta;

    private void EndFrame()
    {
        Array.Clear(_down);
        Array.Clear(_up);
        _keysDown.Clear();
        _keysUp.Clear();
        ScrollDelta = 0f;
        _text.Clear();
        _textCache = null;
    }

    private static bool Valid(int button) => button is >= 0 and < ButtonCount;
}
