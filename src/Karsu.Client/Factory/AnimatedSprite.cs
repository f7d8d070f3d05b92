using System.Collections;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Karsu.Engine.UI;

namespace Karsu.Client.Factory;

/// <summary>
/// Shows a list of frames one after another, on the sprite renderer of its object or, without one, on its
/// window image. Plays while enabled; the frame reached survives a disable, so playback goes on from there.
/// </summary>
public sealed class AnimatedSprite : GuardedBehaviour
{
    private SpriteRenderer? _renderer;
    private Image? _image;
    private RectTransform? _rect;
    private int _frame = -1;

    public List<Sprite> Sprites { get; set; } = [];

    /// <summary>Seconds of the whole list.</summary>
    public float Duration { get; set; } = 1f;

    /// <summary>Sizes the picture to each frame's own size.</summary>
    public bool PixelPerfect { get; set; }

    public bool IsPausing { get; private set; }

    /// <summary>Index of the frame shown, -1 before the first.</summary>
    public int CurrentFrame => _frame;

    protected override void Awake()
    {
        _renderer = GetComponent<SpriteRenderer>();
        _image = GetComponent<Image>();
        _rect = GetComponent<RectTransform>();
    }

    protected override void OnEnable() => StartGuardedTask<object>(Play());

    protected override void OnDisable() => StopAllTasks();

    public void Pause() => IsPausing = true;

    public void Resume() => IsPausing = false;

    private IEnumerator Play()
    {
        var frameTime = Sprites.Count > 0 ? Duration / Sprites.Count : 0f;
        while (true)
        {
            if (IsPausing || Sprites.Count == 0)
            {
                yield return null;
                continue;
            }
            _frame = _frame + 1 >= Sprites.Count ? 0 : _frame + 1;
            Show(Sprites[_frame]);
            // A zero or broken frame time still waits a frame: the wait never resumes in the same one.
            yield return Wait.Seconds(frameTime);
        }
    }

    private void Show(Sprite frame)
    {
        if (_renderer is not null)
        {
            _renderer.Sprite = frame;
            _renderer.DrawMode = SpriteDrawMode.Sliced;
            if (PixelPerfect) _renderer.Size = frame.Size;
            return;
        }
        if (_image is null) return;
        _image.Sprite = frame;
        if (PixelPerfect && _rect is not null) _rect.SizeDelta = frame.Size;
    }
}
