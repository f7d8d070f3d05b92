using System.Numerics;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Factory;

/// <summary>Makes its camera trail a target, smoothly or at once, just before the camera draws.</summary>
public sealed class SmoothCamera2D : GuardedBehaviour
{
    private Camera? _camera;
    private Vector3 _velocity;

    public Transform? Target { get; set; }

    /// <summary>Seconds to catch up with the target.</summary>
    public float DampTime { get; set; } = 0.05f;

    public bool UseSmoothDampTime { get; set; } = true;

    /// <summary>The map's world rectangle the view stays inside, so nothing beyond its edge shows; null: free.</summary>
    public Rect? Bounds { get; set; }

    protected override void Awake()
    {
        _camera = GetComponent<Camera>();
        if (_camera is not null) _camera.PreRender += Follow;
    }

    protected override void OnDestroy()
    {
        if (_camera is not null) _camera.PreRender -= Follow;
    }

    private void Follow(Camera camera)
    {
        if (!IsActiveAndEnabled || Target is not { IsAlive: true } target) return;
        if (!UseSmoothDampTime)
        {
            var own = Transform.LocalPosition;
            var to = target.LocalPosition;
            Transform.LocalPosition = new Vector3(to.X, to.Y, own.Z);
            KeepInBounds(camera);
            return;
        }
        var targetPosition = target.Position;
        // The view's centre at the target's depth: the camera keeps its own depth.
        var centre = camera.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, targetPosition.Z - Transform.Position.Z));
        var wanted = Transform.Position + (targetPosition - centre);
        Transform.Position = SmoothDamp.Towards(Transform.Position, wanted, ref _velocity, DampTime, Time.DeltaTime);
        KeepInBounds(camera);
    }

    private void KeepInBounds(Camera camera)
    {
        if (Bounds is not { } bounds) return;
        var position = Transform.Position;
        var inside = KeepInside(camera.ViewRect, bounds);
        if (inside.X != position.X) _velocity.X = 0f;
        if (inside.Y != position.Y) _velocity.Y = 0f;
        Transform.Position = new Vector3(inside, position.Z);
    }

    /// <summary>Where the view comes to rest when it follows a target standing at <paramref name="target"/>.</summary>
    public Vector2 RestingCentre(Vector2 target)
    {
        var view = (_camera ?? GetComponent<Camera>())?.ViewRect ?? default;
        var centred = new Rect(target.X - view.Width / 2f, target.Y - view.Height / 2f, view.Width, view.Height);
        return Bounds is { } bounds ? KeepInside(centred, bounds) : target;
    }

    /// <summary>
    /// The centre that keeps a view inside the bounds; along an axis where the bounds are smaller than the view
    /// they sit in its middle.
    /// </summary>
    public static Vector2 KeepInside(Rect view, Rect bounds)
    {
        static float Axis(float centre, float half, float min, float max) =>
            max - min <= 2f * half ? (min + max) / 2f : Math.Clamp(centre, min + half, max - half);
        var centre = view.Center;
        return new Vector2(
            Axis(centre.X, view.Width / 2f, bounds.XMin, bounds.XMax),
            Axis(centre.Y, view.Height / 2f, bounds.YMin, bounds.YMax));
    }
}
