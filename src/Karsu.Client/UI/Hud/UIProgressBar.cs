using System.Collections;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

/// <summary>A timed bar for an action that takes a while (gathering, opening): percent done, then <see cref="Complete"/>.</summary>
public sealed partial class UIProgressBar : Behaviour
{
    public const string Unit = "%";

    private TaskHandle? _run;
    private string _text = "";

    public Slider? UISlider { get; set; }

    public Label? UIText_Desc { get; set; }

    /// <summary>The unit written after the slider's percent.</summary>
    public Label? UIText_Unit { get; set; }

    public string Text
    {
        get => _text;
        set
        {
            _text = value ?? "";
            HudFaceParts.ShowText(UIText_Desc, _text);
        }
    }

    public float Duration { get; set; }

    public float CurrentLifeTime { get; set; }

    /// <summary>The percent shown now.</summary>
    public int Percent { get; private set; }

    public Action? Complete { get; set; }

    public Action<int>? ProgressChanged { get; set; }

    protected override void Awake()
    {
        HudFaceParts.ShowText(UIText_Unit, Unit);
        if (UISlider is { } slider) slider.ValueChanged += v => ProgressChanged?.Invoke((int)MathF.Round(v * 100));
    }

    public void StartProgress()
    {
        StopRun();
        GameObject.SetActive(true);
        _run = StartTask(Run());
    }

    public void CloseProgress()
    {
        StopRun();
        GameObject.SetActive(false);
    }

    public void ResetParams()
    {
        (Complete, ProgressChanged, Duration, CurrentLifeTime) = (null, null, 0, 0);
        Text = "";
    }

    // A bar of no length is done at once: 100 in its first frame (the share of 0 in 0 is taken as whole).
    private IEnumerator Run()
    {
        float elapsed = CurrentLifeTime;
        while (Duration > 0 && elapsed <= Duration)
        {
            Show((int)(elapsed / Duration * 100));
            yield return null;
            elapsed += Time.DeltaTime;
        }
        Show(100);
        _run = null;
        Complete?.Invoke();
    }

    private void Show(int percent)
    {
        Percent = percent;
        if (UISlider is { } slider) slider.Value = percent / 100f;
        else ProgressChanged?.Invoke(percent);
        if (UIText_Unit is { } unit) unit.Text = percent + Unit;
    }

    private void StopRun()
    {
        if (_run is { } run) StopTask(run);
        _run = null;
    }
}
