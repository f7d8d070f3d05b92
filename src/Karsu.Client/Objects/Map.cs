using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Objects;

/// <summary>The view component that draws the ground of the current map and holds its small picture.</summary>
public sealed partial class Map : Behaviour
{
    /// <summary>The map's small picture (minimap), or none when the map shows no minimap.</summary>
    public Sprite? LocalMapSprite { get; set; }

    /// <summary>Size of the small picture as shown, in its own units.</summary>
    public Vector2 LocalMapSpriteSize { get; set; }
}
