using Karsu.Drawing;
using Karsu.Engine.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.World;

/// <summary>Every logical object of the loaded map: sprites, dropped goods, teleports.</summary>
public interface IObject
{
    /// <summary>Object id, the key in the registry.</summary>
    int BaseID { get; set; }

    string Name { get; set; }

    /// <summary>True once the object has started.</summary>
    bool InitStatus { get; }

    /// <summary>The pooled view object, or none.</summary>
    GameObject? Role2D { get; set; }

    /// <summary>World position in map pixels.</summary>
    Point Coordinate { set; get; }

    int PosX { get; set; }

    int PosY { get; set; }

    /// <summary>Registers the object and starts it; only the first call acts.</summary>
    void Start();

    /// <summary>Stops the object, takes it out of the registry and releases its view.</summary>
    void Destroy();

    /// <summary>The per-frame step; the registry calls it, spreading a large population over several frames.</summary>
    void OnFrameRender();

    GSpriteTypes SpriteType { get; set; }

    KE_NPC_DOING CurrentAction { get; }

    Direction Direction { get; set; }
}
