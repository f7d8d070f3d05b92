using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Drawing;
using Karsu.Engine.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.World;

/// <summary>A teleport point of the loaded map: registered like a sprite, drawn by a pooled teleport view.</summary>
public sealed partial class GTeleport : IObject
{
    /// <summary>The pool the views come from.</summary>
    public const string ViewPoolName = "Teleport";

    private GameObject? _role2D;
    private int _posX;
    private int _posY;

    public GTeleport(string resID)
    {
        ResID = resID;
    }

    public int BaseID { get; set; }

    /// <summary>The object's name, also given to its view object.</summary>
    public string Name { get; set; } = string.Empty;

    public bool InitStatus { get; private set; }

    public GameObject? Role2D
    {
        get => _role2D;
        set => _role2D = value;
    }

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

    public Point Coordinate
    {
        get => new(_posX, _posY);
        set
        {
            (_posX, _posY) = (value.X, value.Y);
            if (_role2D is not null) _role2D.Transform.LocalPosition = new Vector3(_posX, _posY, 0f);
        }
    }

    public GSpriteTypes SpriteType { get; set; } = GSpriteTypes.Teleport;

    public KE_NPC_DOING CurrentAction { get; set; }

    public Direction Direction { get; set; }

    public int MoveSpeed { get; set; }

    /// <summary>Picture resource of the point.</summary>
    public string ResID { get; set; }

    public string Tip { get; set; } = string.Empty;

    /// <summary>The id sent when the point is used.</summary>
    public byte Key { get; set; }

    /// <summary>Target map id.</summary>
    public int To { get; set; }

    public int ToX { get; set; }

    public int ToY { get; set; }

    public MapType ToType { get; set; }

    public int ToLevel { get; set; }

    public int Radius { get; set; }

    public Vector2 PositionInVector2 => new(PosX, PosY);

    /// <summary>
    /// Registers the point and takes its view from the pool; only the first call acts. False when the pool gave
    /// no view: the point then stays registered without one.
    /// </summary>
    public bool Start()
    {
        if (InitStatus) return _role2D is not null;
        InitStatus = true;
        ZyObjectsManager.Instance?.AddObject(this);
        var view = ObjectPoolManager.Instance?.Instantiate<Teleport>(ViewPoolName);
        if (view is null)
        {
            ZyDebug.LogError("GTeleport {0}: the pool gave no teleport view", Name);
            return false;
        }
        view.GameObject.Name = Name;
        Role2D = view.GameObject;
        Coordinate = Coordinate;
        view.MinimapIconSize = new Vector2(50, 50);
        view.Data = new TeleportData
        {
            ID = Key,
            Name = Tip,
            ResID = ResID,
            Radius = Radius,
            ToMapID = To,
            ToMapType = ToType,
            ToMapLevel = ToLevel,
            ToMapPosition = new Vector2(ToX, ToY),
        };
        view.ResumeCurrentAction();
        return true;
    }

    void IObject.Start() => Start();

    public void OnFrameRender()
    {
    }

    public void Destroy()
    {
        ZyObjectsManager.Instance?.RemoveObject(this);
        if (_role2D is null) return;
        if (_role2D.IsAlive) _role2D.GetComponent<Teleport>()?.Destroy();
        Role2D = null;
    }
}
