using System.Collections;
using Karsu.Client.Factory;
using Karsu.Engine.Core;

namespace Karsu.Client.UI.Forging;

/// <summary>
/// A star that loops through its kind's sprite names at an even pace, one full pass every
/// <see cref="_AnimationDuration"/> seconds. The owner sets <see cref="Type"/> and starts it.
/// </summary>
public sealed class UIEquipStarIcon : Behaviour
{
    private SpriteFromAssetBundle? _loader;
    private TaskHandle? _animation;

    public EquipStarSprite[] _Sprites { get; set; } = [];

    /// <summary>Seconds of one full pass over a kind's sprite names.</summary>
    public float _AnimationDuration { get; set; } = 1f;

    public string _SpriteBundleDir { get; set; } = "";

    public string _SpriteAtlasName { get; set; } = "";

    public bool _PixelPerfect { get; set; }

    public EquipStarType Type { get; set; }

    /// <summary>Whether an animation routine is running.</summary>
    public bool IsPlaying => _animation is not null;

    protected override void Awake()
    {
        _loader = GetComponent<SpriteFromAssetBundle>();
        if (_loader is null) return;
        _loader.BundleDir = _SpriteBundleDir;
        _loader.AtlasName = _SpriteAtlasName;
        _loader.PixelPerfect = _PixelPerfect;
    }

    /// <summary>Plays the first animation of the icon's kind; a second call replaces the running one.</summary>
    public void PlayAnimation()
    {
        StopTask(_animation);
        _animation = null;
        if (_Sprites.FirstOrDefault(s => s is not null && s.Type == Type) is not { } entry) return;
        _animation = StartTask(Animate(entry.SpriteNames ?? []));
    }

    protected override void OnDisable() => _animation = null;

    private IEnumerator Animate(string[] names)
    {
        int n = names.Length;
        float t = n == 0 ? 0 : _AnimationDuration / n;
        int i = 0;
        while (true)
        {
            if (n == 0)
            {
                yield return null;
                continue;
            }
            if (i >= n) i = 0;
            if (_loader is { } loader)
            {
                loader.SpriteName = names[i];
                loader.Load();
            }
            // A zero, negative or unreadable frame time still waits a frame per name, so one frame never loops.
            yield return t > 0 && float.IsFinite(t) ? Wait.Seconds(t) : null;
            i++;
        }
    }
}
