using System.Globalization;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.Net.Login;

/// <summary>The connection-lost window: reconnect or quit, with a countdown of the time left.</summary>
public sealed class UIDisconnected : Behaviour
{
    public const string TemplateName = "MainGame/UIDisconnected";
    public const string LostText = "Mất kết nối với máy chủ.";

    private float _left;

    public Label? UIText_CountDown { get; set; }

    public Button? UIButton_Reconnect { get; set; }

    public Button? UIButton_Quit { get; set; }

    public Action? Reconnect { get; set; }

    public Action? QuitGame { get; set; }

    /// <summary>Seconds the countdown starts from.</summary>
    public float DurationTick { get; set; } = 60f;

    public float SecondsLeft => _left;

    protected override void Awake()
    {
        if (UIButton_Reconnect is not null) UIButton_Reconnect.Clicked += () => Reconnect?.Invoke();
        if (UIButton_Quit is not null) UIButton_Quit.Clicked += () => QuitGame?.Invoke();
        RefreshCountDown();
    }

    /// <summary>Starts the countdown again from <see cref="DurationTick"/>.</summary>
    public void RefreshCountDown()
    {
        _left = DurationTick;
        ShowLeft();
    }

    protected override void Update()
    {
        if (_left <= 0f) return;
        _left = Math.Max(0f, _left - Time.DeltaTime);
        ShowLeft();
    }

    private void ShowLeft()
    {
        if (UIText_CountDown is not null) UIText_CountDown.Text = Math.Ceiling(_left).ToString(CultureInfo.InvariantCulture);
    }
}
