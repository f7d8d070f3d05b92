using Karsu.Engine.Core;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Social;

/// <summary>The chooser of the channel a chat line is sent on, shared by the chat window and the mini chat.</summary>
public sealed class UIChat_SelectChannelFrame : Behaviour
{
    /// <summary>The channels offered and their names, in the order shown.</summary>
    public List<KeyValuePair<ChatChannel, string>> Channels { get; } = [];

    public Action<ChatChannel>? ChannelSelected { get; set; }

    /// <summary>The private channel was chosen with this partner's name.</summary>
    public Action<string>? ChatTo { get; set; }

    public bool Visible
    {
        get => GameObject.ActiveSelf;
        set => GameObject.SetActive(value);
    }

    public void Show() => Visible = true;

    public void Hide() => Visible = false;
}
