using System.Numerics;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Objects;

/// <summary>The auto-fight area: a ring on the ground and the square under it, twice as wide as deep.</summary>
public sealed partial class AutoFarmAreaDeco
{
    private CircleMaker? _maker;

    /// <summary>The ring's maker, on the marker's object unless the template sets another.</summary>
    public CircleMaker? Maker
    {
        get => _maker ??= GetComponent<CircleMaker>();
        set => _maker = value;
    }

    public SpriteRenderer? Square { get; set; }

    public float Radius
    {
        get => Maker?.Radius ?? 0f;
        set
        {
            if (Maker is not null) Maker.Radius = value;
        }
    }

    /// <summary>The centre of the area on the ground.</summary>
    public Vector2 Position
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set => Transform.LocalPosition = new Vector3(value.X, value.Y, 0f);
    }

    /// <summary>Draws the ring at the radius and sizes the square to it.</summary>
    public void Refresh()
    {
        Maker?.Draw();
        if (Square is null) return;
        Square.DrawMode = SpriteDrawMode.Sliced;
        Square.Size = new Vector2(2f * Radius, Radius);
    }

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);
}
