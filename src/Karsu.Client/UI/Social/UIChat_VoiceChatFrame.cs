/*
 * Records a short voice message through Global.Recorder and hands the bytes to Send. The record
 * toggle drives RecordChanged: switching on starts the recorder and the countdown, switching off
 * stops both and takes the result into VoiceData. When the countdown runs out it switches the
 * toggle off, so a manual and an automatic stop take the same path. VoiceData decides whether
 * sending and replay are enabled and whether closing asks for confirmation. The owner calls Show,
 * which drops the previous recording, and Hide, which releases the recorder.
 */
using System.Collections;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

/// <summary>
/// The voice recording frame of the chat windows: a record toggle with a ten-tick countdown that stops by
/// itself, a replay of the own recording, and <see cref="Send"/> with the recorded bytes.
/// </summary>
public sealed class UIChat_VoiceChatFrame : Behaviour
{
    /// <summary>
    /// The value of the first tick. Counting from 9 down to 0 shows ten values one second apart, so
    /// a recording stops about ten seconds after it starts.
    /// </summary>
    public const float RecordSeconds = 9.0f;
    public const string TextStart = "Bắt đầu thu âm!";
    public const string TextStop = "Ngừng thu âm!";
    public const string TextNothingRecorded = "Không có đoạn thu âm nào, không thể gửi đi!";
    public const string TextConfirmClose = "Tin nhắn vẫn chưa được gửi đi, xác nhận đóng khung?";

    /// <summary>
    /// Non-null exactly while a countdown is under way; IsRecording is derived from it, so whatever
    /// ends the countdown must clear it.
    /// </summary>
    private TaskHandle? _countDown;
    private bool _bound;

    public Button? UIButton_Close { get; set; }
    public Button? UIButton_Send { get; set; }
    public Toggle? UIToggle_Record { get; set; }
    public Label? UIText_CountDownRecord { get; set; }
    public Button? UIButton_Play { get; set; }

    public Action<byte[]>? Send { get; set; }

    public Action? Close { get; set; }

    /// <summary>
    /// The starting value of a countdown. It does not fall while recording, because CountDown
    /// counts in a local variable.
    /// </summary>
    public float DurationTick { get; private set; } = RecordSeconds;

    /// <summary>The bytes of the last finished recording; none before one.</summary>
    public byte[]? VoiceData { get; private set; }

    public bool Visible => GameObject.ActiveSelf;

    /// <summary>Whether the countdown of a recording runs.</summary>
    public bool IsRecording => _countDown is not null;

