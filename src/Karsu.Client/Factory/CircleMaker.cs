using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Factory;

/// <summary>Draws a ring on the ground around its object: an ellipse half as tall as wide (the farm-area marker).</summary>
public sealed class CircleMaker : Behaviour
{
    // A template with a tiny step would ask for millions of points; a ring never needs more than these.
    private const int MaxPoints = 10_000;

    private LineRenderer? _line;

    /// <summary>Fraction of a full turn between two points.</summary>
    public float ThetaScale { get; set; } = 0.01f;

    public float Radius { get; set; } = 10f;

    public float LineWidth { get; set; } = 1f;

    protected override void Awake() => _line = GetComponent<LineRenderer>();

    public void Draw()
    {
        if (_line is null) return;
        var steps = 2.0 * Math.PI / ThetaScale;
        var n = double.IsFinite(steps) && steps > 0 ? (int)Math.Min(steps, MaxPoints) : 0;
        _line.StartWidth = LineWidth;
        _line.EndWidth = LineWidth;
        _line.UseWorldSpace = true;
        var centre = Transform.Position;
        var points = new Vector3[n];
        for (var i = 0; i < n; i++)
        {
            var theta = (i + 1) * 2f * MathF.PI * ThetaScale;
            points[i] = new Vector3(centre.X + Radius * MathF.Cos(theta), centre.Y + Radius * 0.5f * MathF.Sin(theta), 0f);
        }
        _line.SetPositions(points);
    }
}
