using System.Globalization;
using System.Text.Json;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.Net.Login;
using Karsu.Client.Settings;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Factory;

/// <summary>
/// Uploads the chat's voice messages to the voice server and fetches them back; the game server only carries
/// the chat line "@VOICE_{id}" that names a stored message. One per application, reached through <see cref="Instance"/>.
/// </summary>
public sealed class VoiceChatManager : Behaviour
{
    /// <summary>How long either request may take; tests shorten it.</summary>
    public static int TimeoutSeconds { get; internal set; } = 10;
    public const string VoiceLinePrefix = "@VOICE_";
    public const string SendFailedFormat = "Gửi tin nhắn thoại thất bại. Mã lỗi: '{0}'.";
    public const string FetchFailedFormat = "Tải nội dung tin nhắn thoại thất bại. Mã lỗi: '{0}'.";
    public const string TextSent = "Gửi tin nhắn thành công!";
    public const string RequestIsNull = "Request is null";
    public const string ResponseNotCorrect = "ResponseData is not correct";
    public const string ServerCannotSave = "Server can not save data";

    public static VoiceChatManager? Instance { get; private set; }

    /// <summary>The pending record of an upload: who it goes to, on which channel, from whom.</summary>
    public static ChatVoiceData MakeVoiceChat(string toRoleName, ChatChannel channel) => new()
    {
        ToRoleName = toRoleName ?? "",
        Channel = (int)channel,
        FromRoleName = Global.Data?.RoleData?.RoleName ?? "",
    };

    /// <summary>Uploads a recording; once the voice server has stored it, its chat line goes out on the channel and target chosen now.</summary>
    public void SendVoiceChat(string toRoleName, ChatChannel channel, byte[] data)
    {
        var pending = MakeVoiceChat(toRoleName, channel);
        var body = DataHelper.ObjectToBytes(new ServerGetAudioChatData { arrAudioChat = data ?? [] });
        var fields = new Dictionary<string, string>(StringComparer.Ordinal) { ["Key"] = ClientSettings.Current.VoiceApiKey };
        SimpleHttpTask.HttpPost(MainGame.GameInfo?.PushVoiceUrl ?? "", fields, body, result => FinishUpload(pending, result), TimeoutSeconds);
    }

    /// <summary>Fetches a stored message; <paramref name="callback"/> gets its audio bytes only when they are whole.</summary>
    public void SendGetVoiceChatContent(string chatID, Action<byte[]>? callback)
    {
        var fields = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["ChatID"] = chatID ?? "",
            ["Key"] = ClientSettings.Current.VoiceApiKey,
        };
        SimpleHttpTask.HttpPost(MainGame.GameInfo?.GetVoiceUrl ?? "", fields, null, result => FinishFetch(result, callback), TimeoutSeconds);
    }

    internal static void FinishUpload(ChatVoiceData pending, HttpResult? result)
    {
        if (UploadFailure(result) is { } failure)
        {
            ZyGlobal.AddNotification(string.Format(CultureInfo.InvariantCulture, SendFailedFormat, failure));
            return;
        }
        var reply = ReadReply(result!.text)!;
        pending.ChatID = reply.data ?? "";
        GameInstance.Game.SpriteSendChat(new SpriteChat
        {
            FromRoleName = pending.FromRoleName,
            ToRoleName = pending.ToRoleName,
            Content = VoiceLinePrefix + pending.ChatID,
            Channel = pending.Channel,
        });
        ZyGlobal.AddNotification(TextSent);
    }

    private static string? UploadFailure(HttpResult? result)
    {
        if (result is null) return RequestIsNull;
        if (result.error is { } error) return error;
        if (ReadReply(result.text) is not { } reply) return ResponseNotCorrect;
        return reply.status ? null : ServerCannotSave;
    }

    internal static void FinishFetch(HttpResult? result, Action<byte[]>? callback)
    {
        string? failure = null;
        byte[]? audio = null;
        if (result is null) failure = RequestIsNull;
        else if (result.error is { } error) failure = error;
        else if ((audio = ReadAudio(result.text)) is null) failure = ResponseNotCorrect;
        if (failure is not null)
        {
            ZyGlobal.AddNotification(string.Format(CultureInfo.InvariantCulture, FetchFailedFormat, failure));
            return;
        }
        callback?.Invoke(audio!);
    }

    /// <summary>The reply of the voice server; none for a body that is not its JSON object.</summary>
    internal static VoiceChatResponse? ReadReply(string? text)
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            return JsonSerializer.Deserialize<VoiceChatResponse>(text);
        }
        catch (JsonException e)
        {
            ZyDebug.LogWarning("Voice server reply of {0} characters is no JSON object: {1}", text.Length, e.Message);
            return null;
        }
    }

    /// <summary>
    /// The audio of a fetch reply: strict Base64 of the record whose clip bytes inflate within the bound; other
    /// players' messages come through here, so anything else is no message.
    /// </summary>
    private static byte[]? ReadAudio(string? text)
    {
        if (ReadReply(text) is not { status: true, data: { Length: > 0 } data } || data.Any(char.IsWhiteSpace)) return null;
        var raw = new byte[data.Length / 4 * 3 + 3];
        if (!Convert.TryFromBase64String(data, raw, out var length)) return null;
        var record = DataHelper.BytesToObject<ServerGetAudioChatData>(raw, 0, length);
        if (record?.arrAudioChat is not { Length: > 0 } audio) return null;
        try
        {
            ZyGlobal.Decompress(audio);
        }
        catch (InvalidDataException e)
        {
            ZyDebug.LogWarning("Voice message of {0} bytes is damaged: {1}", audio.Length, e.Message);
            return null;
        }
        return audio;
    }

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }
}
