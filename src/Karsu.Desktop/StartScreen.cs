/*
 * Draws one centred line of text through a drawer registered with the host, held only while the
 * component is active and enabled.
 */
using Karsu.Engine.Core;
using Karsu.Engine.MonoGame;

namespace Karsu.Desktop;

/// <summary>The first screen: one line of text in the middle of the window.</summary>
internal sealed class StartScreen : Behaviour
{
    public const string LoadingText = "Đang tải...";

    private IDisposable? _drawer;
    private GameHost? _host;

    public string Text { get; set; } = LoadingText;

    public float FontSize { get; set; } = 32f;

    public Color Color { get; set; } = Color.White;

    public static StartScreen Show(GameHost host)
    {
        var screen = new GameObject("StartScreen").AddComponent<StartScreen>();
        screen._host = host;
        screen.Attach();
        return screen;
    }

    protected override void OnEnable() => Attach();

    protected override void OnDisable()
    {
        _drawer?.Dispose();
        _drawer = null;
    }

    private void Attach()
    {
        // OnEnable can come before Show has set the host; Show then calls again. The drawer check
        // keeps a second call from adding a duplicate.
        if (_host is null || _drawer is not null || !IsActiveAndEnabled) return;
        // Text, size and colour are read at each draw, so later changes to the properties show
        // without attaching again.
        _drawer = _host.AddDrawer(canvas => canvas.Text.DrawCentered(canvas.Batch, Text, canvas.Bounds, FontSize, Color));
    }
}
