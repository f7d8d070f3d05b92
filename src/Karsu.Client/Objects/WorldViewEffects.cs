using System.Collections;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Engine.Core;

namespace Karsu.Client.Objects;

/// <summary>The background step of bullets and explosions: see-through over blurred cells, and depth by height on screen.</summary>
internal static class WorldViewEffects
{
    public const float Period = 0.2f;

    // One wait serves every step of every view: it holds nothing but its length.
    private static readonly WaitSeconds s_period = Wait.Seconds(Period);

    public static IEnumerator Background(Component view, GroupColor? tint)
    {
        while (true)
        {
            Apply(view, tint);
            yield return s_period;
        }
    }

    public static void Apply(Component view, GroupColor? tint)
    {
        var position = view.Transform.Position;
        var cell = ZyGlobal.WorldPositionToGridPosition(position.X, position.Y);
        var blurred = GMapData.TryRead(Global.CurrentMapData?.BlurPositions, (int)cell.X, (int)cell.Y, out var value) && value != 0;
        // A tint recolours every renderer it holds: only when the alpha changes.
        var alpha = blurred ? 0.5f : 1f;
        if (tint is not null && tint.Alpha != alpha) tint.Alpha = alpha;
        var local = view.Transform.LocalPosition;
        view.Transform.LocalPosition = local with { Z = position.Y / 10000f };
    }
}

/// <summary>
/// The background step run by a loop that already runs every frame (a bullet's flight) in place of the view's own
/// task: due at once, then as a wait of one period would be, on a later frame once the period has passed in game
/// time. It holds all it reads, so a frame that is not due reads nothing else.
/// </summary>
internal struct BackgroundStep(Component view, GroupColor? tint)
{
    private readonly Scene _scene = view.GameObject.Scene;
    private double _due;
    private int _frame = -1;

    public void StepIfDue()
    {
        if (_scene.GameTimeExact + Wait.GameTimeSlack < _due) return;
        var frame = _scene.Clock.FrameCount;
        if (frame <= _frame) return;
        WorldViewEffects.Apply(view, tint);
        _due = _scene.GameTimeExact + WorldViewEffects.Period;
        _frame = frame;
    }
}
