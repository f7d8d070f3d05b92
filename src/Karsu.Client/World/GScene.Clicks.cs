using Karsu.Client.Handlers;
using Karsu.Client.Net;

namespace Karsu.Client.World;

/// <summary>The bots' clicks on grow points and dropped goods; the scene's input sends them the same way.</summary>
public partial class GScene
{
    /// <summary>Asks to gather the grow point, then runs <paramref name="done"/> when given.</summary>
    public virtual void GrowPointClick(GSprite sprite, Action? done)
    {
        Zy_TCPHandler.GrowPointClick(sprite.RoleID);
        done?.Invoke();
    }

    /// <summary>Asks to pick up the dropped goods pack.</summary>
    public virtual void DropItemClick(GGoodsPack pack) => GameInstance.Game.SpriteGetThing(pack.BaseID);
}
