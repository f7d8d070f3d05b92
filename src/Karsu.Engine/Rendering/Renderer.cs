using Karsu.Engine.Core;

namespace Karsu.Engine.Rendering;

/// <summary>
/// Something cameras draw. Order of drawing: <see cref="SortingOrder"/> (lower first), then depth (the world
/// z, farther first, summed at double precision so the 1e-6 steps between body layers still count), then the
/// order the renderers were made in.
/// </summary>
public abstract class Renderer : Behaviour
{
    private static long s_nextSequence;

    public int SortingOrder { get; set; }

    /// <summary>Creation order; the last tie-break of the draw order.</summary>
    internal long Sequence { get; } = Interlocked.Increment(ref s_nextSequence);

    /// <summary>Index in the render world's list, or -1.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>World depth (z) at double precision.</summary>
    public double Depth => Transform.WorldDepth;

    protected override void Awake() => RenderWorld.Of(GameObject.Scene).Add(this);

    protected override void OnDestroy() => RenderWorld.Of(GameObject.Scene).Remove(this);

    /// <summary>Appends this renderer's quads; <paramref name="view"/> is the camera's world rectangle, for culling.</summary>
    internal abstract void Emit(List<DrawItem> items, in Rect view);
}
