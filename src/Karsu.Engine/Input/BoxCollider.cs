using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Engine.Input;

/// <summary>Components on a collider's object that want its clicks.</summary>
public interface IClickHandler
{
    void OnClick();
}

/// <summary>
/// A click area: a box of <see cref="Size"/> centred on <see cref="Offset"/>, in the object's local units
/// (so it scales and turns with it). With <see cref="FitToSprite"/> the box is the picture of the sprite
/// renderer on the same object instead, wherever its pivot puts it.
/// </summary>
public sealed class BoxCollider : Behaviour
{
    private static long s_nextSequence;

    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Offset { get; set; }

    public bool FitToSprite { get; set; }

    /// <summary>Raised when a press that began on this box is released over it, away from the UI.</summary>
    public event Action<BoxCollider>? Clicked;

    internal long Sequence { get; } = Interlocked.Increment(ref s_nextSequence);

    /// <summary>The box in local units: centre and size.</summary>
    public (Vector2 Center, Vector2 Size) LocalBox
    {
        get
        {
            if (FitToSprite && GameObject.GetComponent<SpriteRenderer>() is { Sprite: not null } r)
            {
                var size = r.Size;
                var pivot = r.Sprite.NormalizedPivot;
                return ((new Vector2(0.5f, 0.5f) - pivot) * size, size);
            }
            return (Offset, Size);
        }
    }

    /// <summary>True when the world point (x, y) lies in the box.</summary>
    public bool ContainsWorldPoint(Vector2 world)
    {
        var z = Transform.Position.Z;
        var local = Transform.InverseTransformPoint(new Vector3(world, z));
        var (center, size) = LocalBox;
        var d = new Vector2(local.X, local.Y) - center;
        return MathF.Abs(d.X) <= MathF.Abs(size.X) / 2f && MathF.Abs(d.Y) <= MathF.Abs(size.Y) / 2f;
    }

    protected override void Awake() => InputState.Of(GameObject.Scene).Picker.Add(this);

    protected override void OnDestroy() => InputState.Of(GameObject.Scene).Picker.Remove(this);

    internal void Click()
    {
        try
        {
            Clicked?.Invoke(this);
        }
        catch (Exception e)
        {
            EngineLog.Exception(e, $"Click on '{GameObject.Name}'");
        }
        foreach (var handler in GameObject.GetComponents<IClickHandler>())
        {
            if (handler is Behaviour { IsActiveAndEnabled: false }) continue;
            try
            {
                handler.OnClick();
            }
            catch (Exception e)
            {
                EngineLog.Exception(e, $"Click on '{GameObject.Name}'");
            }
        }
    }
}
