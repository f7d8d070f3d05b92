using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Drawing;
using Karsu.Engine.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.World;

/// <summary>A teleport point of the loaded map: registered like a sprite, drawn by a pooled teleport view.</summary>
public sealed partial class GTeleport : WorldObject, IObject
{
    /// <summary>The pool the views come from.</summary>
    public const string ViewPoolName = "Teleport";

    public GTeleport(string resID)
    {
        ResID = resID;
    }

    public int BaseID { get; set; }

    /// <summary>The object's name, also given to its view object.</summary>
    public string Name { get; set; } = string.Empty;

    public bool InitStatus { get; private set; }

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

    /// <summary>
    /// Registers the point and takes its view from the pool; only the first call acts. False when the pool gave
    /// no view: the point then stays registered without one.
    /// </summary>
    public bool Start()
    {
        if (InitStatus) return Role2D is not null;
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
        if (Role2D is null) return;
        if (Role2D.IsAlive) Role2D.GetComponent<Teleport>()?.Destroy();
        Role2D = null;
    }
}
