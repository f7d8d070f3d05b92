using System.Collections;
using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Client.Objects;

/// <summary>Depth of a view on the slanted ground: nearer rows (larger y) are drawn in front.</summary>
public static class GroundDepth
{
    /// <summary>How often the views on the ground sort themselves again, in seconds.</summary>
    public const float SortSeconds = 0.2f;

    public static void Sort(Transform transform)
    {
        var p = transform.LocalPosition;
        transform.LocalPosition = new Vector3(p.X, p.Y, p.Y / 10000f);
    }

    /// <summary>A task that sorts the view every <see cref="SortSeconds"/>, endlessly.</summary>
    public static IEnumerator SortEvery(Transform transform)
    {
        while (true)
        {
            Sort(transform);
            yield return Wait.Seconds(SortSeconds);
        }
    }
}
