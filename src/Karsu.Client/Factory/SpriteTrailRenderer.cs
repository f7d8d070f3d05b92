using System.Collections;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Factory;

/// <summary>
/// Leaves fading copies of its object's sprite where the object has been (fast bullets, dashing
/// characters). The pieces are "SpriteRenderer" objects of the world pool.
/// </summary>
public sealed class SpriteTrailRenderer : GuardedBehaviour
{
    private const string PiecePool = "SpriteRenderer";

    private readonly List<SpriteRenderer> _pieces = [];
    private SpriteRenderer? _source;

    /// <summary>Seconds between two pieces; 0 or less makes one every frame.</summary>
    public float Period { get; set; } = -1f;

    /// <summary>Seconds a piece takes to fade away.</summary>
    public float Duration { get; set; } = 0.5f;

    /// <summary>The trail's own switch: the views turn it on and off.</summary>
    public bool Enable
    {
        get => Enabled;
        set => Enabled = value;
    }

    public IReadOnlyList<SpriteRenderer> Pieces => _pieces;

    protected override void Awake() => _source = GetComponent<SpriteRenderer>();

    protected override void OnEnable() => StartGuardedTask<object>(Trail());

    protected override void OnDisable()
    {
        StopAllTasks();
        // Off stays off: showing the object again does not bring the trail back until a view asks for it.
        Enabled = false;
        foreach (var piece in _pieces)
        {
            piece.Sprite = null;
            ObjectPoolManager.Instance?.ReturnToPool(piece.GameObject);
        }
        _pieces.Clear();
    }

    private IEnumerator Trail()
    {
        while (true)
        {
            MakePiece();
            if (Period > 0f) yield return Wait.Seconds(Period);
            else yield return null;
        }
    }

    private void MakePiece()
    {
        if (_source is null || ObjectPoolManager.Instance?.Instantiate<SpriteRenderer>(PiecePool) is not { } piece) return;
        piece.Sprite = _source.Sprite;
        piece.DrawMode = SpriteDrawMode.Sliced;
        piece.Color = _source.Color;
        piece.Size = _source.Size;
        piece.SortingOrder = _source.SortingOrder;
        piece.Transform.Position = _source.Transform.Position;
        piece.Transform.Rotation = _source.Transform.Rotation;
        _pieces.Add(piece);
        StartGuardedTask<object>(FadePiece(piece));
    }

    private IEnumerator FadePiece(SpriteRenderer piece)
    {
        var alpha = piece.Color.A;
        var clock = 0f;
        while (clock < Duration)
        {
            piece.Color = piece.Color with { A = alpha * (1f - clock / Duration) };
            yield return null;
            clock += Time.DeltaTime;
        }
        piece.Sprite = null;
        _pieces.Remove(piece);
        ObjectPoolManager.Instance?.ReturnToPool(piece.GameObject);
    }
}
