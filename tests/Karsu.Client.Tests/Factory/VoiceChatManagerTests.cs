/*
 * Drives voice chat end to end: the manager uploads and fetches over HTTP against a local server,
 * while the chat line that announces a clip goes out on the loopback game connection. Each test
 * scripts or stalls the server, starts one operation, then pumps the main-thread queue until a
 * notification or a playing clip shows that the reply was handled. The assertions then compare
 * three views of the same action: the pending notifications, what the server stored or was asked
 * for, and the next game request. Role data, server info, the timeout and the recorder are static
 * state, so they are set before use and put back afterwards.
 */
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Factory;
using Karsu.Client.Net;
using Karsu.Client.Settings;
using Karsu.Client.Tests.Handlers;
using Karsu.Client.Tests.Toolkit;
using Karsu.Client.UI.Social;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.LocalWorld.Http;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Factory;

/// <summary>Voice messages against the local world's voice server, with the game connection on a loopback peer.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class VoiceChatManagerTests : RequestPeerTest
{
    /// <summary>
    /// The placeholder takes the failure reason, so a test can tell a bad reply from a server
    /// refusal or a time-out. The wording must match the manager's text character for character,
    /// because the tests compare whole notifications.
    /// </summary>
    private const string SendFailed = "Gửi tin nhắn thoại thất bại. Mã lỗi: '{0}'.";
    private const string FetchFailed = "Tải nội dung tin nhắn thoại thất bại. Mã lỗi: 'ResponseData is not correct'.";

    private readonly ToolkitCanvas _canvas = new();
    private readonly LocalHttpServer _server = LocalHttpServer.Start();
    private readonly VoiceChatManager _manager;

    /// <summary>
    /// The role name set here is the sender that the chat line is later expected to carry, and the
    /// server info points the client at the local server. Both are in place before the manager
    /// component is created.
    /// </summary>
    public VoiceChatManagerTests()
    {
        Global.Data!.RoleData = new RoleData { RoleID = 1, RoleName = "Hoa" };
        MainGame.GameInfo = _server.Updates.ServerInfo;
        _manager = new GameObject("Voice").AddComponent<VoiceChatManager>();
    }

    /// <summary>
    /// TimeoutSeconds is static and one test lowers it to 1, so it is put back to 10 here or later
    /// tests would inherit the short limit. The base class is disposed last, after the objects this
    /// class added.
    /// </summary>
    public override void Dispose()
    {
        VoiceChatManager.TimeoutSeconds = 10;
        MainGame.GameInfo = null;
        GameObject.Destroy(_manager.GameObject);
        _server.Dispose();
        _canvas.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Copies the pending notifications without removing them, so a test can poll this repeatedly
    /// and still assert on the full list at the end.
    /// </summary>
    private string[] Tips() => [.. _canvas.Tip.Pending];

    /// <summary>Runs the main thread's queue until a notification is up (the reply's callback shows exactly one).</summary>
    private void PumpUntil(Func<bool> done, string what)
    {
        // The limit is wall-clock time because the replies come over real HTTP, not from simulated
        // frames. The condition is tested before the deadline in each round, so a result that
        // arrives in the last round still counts.
        var deadline = DateTime.UtcNow.AddSeconds(20);
        while (true)
        {
            MainGame.ProcessMainThreadQueue();
            _canvas.Host.Step();
            if (done()) return;
            if (DateTime.UtcNow > deadline) throw new TimeoutException($"Timed out waiting for {what}; notifications: [{string.Join(" | ", Tips())}]");
            Thread.Sleep(5);
        }
    }

    /// <summary>
    /// Takes the next request from the game connection and fails if it is not a chat command.
    /// Calling it consumes the request, so a later call sees the one after it.
    /// </summary>
    private SpriteChat NextChat()
    {
        var (cmd, payload) = NextRequest();
        Assert.Equal(TCPGameServerCmds.CMD_SPR_CHAT, cmd);
        return DataHelper.BytesToObject<SpriteChat>(payload, 0, payload.Length)!;
    }

    [Fact]
    public void An_upload_carries_the_key_and_the_encoded_recording_and_sends_the_voice_line_it_was_given()
    {
        _manager.SendVoiceChat("Lan", ChatChannel.Private, [1, 2, 3]);
        PumpUntil(() => Tips().Length > 0, "the upload's notification");

        Assert.Equal([VoiceChatManager.TextSent], Tips());
        var (id, upload) = Assert.Single(_server.Voice.Uploads);
        Assert.Matches("^[0-9a-f]{16}$", id);
        // The record is the tag byte 0x0A, the length 3 and then the three recorded bytes, which
        // shows that the clip is wrapped before upload and not sent raw.
        Assert.Equal(new byte[] { 0x0A, 0x03, 0x01, 0x02, 0x03 }, upload.File);
        Assert.Equal(ClientSettings.DefaultVoiceApiKey, upload.Key);
        // Guards the comparison above: a percent sign has a special meaning in URL encoding, so a
        // key that contains one also proves that escaping leaves the key unchanged.
        Assert.Contains('%', upload.Key);
        var line = NextChat();
        // The id that the server stored the clip under must be the one in the chat line, otherwise
        // the receiver could not fetch it. The private channel travels as 7.
        Assert.Equal(("Hoa", "Lan", "@VOICE_" + id, 7), (line.FromRoleName, line.ToRoleName, line.Content, line.Channel));
    }

    [Theory]
    [InlineData("{", "ResponseData is not correct")]
    [InlineData("{\"status\":false,\"msg\":\"full\",\"data\":\"\"}", "Server can not save data")]
    [InlineData("{\"status\":true,\"msg\":\"\",\"data\":\"ab12\"}", null)]
    public void The_upload_reply_decides_between_one_refusal_and_the_voice_line(string reply, string? failure)
    {
        _server.Voice.ScriptPushReply(reply);
        _manager.SendVoiceChat("", ChatChannel.Guild, [1, 2, 3]);
        PumpUntil(() => Tips().Length > 0, "the upload's notification");

        Assert.Equal([failure is null ? VoiceChatManager.TextSent : string.Format(SendFailed, failure)], Tips());
        if (failure is null)
        {
            var line = NextChat();
            Assert.Equal(("", "@VOICE_ab12", 2), (line.ToRoleName, line.Content, line.Channel));
        }
        else
        {
            AssertNothingSentBefore();
        }
    }

    [Fact]
    public void An_upload_that_outlasts_its_time_shows_the_transport_text()
    {
        // One second keeps the test short and stays far below the 20 seconds that PumpUntil
        // allows, so the manager's own time-out is what ends the wait.
        VoiceChatManager.TimeoutSeconds = 1;
        _server.Faults.Set(_server.Voice.PushPath, new HttpFault.Stall(0));
        _manager.SendVoiceChat("", ChatChannel.Guild, [1, 2, 3]);
        PumpUntil(() => Tips().Length > 0, "the time-out's notification");

        Assert.Equal([string.Format(SendFailed, "Timed out")], Tips());
        AssertNothingSentBefore();
    }

    /// <summary>
    /// Each reply breaks one thing: no data, data that is not Base64, a refused status around an
    /// otherwise valid record, a record that announces five bytes but holds one, and a clip that
    /// inflates past the limit.
    /// </summary>
    public static TheoryData<string> BadFetches()
    {
        string Reply(byte[] record) => VoiceRoutes.Reply(true, "", Convert.ToBase64String(record));
        // One byte over the configured limit, so the case tests the boundary itself. Zeros
        // compress well, which keeps the reply small.
        var tooBig = ZyGlobal.Compress(new byte[ClientSettings.Current.MaxInflatedRecordBytes + 1]);
        return new TheoryData<string>
        {
            VoiceRoutes.Reply(true, "", ""),
            VoiceRoutes.Reply(true, "", "@@"),
            VoiceRoutes.Reply(false, "", Convert.ToBase64String(DataHelper.ObjectToBytes(new ServerGetAudioChatData { arrAudioChat = ZyGlobal.Compress([1, 2]) }))),
            Reply([0x0A, 0x05, 0x01]),
            Reply(DataHelper.ObjectToBytes(new ServerGetAudioChatData { arrAudioChat = tooBig })),
        };
    }

    /// <summary>
    /// Every bad reply must end in the same single notification, and the callback given to the
    /// fetch must never run.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadFetches))]
    public void A_fetch_plays_nothing_unless_its_data_is_a_whole_voice_record(string reply)
    {
        _server.Voice.ScriptGetReply(reply);
        var played = new List<byte[]>();
        _manager.SendGetVoiceChatContent("ab12", played.Add);
        PumpUntil(() => Tips().Length > 0, "the fetch's notification");

        Assert.Equal([FetchFailed], Tips());
        Assert.Empty(played);
    }

    [Fact]
    public void A_voice_link_fetches_its_message_and_plays_the_stored_clip()
    {
        // The recorder and player components are added before the one that combines them. The test
        // keeps the player because the fetched clip becomes visible as its Sound.
        var recorder = new GameObject("Recorder");
        recorder.AddComponent<AudioRecorder>();
        var player = recorder.AddComponent<AudioPlayer>();
        Global.Recorder = recorder.AddComponent<AudioRecorderAndPlayer>();
        try
        {
            // A sample takes two bytes, so these 882 bytes must come back as a clip of 441
            // samples.
            var clip = ZyGlobal.Compress(new byte[2 * 441]);
            _manager.SendVoiceChat("", ChatChannel.Guild, clip);
            PumpUntil(() => Tips().Length > 0, "the upload's notification");
            var id = Assert.Single(_server.Voice.Uploads).Key;
            // Takes the announcement off the game connection; its content is not under test here.
            NextChat();

            UIChat.OnClickChatLink(new SpriteChat(), "VoiceChat_" + id, null);
            PumpUntil(() => player.Sound is not null, "the fetched message playing");
            Assert.Equal([id], _server.Voice.Fetched);
            Assert.Equal(441, player.Sound!.Samples);
            // Only the upload's notification is still there, so a successful fetch adds none of
            // its own.
            Assert.Equal([VoiceChatManager.TextSent], Tips());
        }
        finally
        {
            // Global.Recorder is static, so it is cleared even when an assertion fails; a later
            // test would otherwise reach a destroyed object.
            Global.Recorder = null;
            GameObject.Destroy(recorder);
        }
    }

    /// <summary>
    /// Splitting at the underscore must give exactly two parts with a non-empty id: "VoiceChat_a_b"
    /// has three parts and "VoiceChat_" has nothing after the prefix.
    /// </summary>
    [Theory]
    [InlineData("VoiceChat_ab12", "ab12")]
    [InlineData("VoiceChat_a_b", null)]
    [InlineData("VoiceChat_", null)]
    public void Only_a_two_part_voice_link_asks_for_its_message(string link, string? asked)
    {
        UIChat.OnClickChatLink(new SpriteChat(), link, null);
        if (asked is not null) PumpUntil(() => Tips().Length > 0, "the fetch's notification");
        else
        {
            // The absence of a request gives no event to wait for, so the queue is run several
            // times and a request gets 200 ms to reach the server before the check.
            for (var i = 0; i < 20; i++) MainGame.ProcessMainThreadQueue();
            Thread.Sleep(200);
        }
        Assert.Equal(asked is null ? [] : [asked], _server.Voice.Fetched);
    }
}
