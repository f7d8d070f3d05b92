using System.Runtime.CompilerServices;
using Karsu.Engine.Core;

namespace Karsu.Engine.Rendering;

/// <summary>
/// The renderers and cameras of one scene. In the frame's before-draw stage it lets each camera's followers
/// move it, then builds every enabled camera's <see cref="CameraFrame"/>; the host draws <see cref="Frames"/>.
/// </summary>
public sealed class RenderWorld
{
    /// <summary>Stage order of the draw-list build; earlier before-draw stages may still move cameras.</summary>
    public const int BuildStageOrder = 1000;

    private static readonly ConditionalWeakTable<Scene, RenderWorld> s_worlds = new();

    private readonly List<Renderer?> _renderers = [];
    private readonly List<Camera> _cameras = [];
    private readonly List<CameraFrame> _frames = [];
    // Reused by every build, so a frame allocates nothing.
    private readonly List<Camera> _buildOrder = [];
    private static readonly Comparison<Camera> s_drawingOrder = CompareCameras;
    private SortKey[] _keys = new SortKey[256];
    private int _holes;

    private RenderWorld(Scene scene)
    {
        scene.AddBeforeDrawStage(Build, BuildStageOrder);
    }

    public static RenderWorld Of(Scene scene) => s_worlds.GetValue(scene, s => new RenderWorld(s));

    public static RenderWorld Current => Of(Scene.Current);

    /// <summary>The frames built in this frame, in drawing order (texture targets first).</summary>
    public IReadOnlyList<CameraFrame> Frames => _frames;

    public int RendererCount => _renderers.Count - _holes;

    internal Camera? MainCamera
    {
        get
        {
            foreach (var c in _cameras)
                if (c.IsMainCamera && c.IsActiveAndEnabled) return c;
            return null;
        }
    }

    internal void Add(Renderer renderer)
    {
        renderer.Slot = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        if (renderer.Slot < 0 || renderer.Slot >= _renderers.Count || _renderers[renderer.Slot] != renderer) return;
        _renderers[renderer.Slot] = null;
        renderer.Slot = -1;
        _holes++;
    }

    internal void Add(Camera camera) => _cameras.Add(camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal IReadOnlyList<Camera> CamerasInDrawingOrder()
    {
        var list = new List<Camera>();
        FillDrawingOrder(list);
        return list;
    }

    private void FillDrawingOrder(List<Camera> list)
    {
        list.Clear();
        foreach (var c in _cameras)
            if (c.IsActiveAndEnabled) list.Add(c);
        list.Sort(s_drawingOrder);
    }

    /// <summary>Builds every enabled camera's frame; the frame loop calls it, benchmarks and tools may too.</summary>
    public void Build()
    {
        Compact();
        _frames.Clear();
        FillDrawingOrder(_buildOrder);
        try
        {
            for (var i = 0; i < _buildOrder.Count; i++)
            {
                var camera = _buildOrder[i];
                camera.RaisePreRender();
                if (!camera.IsActiveAndEnabled) continue;
                BuildFrame(camera);
                _frames.Add(camera.DrawList);
            }
        }
        finally
        {
            _buildOrder.Clear();
        }
    }

    /// <summary>Fills one camera's frame: culled by layer and view, sorted, expanded into quads.</summary>
    public void BuildFrame(Camera camera)
    {
        var frame = camera.DrawList;
        frame.Items.Clear();
        frame.Renderers.Clear();
        frame.Target = camera.TargetTexture is { IsAlive: true } t ? t : null;
        frame.PixelWidth = camera.PixelWidth;
        frame.PixelHeight = camera.PixelHeight;
        frame.ClearFlags = camera.ClearFlags;
        frame.ClearColor = camera.BackgroundColor;
        var view = camera.ViewRect;
        frame.ViewMin = view.Position;
        frame.PixelsPerUnit = camera.UnitsPerPixel > 0f ? 1f / camera.UnitsPerPixel : 0f;
        frame.Glow = camera.GameObject.GetComponent<PostProcessGlow>()?.Settings;

        var count = 0;
        for (var i = 0; i < _renderers.Count; i++)
        {
            var r = _renderers[i];
            if (r is null || !r.IsActiveAndEnabled || !camera.Sees(r.GameObject.Layer)) continue;
            if (count == _keys.Length) Array.Resize(ref _keys, count * 2);
            _keys[count++] = new SortKey(r.SortingOrder, r.Depth, r.Sequence, i);
        }
        Array.Sort(_keys, 0, count, SortKeyComparer.Instance);
        for (var k = 0; k < count; k++)
        {
            var r = _renderers[_keys[k].Index]!;
            var before = frame.Items.Count;
            r.Emit(frame.Items, view);
            if (frame.Items.Count > before) frame.Renderers.Add(r);
        }
    }

    private void Compact()
    {
        // Destroyed renderers leave holes; close them now and then so the list does not grow for ever.
        if (_holes < 64 || _holes < _renderers.Count / 4) return;
        var write = 0;
        for (var read = 0; read < _renderers.Count; read++)
        {
            var r = _renderers[read];
            if (r is null) continue;
            r.Slot = write;
            _renderers[write++] = r;
        }
        _renderers.RemoveRange(write, _renderers.Count - write);
        _holes = 0;
    }

    private static int CompareCameras(Camera a, Camera b)
    {
        var ta = a.TargetTexture is null ? 1 : 0;
        var tb = b.TargetTexture is null ? 1 : 0;
        if (ta != tb) return ta.CompareTo(tb);
        var c = a.Depth.CompareTo(b.Depth);
        return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
    }

    private readonly record struct SortKey(int Order, double Depth, long Sequence, int Index);

    private sealed class SortKeyComparer : IComparer<SortKey>
    {
        public static readonly SortKeyComparer Instance = new();

        public int Compare(SortKey a, SortKey b)
        {
            if (a.Order != b.Order) return a.Order < b.Order ? -1 : 1;
            // Farther (larger z, the camera looks along +z) first.
            if (a.Depth != b.Depth) return a.Depth > b.Depth ? -1 : 1;
            return a.Sequence.CompareTo(b.Sequence);
        }
    }
}
