using Karsu.Engine.Core;

namespace Karsu.Client.UI.Social;

/// <summary>The voice recording frame of the chat windows; it hands the recorded bytes on with <see cref="Send"/>.</summary>
public sealed class UIChat_VoiceChatFrame : Behaviour
{
    public Action<byte[]>? Send { get; set; }

    public Action? Close { get; set; }

    public bool Visible
    {
        get => GameObject.ActiveSelf;
        set => GameObject.SetActive(value);
    }

    public void Show() => Visible = true;

    public void Hide() => Visible = false;
}
