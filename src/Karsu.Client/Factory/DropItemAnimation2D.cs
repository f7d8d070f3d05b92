using System.Collections;
using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Factory;

/// <summary>The picture of an item lying on the ground, which can spin from one angle to another as it lands.</summary>
public sealed class DropItemAnimation2D : GuardedBehaviour
{
    public const string PlaceholderBundle = "UI/Icon/ItemUnknown.bundle";
    public const string PlaceholderAtlas = "ItemUnknown";
    public const string PlaceholderSprite = "hoicham";

    /// <summary>The longer side of a picture on the ground, in world units.</summary>
    public const float MaxSide = 25f;

    private bool _justCreated = true;

    /// <summary>The item picture, on the same object as its sprite renderer.</summary>
    public SpriteFromAssetBundle? Body { get; set; }

    public ItemData? Data { get; set; }

    public float Scale { get; set; } = 1f;

    public Action? OnStart { get; set; }

    protected override void Start()
    {
        _justCreated = false;
        OnStart?.Invoke();
    }

    protected override void OnDisable()
    {
        // The pool disables a fresh copy once before it is ever shown; there is no picture to clear then.
        if (_justCreated)
        {
            _justCreated = false;
            return;
        }
        Body?.ClearSprite();
    }

    /// <summary>Shows the item's picture, or the placeholder when it does not come up.</summary>
    public void DoAction()
    {
        if (!GameObject.ActiveInHierarchy || Body is null || Data is null) return;
        bool shown;
        try
        {
            Body.BundleName = "UI/" + Data.MapSpriteBundleDir;
            Body.AtlasName = Data.MapSpriteAtlasName;
            Body.SpriteName = Data.Image;
            Body.PixelPerfect = false;
            shown = Body.Load();
        }
        catch (Exception e)
        {
            ZyDebug.LogError("DropItemAnimation2D: item {0} picture failed: {1}", Data.ItemID, e.Message);
            shown = false;
        }
        // A missing bundle, atlas or name gives no picture without an error; it takes the placeholder as well.
        if (!shown)
        {
            Body.SpriteName = PlaceholderSprite;
            Body.BundleName = PlaceholderBundle;
            Body.AtlasName = PlaceholderAtlas;
            Body.Load();
        }
        if (Body.Sprite is { } sprite && Body.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.DrawMode = SpriteDrawMode.Sliced;
            renderer.Size = FitSize(sprite.Size);
        }
    }

    /// <summary>The drawn size of a picture: shrunk so the longer side is <see cref="MaxSide"/> when it is longer.</summary>
    public static Vector2 FitSize(Vector2 size)
    {
        var longer = MathF.Max(size.X, size.Y);
        return longer > MaxSide ? size * (MaxSide / longer) : size;
    }

    /// <summary>Spins the picture when the view is shown; nothing otherwise.</summary>
    public TaskHandle? DoRotateAsync(float fromAngle, float toAngle, float duration, int frameCount)
    {
        if (!IsAlive || !GameObject.ActiveInHierarchy) return null;
        return StartTask(Rotate(fromAngle, toAngle, duration, frameCount));
    }

    /// <summary>
    /// Turns the picture about the view axis from one angle to the other (degrees) over <paramref name="duration"/>
    /// seconds, in <paramref name="frameCount"/> jumps, or every frame when it is below 1; it ends on the last angle.
    /// </summary>
    public IEnumerator Rotate(float fromAngle, float toAngle, float duration, int frameCount)
    {
        Transform.LocalRotation = fromAngle;
        float step = frameCount >= 1 ? duration / frameCount : 0f;
        float elapsed = 0f;
        int steps = 0;
        while (true)
        {
            if (frameCount >= 1)
            {
                yield return Wait.Seconds(step);
                // Counted in whole steps so the last jump does not slip past the end by a rounding error.
                elapsed = ++steps * duration / frameCount;
            }
            else
            {
                yield return null;
                elapsed += Time.DeltaTime;
            }
            if (elapsed >= duration) break;
            Transform.LocalRotation = fromAngle + (toAngle - fromAngle) * elapsed / duration;
        }
        Transform.LocalRotation = toAngle;
    }

    public void OnDataChanged()
    {
    }
}
