using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.Rendering;

public enum CameraClearFlags
{
    /// <summary>Fill the target with <see cref="Camera.BackgroundColor"/> first.</summary>
    SolidColor,

    /// <summary>Draw over what the target already holds (an overlay camera).</summary>
    Nothing,
}

/// <summary>
/// An orthographic camera looking along +z from its position. <see cref="OrthographicSize"/> is half the
/// height of the view in world units; screen points are pixels from the bottom-left of the target, as the
/// pointer reports them. Cameras draw in rising <see cref="Depth"/>; those drawing into a texture go first,
/// so the screen cameras can show their pictures in the same frame.
/// </summary>
public sealed class Camera : Behaviour
{
    private static long s_nextSequence;
    private readonly CameraFrame _frame;

    public Camera()
    {
        _frame = new CameraFrame(this);
    }

    /// <summary>Half the view height in world units; 360 shows a 720-pixel-high screen pixel for pixel.</summary>
    public float OrthographicSize { get; set; } = 360f;

    /// <summary>Bit n set: objects on layer n are drawn.</summary>
    public int CullingMask { get; set; } = -1;

    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;

    public Color BackgroundColor { get; set; } = Color.Black;

    public float Depth { get; set; }

    /// <summary>Null draws to the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>The camera <see cref="Main"/> answers with (the scene's main view).</summary>
    public bool IsMainCamera { get; set; }

    /// <summary>Raised just before this camera's draw list is built: followers move the camera here.</summary>
    public event Action<Camera>? PreRender;

    internal long Sequence { get; } = Interlocked.Increment(ref s_nextSequence);

    public int PixelWidth => TargetTexture?.Width ?? Screen.Width;

    public int PixelHeight => TargetTexture?.Height ?? Screen.Height;

    public float Aspect => PixelHeight > 0 ? (float)PixelWidth / PixelHeight : 1f;

    /// <summary>What this camera drew in the last frame.</summary>
    public CameraFrame DrawList => _frame;

    /// <summary>The enabled main camera of the current scene, or null.</summary>
    public static Camera? Main => RenderWorld.Of(Scene.Current).MainCamera;

    /// <summary>Enabled cameras of the current scene in drawing order.</summary>
    public static IReadOnlyList<Camera> AllCameras => RenderWorld.Of(Scene.Current).CamerasInDrawingOrder();

    /// <summary>World units per pixel of the target.</summary>
    public float UnitsPerPixel => PixelHeight > 0 ? 2f * OrthographicSize / PixelHeight : 0f;

    /// <summary>The world rectangle the camera shows.</summary>
    public Rect ViewRect
    {
        get
        {
            var p = Transform.Position;
            var h = 2f * OrthographicSize;
            var w = h * Aspect;
            return new Rect(p.X - w / 2f, p.Y - h / 2f, w, h);
        }
    }

    /// <summary>Screen pixel (bottom-left origin) to world; z is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var p = Transform.Position;
        var u = UnitsPerPixel;
        return new Vector3(p.X + (screen.X - PixelWidth / 2f) * u, p.Y + (screen.Y - PixelHeight / 2f) * u, p.Z + screen.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var p = Transform.Position;
        var u = UnitsPerPixel;
        if (u <= 0f) return Vector3.Zero;
        return new Vector3((world.X - p.X) / u + PixelWidth / 2f, (world.Y - p.Y) / u + PixelHeight / 2f, world.Z - p.Z);
    }

    /// <summary>Viewport point (0..1 across the view, bottom-left origin) to world.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport) =>
        ScreenToWorldPoint(new Vector3(viewport.X * PixelWidth, viewport.Y * PixelHeight, viewport.Z));

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var s = WorldToScreenPoint(world);
        return new Vector3(PixelWidth > 0 ? s.X / PixelWidth : 0f, PixelHeight > 0 ? s.Y / PixelHeight : 0f, s.Z);
    }

    /// <summary>Sees objects of this layer.</summary>
    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    protected override void Awake() => RenderWorld.Of(GameObject.Scene).Add(this);

    protected override void OnDestroy() => RenderWorld.Of(GameObject.Scene).Remove(this);

    internal void RaisePreRender()
    {
        try
        {
            PreRender?.Invoke(this);
        }
        catch (Exception e)
        {
            EngineLog.Exception(e, $"Camera '{GameObject.Name}' pre-render");
        }
    }
}
