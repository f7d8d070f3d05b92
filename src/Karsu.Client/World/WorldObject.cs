using System.Numerics;
using Karsu.Drawing;
using Karsu.Engine.Core;

namespace Karsu.Client.World;

/// <summary>
/// What every logical object of the map shares: its world coordinate (pixels of the map picture) and the one
/// pooled view object it owns, which follows the coordinate.
/// </summary>
public abstract class WorldObject
{
    private int _posX;
    private int _posY;

    /// <summary>The pooled view object, or none.</summary>
    public virtual GameObject? Role2D { get; set; }

    public int PosX
    {
        get => _posX;
        set => Coordinate = new Point(value, _posY);
    }

    public int PosY
    {
        get => _posY;
        set => Coordinate = new Point(_posX, value);
    }

    /// <summary>Setting it also moves the view object there.</summary>
    public Point Coordinate
    {
        get => new(_posX, _posY);
        set
        {
            (_posX, _posY) = (value.X, value.Y);
            OnCoordinateStored();
            if (Role2D is not { } view) return;
            view.Transform.LocalPosition = new Vector3(_posX, _posY, 0f);
            OnViewMoved();
        }
    }

    public Vector2 PositionInVector2 => new(PosX, PosY);

    /// <summary>The new coordinate is stored; the view has not moved yet.</summary>
    protected virtual void OnCoordinateStored()
    {
    }

    /// <summary>The view object stands on the new coordinate.</summary>
    protected virtual void OnViewMoved()
    {
    }
}
