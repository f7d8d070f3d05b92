using System.Collections;
using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Client.Objects;

/// <summary>A short-lived marker at a world position, for looking at what the server or the grid says.</summary>
public sealed partial class DebugObject : Behaviour
{
    private Vector2 _pos;
    private int _size;

    /// <summary>World position; setting it moves the marker at once (nearer rows drawn in front).</summary>
    public Vector2 Pos
    {
        get => _pos;
        set
        {
            _pos = value;
            Transform.LocalPosition = new Vector3(value.X, value.Y, value.Y / 10000f);
        }
    }

    /// <summary>Side of the square marker in world units; setting it resizes the marker at once.</summary>
    public int Size
    {
        get => _size;
        set
        {
            _size = value;
            Transform.LocalScale = new Vector3(value, value, 1f);
        }
    }

    /// <summary>Seconds from start until the marker removes itself.</summary>
    public float LifeTime { get; set; }

    protected override void Start()
    {
        StartTask(LiveThenDestroy());
    }

    private IEnumerator LiveThenDestroy()
    {
        yield return Wait.Seconds(LifeTime);
        GameObject.Destroy(GameObject);
    }
}
