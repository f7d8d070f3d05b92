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
}
