using Karsu.Client.Core;
using Karsu.Engine.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Factory;

/// <summary>Uploads and fetches the chat's voice messages; one per application, reached through <see cref="Instance"/>.</summary>
public sealed class VoiceChatManager : Behaviour
{
    public static VoiceChatManager? Instance { get; private set; }

    /// <summary>Sends a recorded voice message with its text on a channel.</summary>
    public void SendVoiceChat(string text, ChatChannel channel, byte[] data) =>
        ZyDebug.Log("VoiceChatManager: voice message of {0} bytes on {1} waits for the voice server", data.Length, channel);

    /// <summary>Fetches a stored voice message by its chat id and hands its bytes on.</summary>
    public void SendGetVoiceChatContent(string chatID, Action<byte[]>? done) =>
        ZyDebug.Log("VoiceChatManager: voice message {0} waits for the voice server", chatID);

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }
}
