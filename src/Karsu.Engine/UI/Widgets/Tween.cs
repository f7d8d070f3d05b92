using System.Numerics;
using Karsu.Engine.Core;

namespace Karsu.Engine.UI;

public enum Ease { Linear, OutQuad, InQuad, InOutQuad }

/// <summary>
/// A running animation of one property. A new tween of the same property on the same object cancels
/// the running one, which then never raises <see cref="Completed"/>.
/// </summary>
public sealed class Tween
{
    private readonly Action<float> _apply;
    private float _elapsed;

    internal Tween(string channel, float duration, Ease ease, Action<float> apply)
    {
        Channel = channel;
        Duration = Math.Max(0, duration);
        Ease = ease;
        _apply = apply;
    }

    internal string Channel { get; }
    public float Duration { get; }
    public Ease Ease { get; }
    public bool IsRunning { get; private set; } = true;
    public bool IsCancelled { get; private set; }

    public event Action? Completed;

    public void Cancel()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        IsCancelled = true;
    }

    /// <returns>false once finished.</returns>
    internal bool Advance(float delta)
    {
        if (!IsRunning)
            return false;
        _elapsed += delta;
        var t = Duration <= 0 ? 1 : Math.Min(1, _elapsed / Duration);
        _apply(Apply(Ease, t));
        if (t < 1)
            return true;
        IsRunning = false;
        Completed?.Invoke();
        return false;
    }

    private static float Apply(Ease e, float t) => e switch
    {
        Ease.OutQuad => 1 - (1 - t) * (1 - t),
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - MathF.Pow(-2 * t + 2, 2) / 2,
        _ => t,
    };
}

/// <summary>Runs the tweens of one object each frame (so they pause while it is hidden).</summary>
public sealed class Tweener : Behaviour
{
    private readonly Dictionary<string, Tween> _running = [];

    public static Tween MoveTo(RectTransform target, Vector2 to, float duration, Ease ease = Ease.Linear)
    {
        var from = target.AnchoredPosition;
        return Start(target.GameObject, "position", duration, ease, k => target.AnchoredPosition = Vector2.Lerp(from, to, k));
    }

    public static Tween FadeTo(Graphic target, float alpha, float duration, Ease ease = Ease.Linear)
    {
        var from = target.Alpha;
        return Start(target.GameObject, "alpha", duration, ease, k => target.Alpha = from + (alpha - from) * k);
    }

    public static Tween FadeTo(CanvasGroup target, float alpha, float duration, Ease ease = Ease.Linear)
    {
        var from = target.Alpha;
        return Start(target.GameObject, "alpha", duration, ease, k => target.Alpha = from + (alpha - from) * k);
    }

    public static Tween ScaleTo(Transform target, float scale, float duration, Ease ease = Ease.Linear)
    {
        var from = target.LocalScale;
        var to = new Vector3(scale, scale, from.Z);
        return Start(target.GameObject, "scale", duration, ease, k => target.LocalScale = Vector3.Lerp(from, to, k));
    }

    /// <summary>Cancels every running tween of the object.</summary>
    public static void CancelAll(GameObject target)
    {
        if (target.GetComponent<Tweener>() is { } t)
        {
            foreach (var tw in t._running.Values)
                tw.Cancel();
            t._running.Clear();
        }
    }

    private static Tween Start(GameObject go, string channel, float duration, Ease ease, Action<float> apply)
    {
        var runner = go.GetComponent<Tweener>() ?? go.AddComponent<Tweener>();
        var tween = new Tween(channel, duration, ease, apply);
        if (runner._running.TryGetValue(channel, out var old))
            old.Cancel();
        runner._running[channel] = tween;
        return tween;
    }

    protected override void Update()
    {
        if (_running.Count == 0)
            return;
        foreach (var tw in _running.Values.ToArray())
        {
            bool more;
            try
            {
                more = tw.Advance(Time.DeltaTime);
            }
            catch (Exception e)
            {
                EngineLog.Exception(e, $"Tween on {GameObject.Name}");
                more = false;
            }
            if (!more && _running.TryGetValue(tw.Channel, out var cur) && ReferenceEquals(cur, tw))
                _running.Remove(tw.Channel);
        }
    }
}