    public static void Build(UiNode frame)
    {
        frame.Size(260, 150).With<Image>(i => i.Color = UiBlocks.FrameColor);
        frame.Button("UIButton_Close", "X", 30, 30, b => b.Anchor(1, 0).Pivot(1, 0).At(-4, 4));
        frame.Label("UIText_CountDownRecord", ZyGlobal.DisplayTime(RecordSeconds), 26, TextAnchor.MiddleCenter, null,
            l => l.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 10).Size(120, 36));
        frame.Child("UIToggle_Record", t =>
        {
            t.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 52).Size(120, 40).With<Image>(i => i.Color = UiBlocks.RowColor);
            var on = t.Panel("Checkmark", Color.FromRgba(0xc0, 0x30, 0x30), c => c.Stretch());
            on.Get<Image>().RaycastTarget = false;
            t.Label("Label", "Thu âm", 18, TextAnchor.MiddleCenter);
            t.With<Toggle>(x => x.Checkmark = on.GameObject);
        });
        frame.Button("UIButton_Play", "Nghe lại", 110, 40, b => b.Anchor(0, 1).Pivot(0, 1).At(10, -8));
        frame.Button("UIButton_Send", "Gửi", 110, 40, b => b.Anchor(1, 1).Pivot(1, 1).At(-10, -8));
        frame.With<UIChat_VoiceChatFrame>();
    }

    protected override void Awake() => Bind();

    protected override void Update()
    {
        // Checked on each update, so the buttons follow VoiceData without the places that change
        // it having to touch them.
        var recorded = VoiceData is not null;
        if (UIButton_Send is { } send) send.Interactable = recorded;
        if (UIButton_Play is { } play) play.Interactable = recorded;
    }

    public void Show()
    {
        Bind();
        if (UIText_CountDownRecord is { } text) text.Text = ZyGlobal.DisplayTime(RecordSeconds);
        GameObject.SetActive(true);
        // A recording left from the last time the frame was open is forgotten here, so Send and
        // replay start out disabled.
        VoiceData = null;
    }

    public void Hide()
    {
        StopCountDown();
        GameObject.SetActive(false);
        Global.Recorder?.Release();
    }

    /// <summary>Starts or stops a recording, as the record toggle does.</summary>
    public void SetRecording(bool on)
    {
        Bind();
        // Assigning IsOn lets the toggle's ValueChanged call RecordChanged. Calling it here as
        // well would start or stop twice, so the direct call is kept for a frame without a toggle.
        if (UIToggle_Record is { } toggle) toggle.IsOn = on;
        else RecordChanged(on);
    }

    public void ButtonPlay_Clicked() => Global.Recorder?.Play();

    public void ButtonSend_Clicked()
    {
        if (VoiceData is null)
        {
            ZyGlobal.ShowMessageBox(TextNothingRecorded, true);
            return;
        }
        // Takes the recorder's current result first and falls back to the bytes kept at the stop.
        // They are fetched before Release, which comes after Send has been invoked.
        var bytes = Global.Recorder?.ResultData ?? VoiceData;
        Send?.Invoke(bytes);
        Global.Recorder?.Release();
        Hide();
    }

    public void ButtonClose_Clicked()
    {
        // Closing at once is allowed only without an unsent recording; otherwise CloseNow is
        // handed to the message box and runs on confirmation.
        if (VoiceData is not null) ZyGlobal.ShowMessageBox(TextConfirmClose, CloseNow, true);
        else CloseNow();
    }

    private void CloseNow()
    {
        Close?.Invoke();
        Global.Recorder?.Release();
        Hide();
    }

    private void RecordChanged(bool on)
    {
        if (on)
        {
            // Lets go of the earlier recording before a new one begins.
            Global.Recorder?.Release();
            ZyGlobal.AddNotification(TextStart);
            DurationTick = RecordSeconds;
            // Ends a countdown that may still be running; two at once would both write the label,
            // and the older one would cut the new recording short.
            StopCountDown();
            _countDown = StartTask(CountDown());
            Global.Recorder?.Record();
            VoiceData = null;
            return;
        }
        ZyGlobal.AddNotification(TextStop);
        Global.Recorder?.StopRecording();
        DurationTick = RecordSeconds;
        StopCountDown();
        // Read after StopRecording, so that it is the finished recording. Without a recorder it
        // stays null and the send button remains disabled.
        VoiceData = Global.Recorder?.ResultData;
    }

    private IEnumerator CountDown()
    {
        var remaining = DurationTick;
        // Shows 9, 8 and so on down to 0, waiting a second after each, so the 0 is visible for a
        // full second before the stop.
        while (remaining >= 0)
        {
            if (UIText_CountDownRecord is { } text) text.Text = ZyGlobal.DisplayTime(remaining);
            remaining -= 1;
            yield return Wait.Seconds(1);
        }
        // Cleared before the toggle goes off, because that leads to RecordChanged and
        // StopCountDown, which would otherwise stop the very task that is executing this line.
        _countDown = null;
        if (UIToggle_Record is { } toggle) toggle.IsOn = false;
        else RecordChanged(false);
    }

    private void StopCountDown()
    {
        if (_countDown is null) return;
        StopTask(_countDown);
        _countDown = null;
    }

    private void Bind()
    {
        if (_bound) return;
        _bound = true;
        WidgetBinder.Bind(this, GameObject);
        // Attached after WidgetBinder has supplied the toggle; from then on, changes of IsOn from
        // code and from taps both reach RecordChanged.
        if (UIToggle_Record is { } toggle) toggle.ValueChanged += RecordChanged;
        On(UIButton_Close, ButtonClose_Clicked);
        On(UIButton_Send, ButtonSend_Clicked);
        On(UIButton_Play, ButtonPlay_Clicked);
    }

    private static void On(Button? button, Action action)
    {
        if (button is not null) button.Clicked += action;
    }
}
