using Karsu.Client.World;
using Karsu.Drawing;
using Karsu.Engine.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests;

/// <summary>A logical object with no view and no behaviour of its own; tests derive the part they watch.</summary>
internal abstract class PlainObject : IObject
{
    public int BaseID { get; set; }
    public string Name { get; set; } = "";
    public bool InitStatus => true;
    public GameObject? Role2D { get; set; }
    public Point Coordinate { get; set; }
    public int PosX { get; set; }
    public int PosY { get; set; }
    public GSpriteTypes SpriteType { get; set; } = GSpriteTypes.Monster;
    public KE_NPC_DOING CurrentAction => KE_NPC_DOING.do_none;
    public Direction Direction { get; set; }

    public virtual void Start()
    {
    }

    public virtual void Destroy()
    {
    }

    public virtual void OnFrameRender()
    {
    }
}
