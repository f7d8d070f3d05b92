using System.Numerics;

namespace Karsu.Engine.Input;

/// <summary>The input of the current scene, read the way game code expects (see <see cref="InputState"/>).</summary>
public static class GameInput
{
    private static InputState State => InputState.Current;

    public static Vector3 MousePosition => new(State.PointerPosition, 0f);

    public static bool GetMouseButton(int button) => State.GetButton(button);

    public static bool GetMouseButtonDown(int button) => State.GetButtonDown(button);

    public static bool GetMouseButtonUp(int button) => State.GetButtonUp(button);

    public static bool GetKey(KeyCode key) => State.GetKey(key);

    public static bool GetKeyDown(KeyCode key) => State.GetKeyDown(key);

    public static bool GetKeyUp(KeyCode key) => State.GetKeyUp(key);

    public static string InputString => State.InputString;

    public static float ScrollDelta => State.ScrollDelta;

    /// <summary>The pointer is over a window element (the UI's own answer).</summary>
    public static bool IsPointerOverUi => State.PointerOverUi;
}
