using System.Collections;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>One buff icon of the role panel with its countdown; it tells its list when the time is up.</summary>
public sealed class UIRolePart_BuffInfo : Behaviour
{
    private TaskHandle? _countdown;
    private bool _showTimer = true;

    public Button? UIButton_Buff { get; set; }
    public SpriteFromAssetBundle? UIImage_BuffIcon { get; set; }
    public Label? UIText_TimerText { get; set; }

    /// <summary>Seconds the countdown runs; -1: the buff lasts for good and shows no timer.</summary>
    public long DurationSecond { get; set; }

    /// <summary>Whole seconds counted so far.</summary>
    public long lifeTime { get; private set; }

    /// <summary>Whether the timer text may show (aura buffs show none).</summary>
    public bool ShowTimer
    {
        get => _showTimer;
        set
        {
            _showTimer = value;
            ShowTimerText();
        }
    }

    public Action? IconClick { get; set; }

    public Action? TimeOut { get; set; }

    protected override void Awake()
    {
        if (UIButton_Buff is { } button) button.Clicked += () => IconClick?.Invoke();
    }

    /// <summary>Starts the countdown from the top, stopping a running one; a lasting buff runs none.</summary>
    public void StartCountdown()
    {
        if (_countdown is { } running) StopTask(running);
        _countdown = null;
        lifeTime = 0;
        ShowTimerText();
        if (DurationSecond != -1) _countdown = StartTask(Countdown());
    }

    private IEnumerator Countdown()
    {
        while (lifeTime < DurationSecond)
        {
            lifeTime++;
            long left = DurationSecond - lifeTime;
            if (UIText_TimerText is { } text) text.Text = left < 0 ? "" : ZyGlobal.DisplayTime(left);
            yield return Wait.Seconds(1);
        }
        _countdown = null;
        TimeOut?.Invoke();
    }

    private void ShowTimerText() => UIText_TimerText?.GameObject.SetActive(_showTimer && DurationSecond != -1);
}
