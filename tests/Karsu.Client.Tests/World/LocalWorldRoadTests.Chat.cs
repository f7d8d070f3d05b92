/*
 * Sends a typed line and then a recorded voice message through the chat window and waits for the
 * world to return each one. The voice part runs from recording to upload, to a chat line carrying
 * a link, and to fetching and playing the sound when that link is clicked. A silent mixer and a
 * fake microphone stand in for the sound hardware and are set before the entry.
 */
using Karsu.Client.Core;
using Karsu.Client.PlayZones;
using Karsu.Client.Tests.Factory;
using Karsu.Client.UI.Social;
using Karsu.Engine.Audio;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.World;

/// <summary>The chat window against the local world: a typed line and a voice message there and back.</summary>
public sealed partial class LocalWorldRoadTests
{
    [Fact]
    public void The_mini_chat_opens_the_chat_window_whose_lines_and_voice_messages_go_round_the_world()
    {
        StartRun(httpPort: 0, gamePort: 0);
        var world = _world!;
        AudioSystem.Mixer = AudioSystem.CreateSilent();
        Microphone.Device = new FakeMicrophone();
        try
        {
            // The world takes chat only from a role on its map: the monsters it shows there come after the entry.
            EnterWithMonsters(world);
            var zone = PlayZone.Instance!;
            Pump(() => zone.UIChatBoxMini_ is not null, "the mini chat");
            zone.UIChatBoxMini_!.UIButton_OpenChatBox!.Click();
            var chat = Assert.IsType<UIChat>(zone.UIChat);

            chat.UIInput_ChatMessage!.Text = "xin chào";
            chat.ButtonSendChat_Clicked();
            Pump(() => chat.Lines.Any(l => l.Text.EndsWith("xin chào", StringComparison.Ordinal)), "the typed line back from the world");
            // The stored message keeps the bare name and content; the colour tags exist only in
            // the displayed line.
            var typed = UIChat.StoredMessages(ChatChannel.Near)[^1];
            Assert.Equal(("Hoa", "xin chào"), (typed.FromRoleName, typed.Content));
            Assert.Contains("<color=#5dabfd>Hoa</color>", chat.Lines[^1].Text);

            // Two seconds on the fake microphone, sent from the window's voice frame.
            chat.UIButton_VoiceChat!.Click();
            var frame = chat.UI_VoiceChatFrame!;
            frame.SetRecording(true);
            var started = Karsu.Engine.Core.Time.RealTimeSinceStartup;
            Pump(() => Karsu.Engine.Core.Time.RealTimeSinceStartup - started >= 2f, "two seconds of recording");
            frame.SetRecording(false);
            frame.ButtonSend_Clicked();
            Pump(() => chat.Lines.Any(l => l.Text.Contains("<link=\"VoiceChat_", StringComparison.Ordinal)), "the voice line back from the world");
            // The key of the one upload is the ID that the chat link carries, which ties the
            // message to its sound.
            var id = Assert.Single(world.Http.Voice.Uploads).Key;
            var voiced = UIChat.StoredMessages(ChatChannel.Near)[^1];
            Assert.Contains($"<link=\"VoiceChat_{id}\">", voiced.Content);

            chat.OnClickLineLink(voiced, "VoiceChat_" + id, "");
            var player = Global.Recorder!.Player!;
            // Sound stays null until the fetched message has arrived, so its length can be read
            // only after this wait.
            Pump(() => player.Sound is not null, "the fetched message playing");
            Assert.Equal([id], world.Http.Voice.Fetched);
            // Two seconds at 44,100 samples a second make 88,200. The extra 4,410, a tenth of a
            // second, allows for recording that runs on to the end of a frame.
            Assert.InRange(player.Sound!.Samples, 2 * 44_100, 2 * 44_100 + 4_410);
            lock (_errors) Assert.Empty(_errors);
        }
        finally
        {
            // The device is static, so it is replaced even after a failed assertion to keep the
            // fake out of later tests.
            Microphone.Device = new NoMicrophone();
        }
    }
}
