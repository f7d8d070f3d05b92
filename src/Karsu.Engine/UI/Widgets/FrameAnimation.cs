/*
 * Steps through sprites by accumulating frame time in Update and putting the current one on the
 * target image. Play restarts at frame 0, while Stop only halts the advance and leaves the current
 * sprite showing. A run without looping ends once the last frame has had its full FrameTime, then
 * raises Completed and optionally deactivates the object.
 */
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Engine.UI;

/// <summary>Shows a list of sprites in turn on an image, looping or once (glows, "item used" effects).</summary>
public sealed class FrameAnimation : Behaviour
{
    private float _timer;

    public Image? Target { get; set; }
    public IReadOnlyList<Sprite> Frames { get; set; } = [];
    public float FrameTime { get; set; } = 0.1f;
    public bool Loop { get; set; } = true;
    public bool PlayOnEnable { get; set; } = true;
    /// <summary>A one-shot run hides its object when it ends.</summary>
    public bool HideWhenDone { get; set; }

    public bool IsPlaying { get; private set; }
    public int CurrentFrame { get; private set; }

    public event Action? Completed;

    public void Play()
    {
        IsPlaying = true;
        _timer = 0;
        Show(0);
    }

    /// <summary>Plays from the first frame to the last once, whatever <see cref="Loop"/> says.</summary>
    public void PlayOnce()
    {
        Loop = false;
        // Activation may already start playback through OnEnable; the Play call below covers an
        // object that was active or has PlayOnEnable off.
        if (!GameObject.ActiveSelf)
            GameObject.SetActive(true);
        Play();
    }

    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void Update()
    {
        if (!IsPlaying || Frames.Count == 0 || FrameTime <= 0)
            return;
        _timer += Time.DeltaTime;
        // Catches up after a slow frame and carries the remainder: from a zero timer, 0.25 s at a
        // FrameTime of 0.1 advances two frames and leaves about 0.05.
        while (_timer >= FrameTime && IsPlaying)
        {
            _timer -= FrameTime;
            var next = CurrentFrame + 1;
            if (next >= Frames.Count)
            {
                if (Loop)
                {
                    next = 0;
                }
                else
                {
                    IsPlaying = false;
                    Completed?.Invoke();
                    if (HideWhenDone)
                        GameObject.SetActive(false);
                    return;
                }
            }
            Show(next);
        }
    }

    private void Show(int i)
    {
        CurrentFrame = i;
        // The image found on this object is kept in Target, so later frames skip the lookup.
        var img = Target ??= GameObject.GetComponent<Image>();
        if (img is not null && i < Frames.Count)
            img.Sprite = Frames[i];
    }
}
