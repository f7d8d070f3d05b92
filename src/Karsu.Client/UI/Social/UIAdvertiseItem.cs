/*
 * Holds the item, text and channel choice of the advert window and sends them. BuildChannels, run
 * from Awake, fills the channel list and the drop-down in the same order, so the selected index
 * finds the channel. OnSend checks the text and the channel, raises Send with the tags stripped
 * and then closes the window.
 */
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Social;

/// <summary>The advert of an item on a chat channel: the item, a text and the channel it goes to.</summary>
public sealed partial class UIAdvertiseItem : Behaviour
{
    public const string EmptyContentText = "Hãy nhập vào nội dung quảng bá!";
    public const string SentText = "Gửi tin nhắn quảng bá vật phẩm thành công!";
    public const string RefusedChannelText = "Kênh Chat này không thể quảng bá vật phẩm!!!";
    public const string PrivateFormat = "Mật - <color=#6bc4ff>[{0}]</color>";

    private static readonly (ChatChannel Channel, string Name)[] FixedChannels =
        [(ChatChannel.Near, "Lân cận"), (ChatChannel.Faction, "Môn phái"), (ChatChannel.Guild, "Bang hội"), (ChatChannel.Global, "Thế giới")];

    /// <summary>
    /// Entry i belongs to option i of the drop-down, so the two must be filled together.
    /// </summary>
    private readonly List<ChatChannel> _channels = [];
    private GoodsData? _item;
    /// <summary>
    /// Taken when the channels are built; a later change of the last private partner does not alter
    /// the target of an open window.
    /// </summary>
    private string _privateTarget = "";

    public Action? Close { get; set; }

    /// <summary>(channel, content without rich-text tags, private target name or empty).</summary>
    public Action<ChatChannel, string, string>? Send { get; set; }

    public GoodsData? ItemGD
    {
        get => _item;
        set
        {
            _item = value;
            if (UIItemBox is { } box) box.Data = value;
        }
    }

    /// <summary>The channels offered, in the drop-down's order.</summary>
    public IReadOnlyList<ChatChannel> Channels => _channels;

    /// <summary>Chooses the channel at that place of the list.</summary>
    public int SelectedIndex
    {
        get => UIDropdown_Channel?.Value ?? 0;
        set
        {
            if (UIDropdown_Channel is { } dropdown) dropdown.Value = value;
        }
    }

    public string Content
    {
        get => UIInput_Content?.Text ?? "";
        set
        {
            if (UIInput_Content is { } input) input.Text = value;
        }
    }

    /// <summary>
    /// Empty text leaves the window open for another try; past that check it closes on success and
    /// on refusal alike.
    /// </summary>
    public void OnSend()
    {
        if (Content.Length == 0)
        {
            ZyGlobal.AddNotification(EmptyContentText);
            return;
        }
        string content = RichTextParser.StripTags(Content);
        // An index outside the list gives Default, which no case below names, so it ends in the
        // refusal.
        var channel = SelectedIndex >= 0 && SelectedIndex < _channels.Count ? _channels[SelectedIndex] : ChatChannel.Default;
        switch (channel)
        {
            case ChatChannel.Near or ChatChannel.Guild or ChatChannel.Global:
                Send?.Invoke(channel, content, "");
                ZyGlobal.AddNotification(SentText);
                break;
            case ChatChannel.Private when _privateTarget.Length > 0:
                ZyGlobal.AddNotification(SentText);
                Send?.Invoke(ChatChannel.Private, content, _privateTarget);
                break;
            // Faction, index 1 of the list, comes here too: the notice is shown and Send is not
            // raised.
            default:
                ZyGlobal.AddNotification(RefusedChannelText);
                break;
        }
        Close?.Invoke();
    }

    private void BuildChannels()
    {
        _channels.Clear();
        var names = new List<string>();
        foreach (var (channel, name) in FixedChannels)
        {
            _channels.Add(channel);
            names.Add(name);
        }
        _privateTarget = ZyGlobal.LastPrivateToRoleName ?? "";
        // The four fixed channels take indexes 0 to 3; index 4 exists only when there is a private
        // partner to name.
        if (_privateTarget.Length > 0)
        {
            _channels.Add(ChatChannel.Private);
            names.Add(string.Format(System.Globalization.CultureInfo.InvariantCulture, PrivateFormat, _privateTarget));
        }
        if (UIDropdown_Channel is { } dropdown)
        {
            dropdown.ClearOptions();
            dropdown.AddOptions(names);
            dropdown.SetValueWithoutNotify(0);
        }
    }
}
