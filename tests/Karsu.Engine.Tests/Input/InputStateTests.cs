/*
 * Checks what game code sees through the static GameInput when input is queued on the scene's
 * InputState. A Reader component writes one line per Update into the shared _seen list, so each
 * Step adds one entry and the list reads as a frame-by-frame record. Input must be queued before
 * the Step that should show it.
 */
using Karsu.Engine.Core;
using Karsu.Engine.Input;

namespace Karsu.Engine.Tests.Input;

public sealed class InputStateTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _seen = [];

    public InputStateTests()
    {
        new GameObject("reader").AddComponent<Reader>().Seen = _seen;
    }

    private InputState Input => InputState.Of(_host.Scene);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Down_and_up_last_one_frame_and_a_quick_tap_shows_both()
    {
        Input.PressKey(KeyCode.A);
        _host.Step();
        _host.Step();
        Input.ReleaseKey(KeyCode.A);
        _host.Step();
        // Press and release come before the same Step, so that frame reports both down and up but
        // not held.
        Input.PressButton(0);
        Input.ReleaseButton(0);
        _host.Step();
        _host.Step();

        Assert.Equal(["A down held", "A held", "A up", "mouse down up", "-"], _seen);
    }

    [Fact]
    public void Typed_text_is_composed_for_one_frame()
    {
        // "ễ" typed as e + circumflex + tilde arrives decomposed from some input methods.
        Input.AddText("Vi\u0065\u0302\u0303t ");
        // Text from both AddText overloads joins into one InputString. The e and its two marks
        // come out as the single character U+1EC5, and the next frame is empty.
        Input.AddText('Đ');
        _host.Step();
        _host.Step();

        Assert.Equal(["text Vi\u1EC5t \u0110", "-"], _seen);
    }

    private sealed class Reader : Behaviour
    {
        public List<string> Seen { get; set; } = [];

        protected override void Update()
        {
            var parts = new List<string>();
            if (GameInput.GetKeyDown(KeyCode.A) || GameInput.GetKey(KeyCode.A) || GameInput.GetKeyUp(KeyCode.A))
                parts.Add("A" + (GameInput.GetKeyDown(KeyCode.A) ? " down" : "") + (GameInput.GetKey(KeyCode.A) ? " held" : "") + (GameInput.GetKeyUp(KeyCode.A) ? " up" : ""));
            if (GameInput.GetMouseButtonDown(0) || GameInput.GetMouseButtonUp(0))
                parts.Add("mouse" + (GameInput.GetMouseButtonDown(0) ? " down" : "") + (GameInput.GetMouseButtonUp(0) ? " up" : "") + (GameInput.GetMouseButton(0) ? " held" : ""));
            if (GameInput.InputString.Length > 0) parts.Add("text " + GameInput.InputString);
            // A dash marks a frame without input, so quiet frames are also checked.
            Seen.Add(parts.Count == 0 ? "-" : string.Join(", ", parts));
        }
    }
}
