using System.Numerics;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Objects;

/// <summary>The camera a window preview renders its role or monster through, made after the game's preview camera.</summary>
public static class PreviewCamera
{
    /// <summary>Side of a preview's picture, in pixels.</summary>
    public const int PictureSize = 512;

    /// <summary>
    /// A camera copied from the game's template, placed beside it, drawing into a fresh 512 × 512 picture with
    /// a 16-bit depth buffer and standing at <paramref name="position"/>; none without a template.
    /// </summary>
    public static Camera? Make(Vector3 position, string name)
    {
        if (Global.ObjectPreviewCameraTemplate is not { IsAlive: true } template)
        {
            ZyDebug.LogWarning("{0}: no preview camera template, nothing is rendered", name);
            return null;
        }
        var made = new GameObject(name + " Camera");
        made.Transform.SetParent(template.Transform.Parent, worldPositionStays: false);
        var camera = made.AddComponent<Camera>();
        camera.OrthographicSize = template.OrthographicSize;
        camera.CullingMask = template.CullingMask;
        camera.ClearFlags = template.ClearFlags;
        camera.BackgroundColor = template.BackgroundColor;
        camera.Depth = template.Depth;
        camera.TargetTexture = new RenderTexture(PictureSize, PictureSize, 16, name);
        made.SetActive(true);
        made.Transform.LocalPosition = position;
        return camera;
    }

    /// <summary>Destroys a preview's camera with the preview.</summary>
    public static void Release(Camera? camera)
    {
        if (camera is { IsAlive: true }) GameObject.Destroy(camera.GameObject);
    }
}
