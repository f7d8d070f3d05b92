using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Objects;

/// <summary>The square under the leader that shows a skill's reach; a timed one counts as stale 5 s after it was shown.</summary>
public sealed class AttackRangeDeco : Behaviour
{
    /// <summary>A timed square older than this (ms) is stale.</summary>
    public const long TimeoutMillis = 4999;

    private float _radius = 512f;
    private bool _started;

    public SpriteRenderer? Square { get; set; }

    /// <summary>The square's picture, from its bundle.</summary>
    public SpriteFromAssetBundle? SquareBundle { get; set; }

    /// <summary>Reach in world units; setting it redraws the square.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            _radius = value;
            Refresh();
        }
    }

    /// <summary>Client time (ms) when the square was last shown timed.</summary>
    public long LastTime { get; set; }

    public bool IsUseTime { get; set; } = true;

    protected override void Start()
    {
        _started = true;
        Refresh();
    }

    protected override void OnEnable()
    {
        if (_started) Refresh();
    }

    // The ground is slanted: the reach is twice as wide as it is deep.
    private void Refresh()
    {
        SquareBundle?.Load();
        if (Square is null) return;
        Square.DrawMode = SpriteDrawMode.Sliced;
        Square.Size = new Vector2(2f * _radius, _radius);
    }

    /// <summary>Shows the square from now on, counted stale after its time.</summary>
    public void Show()
    {
        IsUseTime = true;
        LastTime = ZyGlobal.GetCurrentTimeMilis();
        GameObject.SetActive(true);
    }

    /// <summary>Shows the square with no time limit.</summary>
    public void ShowNotTime()
    {
        IsUseTime = false;
        GameObject.SetActive(true);
    }

    public void Hide()
    {
        LastTime = 0;
        IsUseTime = true;
        GameObject.SetActive(false);
    }

    /// <summary>More than 4999 ms have passed since the square was shown timed.</summary>
    public bool IsTimeout => ZyGlobal.GetCurrentTimeMilis() - LastTime > TimeoutMillis;
}
