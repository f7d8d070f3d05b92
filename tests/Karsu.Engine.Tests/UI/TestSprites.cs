/*
 * Builds a named sprite over a whole w by h texture, pivot at its centre, no border by default.
 */
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Engine.Tests.UI;

internal static class TestSprites
{
    public static Sprite Make(string name, int w = 32, int h = 32, System.Numerics.Vector4 border = default) =>
        Sprite.Create(new Texture(name, w, h), new Rect(0, 0, w, h), new System.Numerics.Vector2(w / 2f, h / 2f), border, name);
}
