/*
 * Runs the captcha window: it shows the server's question, tracks the chosen answer and hands its
 * text to the Submit callback. Setting Data alone changes nothing on screen; Start shows it
 * through Refresh, and later data needs another Refresh call. Refresh first clears the old rows,
 * picture and countdown, then makes the answers and starts the tasks for the first pick and the
 * countdown. A row turned on reports through its Selected callback to Pick, which records it in
 * selectedAnswer. The countdown only drives its label: reaching zero neither submits nor closes.
 */
using System.Collections;
using Karsu.Client.Core;
using Karsu.Client.Settings;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>The captcha question: the server's picture, the answers to pick one of, and a countdown.</summary>
public sealed partial class UICaptcha : Behaviour
{
    public const string NothingPickedText = "Hãy chọn một đáp án!";
    public const int CountdownSeconds = 30;

    private readonly List<UICaptcha_ToggleAnswer> _answers = [];
    private UICaptcha_ToggleAnswer? selectedAnswer;
    /// <summary>
    /// Null while no countdown runs. Refresh uses it to stop the old task, as two at once would
    /// both write the label.
    /// </summary>
    private TaskHandle? countdownTimer;
    /// <summary>
    /// Owned by this window: DropPicture destroys it on each Refresh and when the window is
    /// destroyed.
    /// </summary>
    private Texture? _picture;

    public Action? Close { get; set; }

    public Action<string>? Submit { get; set; }

    public G2C_Captcha? Data { get; set; }

    public IReadOnlyList<UICaptcha_ToggleAnswer> Answers => _answers;

    public UICaptcha_ToggleAnswer? SelectedAnswer => selectedAnswer;

    /// <summary>The picture shown, or none when the server's could not be shown.</summary>
    public Texture? Picture => _picture;

    protected override void Awake()
    {
        UI_AnswerTemplate?.GameObject.SetActive(false);
        UIImage_Captcha?.GameObject.SetActive(false);
        SetCountdown("");
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
        if (UIButton_Submit is { } submit) submit.Clicked += SubmitClicked;
    }

    protected override void Start() => Refresh();

    protected override void OnDestroy() => DropPicture();

    /// <summary>Shows <see cref="Data"/> afresh: its answers, its picture and a new countdown.</summary>
    public void Refresh()
    {
        EventWindowLayout.Clear(_answers);
        selectedAnswer = null;
        DropPicture();
        UIImage_Captcha?.GameObject.SetActive(false);
        StopCountdown();
        SetCountdown("");
        // With no data the window stays blank: no answers, picture or countdown.
        if (Data is not { } data) return;

        foreach (var text in data.Answers ?? [])
        {
            if (EventWindowLayout.NewRow(UI_AnswerTemplate) is not { } row) continue;
            row.Text = text;
            row.Selected = () => Pick(row);
            _answers.Add(row);
        }
        if (_answers.Count > 0) StartTask(PickFirstNextFrame(_answers[0]));
        ShowPicture(data);
        countdownTimer = StartTask(Countdown());
        EventWindowLayout.RebuildLater(this, uiTransformAnswersList);
    }

    public void SubmitClicked()
    {
        // A picked row may have been destroyed since, so it must still be alive for its text to be
        // sent.
        if (selectedAnswer is not { IsAlive: true } picked)
        {
            ZyGlobal.AddNotification(NothingPickedText);
            return;
        }
        Submit?.Invoke(picked.Text);
    }

    private void Pick(UICaptcha_ToggleAnswer row)
    {
        foreach (var other in _answers)
            if (other != row) other.UIToggle?.SetIsOnWithoutNotify(false);
        selectedAnswer = row;
    }

    private IEnumerator PickFirstNextFrame(UICaptcha_ToggleAnswer first)
    {
        yield return null;
        // During the skipped frame a Refresh may have destroyed the row or the player may have
        // picked one, and neither may be overridden. Select turns the toggle on, which comes back
        // through Selected to Pick.
        if (first.IsAlive && selectedAnswer is null) first.Select();
    }

    private IEnumerator Countdown()
    {
        int left = CountdownSeconds;
        while (true)
        {
            if (left <= 0)
            {
                SetCountdown("");
                countdownTimer = null;
                yield break;
            }
            // Lowered before it is shown, so the label starts at 29, reaches 0 after 29 waits, and
            // is blanked after the thirtieth.
            left--;
            SetCountdown(ZyGlobal.DisplayTime(left));
            yield return Wait.Seconds(1);
        }
    }

    // The picture is the server's PNG; one that cannot be read, is not the size the record gives or is too big
    // to show stays hidden, and the answers still work.
    private void ShowPicture(G2C_Captcha data)
    {
        if (data.Data is not { Length: > 0 } bytes || UIImage_Captcha is not { } image) return;
        int max = ClientSettings.Current.MaxCaptchaSide;
        // The stated size is checked before decoding, so a picture declared too large is never
        // decoded.
        if (data.Width <= 0 || data.Height <= 0 || data.Width > max || data.Height > max)
        {
            ZyDebug.LogWarning("Captcha picture of {0}×{1} not shown (at most {2} a side)", data.Width, data.Height, max);
            return;
        }
        Texture texture;
        try
        {
            texture = Texture.FromPng("Captcha", bytes);
            if (texture.Width != data.Width || texture.Height != data.Height)
            {
                ZyDebug.LogWarning("Captcha picture is {0}×{1}, the record says {2}×{3}; not shown", texture.Width, texture.Height, data.Width, data.Height);
                // _picture is not set yet, so DropPicture would not reach this texture and it is
                // destroyed here.
                texture.Destroy();
                return;
            }
            // Decoded now, so a damaged body shows here and not at the first draw.
            texture.GetPixels32();
        }
        catch (InvalidDataException e)
        {
            ZyDebug.LogWarning("Captcha picture unreadable: {0}", e.Message);
            return;
        }
        _picture = texture;
        image.Sprite = Sprite.Create(texture);
        image.GameObject.SetActive(true);
    }

    private void DropPicture()
    {
        // The image lets go of the sprite before its texture is destroyed, so it is not left
        // showing a dead one. Nulling the field makes a second call do nothing.
        if (UIImage_Captcha is not null) UIImage_Captcha.Sprite = null;
        _picture?.Destroy();
        _picture = null;
    }

    private void StopCountdown()
    {
        if (countdownTimer is { } timer) StopTask(timer);
        countdownTimer = null;
    }

    private void SetCountdown(string text)
    {
        if (UIText_Countdown is not null) UIText_Countdown.Text = text;
    }
}
