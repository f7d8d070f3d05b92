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
            return;
        }
        var targetPosition = target.Position;
        // The view's centre at the target's depth: the camera keeps its own depth.
        var centre = camera.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, targetPosition.Z - Transform.Position.Z));
        var wanted = Transform.Position + (targetPosition - centre);
        Transform.Position = SmoothDamp.Towards(Transform.Position, wanted, ref _velocity, DampTime, Time.DeltaTime);
    }
}
