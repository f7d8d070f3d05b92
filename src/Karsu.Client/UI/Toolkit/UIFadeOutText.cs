using System.Collections;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

/// <summary>One line of the notification stack: full opacity for a while, then a fade, then it removes itself.</summary>
public sealed class UIFadeOutText : Behaviour
{
    private TaskHandle? _life;

    public Label? UIText { get; set; }

    /// <summary>Seconds at full opacity.</summary>
    public float DelayTime { get; set; } = 5f;

    /// <summary>Seconds of the fade from opaque to transparent.</summary>
    public float FadeDuration { get; set; } = 2f;

    /// <summary>Raised when the fade has ended, just before the line destroys itself.</summary>
    public Action? Finish { get; set; }

    public string Text
    {
        get => UIText?.Text ?? "";
        set
        {
            if (UIText is not null) UIText.Text = value ?? "";
        }
    }

    protected override void OnEnable()
    {
        if (UIText is not null) UIText.Alpha = 1f;
        _life = StartTask(Life());
    }

    protected override void OnDisable()
    {
        StopTask(_life);
        _life = null;
    }

    private IEnumerator Life()
    {
        if (DelayTime > 0) yield return Wait.Seconds(DelayTime);
        for (var t = 0f; ; t += Time.DeltaTime)
        {
            if (t >= FadeDuration)
            {
                Finish?.Invoke();
                GameObject.Destroy(GameObject);
                yield break;
            }
            if (UIText is not null) UIText.Alpha = 1f - t / FadeDuration;
            yield return Wait.EndOfFrame;
        }
    }
}
