using System.Numerics;
using Karsu.Engine.Rendering;

namespace Karsu.Engine.UI;

public sealed partial class Canvas
{
    /// <summary>
    /// A <see cref="WorldToScreen"/> through a world camera (asked each time, so a replaced main camera is
    /// followed): the camera's bottom-left pixels become the canvas's top-left screen pixels. Points more than
    /// a quarter screen outside the view read as off screen.
    /// </summary>
    public static Func<Vector3, Vector2?> ThroughCamera(Func<Camera?> camera)
    {
        ArgumentNullException.ThrowIfNull(camera);
        return world =>
        {
            if (camera() is not { IsAlive: true } cam || cam.PixelWidth <= 0 || cam.PixelHeight <= 0)
                return null;
            var s = cam.WorldToScreenPoint(world);
            float w = cam.PixelWidth, h = cam.PixelHeight;
            if (s.X < -w / 4 || s.X > w * 1.25f || s.Y < -h / 4 || s.Y > h * 1.25f)
                return null;
            return new Vector2(s.X, h - s.Y);
        };
    }

    /// <summary>
    /// The world point under a screen point of this canvas (top-left origin, as pointer events and drops
    /// report it) through a world camera, with z 0; null without a live camera. The inverse of
    /// <see cref="ThroughCamera"/>, for markers dropped on the map.
    /// </summary>
    public Vector3? ScreenToWorld(Vector2 screen, Camera? camera)
    {
        if (camera is not { IsAlive: true } cam || ScreenSize.Y <= 0)
            return null;
        // The canvas and the camera may count different pixels (a camera drawing into a texture).
        var x = screen.X / ScreenSize.X * cam.PixelWidth;
        var y = (ScreenSize.Y - screen.Y) / ScreenSize.Y * cam.PixelHeight;
        var world = cam.ScreenToWorldPoint(new Vector3(x, y, 0));
        return world with { Z = 0 };
    }
}
