using System.Collections;
using Karsu.Client.Core;
using Karsu.Engine.Core;

namespace Karsu.Client.UI.Events;

/// <summary>
/// The frame shown while the player's role lies dead: the server's message, and the way back to the city, taken
/// by the button or by itself when the countdown runs out.
/// </summary>
public sealed partial class UIReviveFrame : Behaviour
{
    public const int CountdownSeconds = 300;

    private string _message = "";

    public string Message
    {
        get => _message;
        set
        {
            _message = value ?? "";
            if (UIText_Message is not null) UIText_Message.Text = _message;
        }
    }

    /// <summary>Whether the server lets the role stand up where it fell.</summary>
    public bool AllowReviveAtPos { get; set; }

    public Action? BackToCity { get; set; }

    protected override void Awake()
    {
        Message = _message;
        if (UIButton_BackToCity is { } button) button.Clicked += () => BackToCity?.Invoke();
        SetCountdown(CountdownSeconds);
    }

    protected override void Start() => StartTask(Countdown());

    private IEnumerator Countdown()
    {
        int left = CountdownSeconds;
        while (left > 0)
        {
            SetCountdown(left);
            left--;
            yield return Wait.Seconds(1);
        }
        SetCountdown(0);
        BackToCity?.Invoke();
    }

    private void SetCountdown(int seconds)
    {
        if (UIText_CountDown is not null) UIText_CountDown.Text = ZyGlobal.DisplayTime(seconds);
    }
}
