/*
 * Builds cameras and sprites with fixed defaults, so that a rendering test states only what
 * matters to it. The caller adds objects, steps Host to have the draw lists built, and reads the
 * drawn names with Order.
 */
using System.Numerics;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Engine.Tests.Rendering;

/// <summary>A headless scene with helpers to place cameras and sprites.</summary>
internal sealed class RenderScene : IDisposable
{
    public HeadlessHost Host { get; } = new();

    public Texture Texture { get; } = new("sheet", 64, 64);

    /// <summary>
    /// The defaults make one world unit one pixel, as size 360 is half of 720, and mask -1 has all
    /// bits set, so no layer is culled.
    /// </summary>
    public Camera AddCamera(string name, Vector3 position, float size = 360f, int width = 1280, int height = 720, int mask = -1)
    {
        var go = new GameObject(name);
        go.Transform.LocalPosition = position;
        var camera = go.AddComponent<Camera>();
        camera.OrthographicSize = size;
        camera.CullingMask = mask;
        camera.TargetTexture = new RenderTexture(width, height, name: name + " target");
        return camera;
    }

    public SpriteRenderer AddSprite(string name, Vector3 position, int order = 0, int layer = 0, Transform? parent = null, Sprite? sprite = null)
    {
        var go = new GameObject(name) { Layer = layer };
        if (parent is not null) go.Transform.SetParent(parent);
        // Set after the parent, so the position is relative to it.
        go.Transform.LocalPosition = position;
        var renderer = go.AddComponent<SpriteRenderer>();
        // The default sprite is 16×16 with its pivot in the middle and no border.
        renderer.Sprite = sprite ?? Sprite.Create(Texture, new Rect(0, 0, 16, 16), new Vector2(8, 8), default, name);
        renderer.SortingOrder = order;
        return renderer;
    }

    public static string[] Order(Camera camera) => camera.DrawList.Renderers.Select(r => r.GameObject.Name).ToArray();

    public void Dispose() => Host.Dispose();
}
