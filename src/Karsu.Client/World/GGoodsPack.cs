using System.Numerics;
using Karsu.Client.Factory;
using Karsu.Drawing;
using Karsu.Engine.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.World;

/// <summary>
/// A pack of dropped goods on the loaded map. Only what the bots' pick-up reads is here so far: its id and its
/// place; its view and pick-up picture come with the dropped-goods objects.
/// </summary>
public sealed class GGoodsPack : IObject
{
    public int BaseID { get; set; }

    public string Name { get; set; } = string.Empty;

    public bool InitStatus { get; private set; }

    public GameObject? Role2D { get; set; }

    public Point Coordinate { get; set; }

    public int PosX
    {
        get => Coordinate.X;
        set => Coordinate = new Point(value, Coordinate.Y);
    }

    public int PosY
    {
        get => Coordinate.Y;
        set => Coordinate = new Point(Coordinate.X, value);
    }

    public Vector2 PositionInVector2 => new(PosX, PosY);

    public GSpriteTypes SpriteType { get; set; } = GSpriteTypes.GoodsPack;

    public KE_NPC_DOING CurrentAction => KE_NPC_DOING.do_stand;

    public Direction Direction { get; set; }

    /// <summary>Registers the pack; only the first call acts.</summary>
    public void Start()
    {
        if (InitStatus) return;
        InitStatus = true;
        ZyObjectsManager.Instance?.AddObject(this);
    }

    public void Destroy() => ZyObjectsManager.Instance?.RemoveObject(this);

    public void OnFrameRender()
    {
    }
}
