/*
 * Plays out voice recordings on a hand-stepped clock, so ten seconds of speech need no real time.
 * The constructor installs a silent mixer, a fake microphone and the shared recorder, and Open
 * loads the chat, opens its voice frame and catches outgoing voice in a list. The tests then
 * record, stop and send, and read the frame's texts and buttons along with that list.
 */
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Tests.Core;
using Karsu.Client.Tests.Factory;
using Karsu.Client.Tests.Toolkit;
using Karsu.Client.UI.Social;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Audio;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Social;

/// <summary>The chat window's voice frame on a stepped clock, with a fake microphone and the shared recorder-player.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class VoiceChatFrameTests : IDisposable
{
    /// <summary>
    /// Four steps make one second of clock time, so Step(8) in the tests records for two seconds.
    /// </summary>
    private const float Step = 0.25f;

    private readonly WorldFixture _w = new();
    private readonly ToolkitCanvas _canvas = new(Step);
    private readonly GameObject _recorder = new("Recorder");

    public VoiceChatFrameTests()
    {
        AudioSystem.Mixer = AudioSystem.CreateSilent();
        Microphone.Device = new FakeMicrophone();
        _recorder.AddComponent<AudioRecorder>();
        _recorder.AddComponent<AudioPlayer>();
        Global.Recorder = _recorder.AddComponent<AudioRecorderAndPlayer>();
        UIChat.ClearStore();
    }

    /// <summary>
    /// The recorder, the microphone and the private partner are static and would carry over into
    /// the next test, so they are put back before the objects and the world are torn down.
    /// </summary>
    public void Dispose()
    {
        Global.Recorder = null;
        Microphone.Device = new NoMicrophone();
        ZyGlobal.LastPrivateToRoleName = "";
        GameObject.Destroy(_recorder);
        _canvas.Dispose();
        _w.Dispose();
    }

    /// <summary>
    /// Replaces the chat's send callback with one that stores target, channel and bytes, so a test
    /// can see what would go out. The click on the voice button is what opens the frame.
    /// </summary>
    private (UIChat Chat, UIChat_VoiceChatFrame Frame, List<(string, ChatChannel, byte[])> Sent) Open()
    {
        UIChat.RegisterTemplate();
        var chat = UiTemplates.Load<UIChat>(UIChat.TemplateName)!;
        chat.Transform.SetParent(_canvas.Manager.DynamicUIRoot, false);
        _canvas.Host.Step(8);
        var sent = new List<(string, ChatChannel, byte[])>();
        chat.SendVoiceChat = (target, channel, bytes) => sent.Add((target, channel, bytes));
        chat.UIButton_VoiceChat!.Click();
        return (chat, chat.UI_VoiceChatFrame!, sent);
    }

    [Fact]
    public void A_recording_counts_down_ten_ticks_stops_itself_and_goes_out_to_nobody_off_the_private_channel()
    {
        var (_, frame, sent) = Open();
        Assert.True(frame.Visible);
        frame.SetRecording(true);
        Assert.Equal([UIChat_VoiceChatFrame.TextStart], _canvas.Tip.Pending);
        // Notes a text only when it changes, starting with the 0:09 shown at once. The loop ends
        // when the recording stops itself; its twelve-second bound only keeps a failing run from
        // going on forever.
        var shown = new List<string> { frame.UIText_CountDownRecord!.Text };
        for (var i = 0; i < 12 * 4 && frame.IsRecording; i++)
        {
            _canvas.Host.Step();
            if (frame.UIText_CountDownRecord.Text != shown[^1]) shown.Add(frame.UIText_CountDownRecord.Text);
        }

        Assert.Equal(["0:09", "0:08", "0:07", "0:06", "0:05", "0:04", "0:03", "0:02", "0:01", "0:00"], shown);
        Assert.False(frame.IsRecording);
        Assert.False(frame.UIToggle_Record!.IsOn);
        Assert.Equal(UIChat_VoiceChatFrame.TextStop, _canvas.Tip.Pending[^1]);
        // Ten seconds at 44,100 samples a second give 441,000 samples. The sent bytes, once
        // decompressed, hold two bytes for each.
        Assert.Equal(441_000, Global.Recorder!.Result!.Samples);
        _canvas.Host.Step();
        Assert.True(frame.UIButton_Send!.Interactable);

        frame.ButtonSend_Clicked();
        var (target, channel, bytes) = Assert.Single(sent);
        Assert.Equal(("", ChatChannel.Near), (target, channel));
        Assert.Equal(441_000 * 2, ZyGlobal.Decompress(bytes).Length);
        Assert.False(frame.Visible);
    }

    [Fact]
    public void The_private_channel_sends_to_the_chosen_partner()
    {
        // The partner must be set before the chat opens, since the chat is already on the private
        // channel when Open returns.
        ZyGlobal.LastPrivateToRoleName = "Lan";
        var (chat, frame, sent) = Open();
        Assert.Equal(ChatChannel.Private, chat.selectedChatChannel);
        frame.SetRecording(true);
        _canvas.Host.Step(8);
        frame.SetRecording(false);
        frame.ButtonSend_Clicked();
        Assert.Equal(("Lan", ChatChannel.Private), (Assert.Single(sent).Item1, sent[0].Item2));
    }

    [Fact]
    public void Without_a_microphone_nothing_can_be_sent_or_played()
    {
        // Takes the place of the constructor's fake microphone before the chat opens. The empty
        // list at the end covers both the early send and the recording that caught nothing.
        Microphone.Device = new NoMicrophone();
        var (_, frame, sent) = Open();
        frame.ButtonSend_Clicked();
        Assert.Equal(UIChat_VoiceChatFrame.TextNothingRecorded, _canvas.Single<UIMessageBox>().Content);

        frame.SetRecording(true);
        _canvas.Host.Step(8);
        frame.SetRecording(false);
        _canvas.Host.Step();
        Assert.Null(frame.VoiceData);
        Assert.False(frame.UIButton_Send!.Interactable);
        Assert.False(frame.UIButton_Play!.Interactable);
        Assert.Empty(sent);
    }
}
