using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

/// <summary>
/// Makes a button repeat its step while it is held, faster the longer it is held. A tap steps once. Held for
/// <see cref="FirstTickSeconds"/>, the button ticks every <see cref="TickSeconds"/>; each tick grows a count
/// (from 1, times <see cref="Growth"/> while below <see cref="CountLimit"/>) and steps as often as its whole part.
/// A press that ticked adds no step when it ends. The step itself checks whether it may run, so repetition
/// stops at the limits of what it changes.
/// </summary>
public sealed class HoldToRepeat : Behaviour
{
    public const float FirstTickSeconds = 0.2f;
    public const float TickSeconds = 0.05f;
    public const float Growth = 1.2f;
    public const float CountLimit = 512f;

    // Game time sums frame deltas in floats: a tick due at 0.65 s must not slip a frame for a rounding error.
    private const float Slack = 1e-4f;

    private Action? _step;
    private IClock? _clock;
    private bool _held;
    private bool _ticked;
    private float _pressedAt;
    private int _ticks;
    private float _count = 1f;

    /// <summary>Gives <paramref name="button"/> its step, repeated while held; time is read from <paramref name="clock"/>, by default the scene's.</summary>
    public static HoldToRepeat Install(Button button, Action step, IClock? clock = null)
    {
        ArgumentNullException.ThrowIfNull(button);
        ArgumentNullException.ThrowIfNull(step);
        var repeat = button.GameObject.AddComponent<HoldToRepeat>();
        (repeat._step, repeat._clock) = (step, clock);
        button.Pressed += repeat.OnPressed;
        button.Released += repeat.OnReleased;
        button.Clicked += repeat.OnClicked;
        return repeat;
    }

    /// <summary>The steps the next tick's count starts from; back to 1 when the press ends.</summary>
    public float Count => _count;

    private IClock Clock => _clock ?? Scene.Current.Clock;

    protected override void Update()
    {
        if (!_held) return;
        float held = Clock.GameTime - _pressedAt;
        while (_held && held + Slack >= FirstTickSeconds + _ticks * TickSeconds) Tick();
    }

    private void OnPressed()
    {
        (_held, _ticked, _ticks, _count) = (true, false, 0, 1f);
        _pressedAt = Clock.GameTime;
    }

    // The tick flag lives until the next press: the click of a press that ticked may come after its release.
    private void OnReleased() => (_held, _ticks, _count) = (false, 0, 1f);

    private void OnClicked()
    {
        if (!_ticked) _step?.Invoke();
    }

    private void Tick()
    {
        _ticked = true;
        _ticks++;
        if (_count < CountLimit) _count *= Growth;
        for (int i = 0, n = (int)_count; i < n; i++) _step?.Invoke();
    }
}
