using System.Numerics;
using Karsu.Engine.Assets;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Factory;

/// <summary>The frame step shared by the effect, bullet and explosion players.</summary>
internal static class FramePicture
{
    /// <summary>Puts a picture a hair in front of its owner, so it draws over the body at the same depth.</summary>
    public const float InFront = 0.000009f;

    /// <summary>Shows one frame on the body at its rectangle size times the scale, or clears the body for a missing one.</summary>
    public static void Show(SpriteRenderer? body, Asset? frame, float scale, int additionSortingOrder, float inFront)
    {
        if (body is null) return;
        if (frame is not Sprite sprite)
        {
            body.Sprite = null;
            return;
        }
        body.Sprite = sprite;
        body.DrawMode = SpriteDrawMode.Sliced;
        body.Size = new Vector2(sprite.Rect.Width, sprite.Rect.Height) * scale;
        body.Transform.LocalPosition = new Vector3(0f, 0f, -(additionSortingOrder / 10000f + inFront));
    }

    /// <summary>The wait of one frame time; a time of zero or less waits one engine frame, so a play never spins.</summary>
    public static object? Wait(float seconds) => seconds > 0f ? Karsu.Engine.Core.Wait.Seconds(seconds) : null;
}
