/*
 * Builds a list of channel toggles from Channels and reports the player's choice through
 * ChannelSelected, and a confirmed private partner through ChatTo. The owner fills Channels before
 * Start, which copies the hidden template toggle once per entry. SelectChannel marks a channel
 * from code without an event, and lastSelectedChanned remembers it even before the toggles exist.
 * The private toggle depends on PrivateChatToPlayerName: it is hidden while that is empty and
 * carries the partner's name otherwise.
 */
using System.Collections;
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Social;

/// <summary>The chooser of the channel a chat line is sent on, with the private partner's name; shared by the chat windows.</summary>
public sealed class UIChat_SelectChannelFrame : Behaviour
{
    public const string TextNoName = "Hãy nhập vào tên người chơi muốn chat cùng, sau đó ấn OK!";
    public const string TextSelf = "Không thể tự chat mật với bản thân mình!";
    public const string PrivateName = "Mật";

    /// <summary>
    /// Empty until Start has run BuildToggles, so lookups use TryGetValue; a channel that is not
    /// offered has no entry either.
    /// </summary>
    private readonly Dictionary<ChatChannel, Toggle> channelToggles = new();
    private bool _bound;
    /// <summary>
    /// Gates ChannelSelected; it turns true one frame after Start, so toggle changes during the
    /// first frame are not taken for the player's choice.
    /// </summary>
    private bool isStarted;
    private Transform? container;

    public Toggle? UIToggle_Channel { get; set; }
    public Button? UIButton_Close { get; set; }
    public InputField? UIInput_ChatTo { get; set; }
    public Button? UIButton_OKChatTo { get; set; }

    /// <summary>The channels offered and their names, in the order shown.</summary>
    public List<KeyValuePair<ChatChannel, string>> Channels { get; } = [];

    public Action<ChatChannel>? ChannelSelected { get; set; }

    public Action? Close { get; set; }

    /// <summary>The private channel's partner was typed and confirmed.</summary>
    public Action<string>? ChatTo { get; set; }

    /// <summary>
    /// Written by SelectChannel alone. A tap on a toggle raises ChannelSelected but leaves this
    /// value, so the owner has to call SelectChannel to record the choice.
    /// </summary>
    public ChatChannel lastSelectedChanned { get; private set; } = ChatChannel.Near;

    /// <summary>
    /// Assigning this does not redraw the private toggle. That happens in SelectChannel for the
    /// private channel, in the OK handler and when the toggles are built.
    /// </summary>
    public string PrivateChatToPlayerName { get; set; } = "";

    /// <summary>The toggles by channel, once built.</summary>
    public IReadOnlyDictionary<ChatChannel, Toggle> ChannelToggles => channelToggles;

    public bool Visible => GameObject.ActiveSelf;

    /// <summary>The frame's panel, list of channel toggles, partner input and buttons.</summary>
    public static void Build(UiNode frame)
    {
        frame.Size(230, 360).With<Image>(i => i.Color = UiBlocks.FrameColor);
        frame.Button("UIButton_Close", "X", 30, 30, b => b.Anchor(1, 0).Pivot(1, 0).At(-4, 4));
        frame.VerticalStack("Channels", 2, new Padding(8, 8, 8, 8), list =>
        {
            list.Anchor(0, 0).Pivot(0, 0).At(0, 30).Size(190, 250);
            list.RowTemplate("UIToggle_Channel", row => UIChat.ToggleRow(row, 190, 26, 15));
        });
        frame.Input("UIInput_ChatTo", "Tên người chơi", 150, 34, i => i.Anchor(0, 1).Pivot(0, 1).At(8, -8));
        frame.Button("UIButton_OKChatTo", "OK", 56, 34, b => b.Anchor(1, 1).Pivot(1, 1).At(-8, -8));
        frame.With<UIChat_SelectChannelFrame>();
    }

    protected override void Awake() => Bind();

    protected override void Start()
    {
        // Channels is read here and not watched afterwards; entries added later get no toggle.
        BuildToggles();
        StartTask(MarkStarted());
    }

    private IEnumerator MarkStarted()
    {
        yield return null;
        isStarted = true;
    }

    public void Show()
    {
        GameObject.SetActive(true);
        Bind();
        // Follows Bind, which supplies the input field. It discards text that was typed but never
        // confirmed and puts back the current partner.
        UIInput_ChatTo?.SetTextWithoutNotify(PrivateChatToPlayerName);
        container?.GameObject.GetComponent<LayoutGroup>()?.MarkForRebuild();
    }

    public void Hide() => GameObject.SetActive(false);

    /// <summary>Marks the channel chosen, without raising <see cref="ChannelSelected"/> while the frame starts.</summary>
    public void SelectChannel(ChatChannel channel)
    {
        // Brings the private toggle's visibility and caption up to date with the partner before
        // the marks are reset; done afterwards, it could clear the mark when there is no partner.
        if (channel == ChatChannel.Private) RefreshPrivateToggle();
        // The marks are moved without notification, so a ChannelSelected handler can call this
        // method without triggering itself again.
        foreach (var toggle in channelToggles.Values) toggle.SetIsOnWithoutNotify(false);
        if (channelToggles.TryGetValue(channel, out var chosen)) chosen.SetIsOnWithoutNotify(true);
        // Recorded even if no toggle was found, which lets BuildToggles mark a channel that was
        // selected before Start.
        lastSelectedChanned = channel;
    }

    /// <summary>The OK button: a typed partner other than oneself becomes the private channel's partner.</summary>
    public void ButtonOKChatTo_Clicked()
    {
        var name = Utils.BasicNormalizeString(UIInput_ChatTo?.Text);
        if (name.Length == 0)
        {
            ZyGlobal.ShowMessageBox(TextNoName, true);
            return;
        }
        // The comparison is exact, including case, and uses the normalized input. Without role
        // data the right side is null and no name is refused.
        if (name == Global.Data?.RoleData?.RoleName)
        {
            ZyGlobal.ShowMessageBox(TextSelf, true);
            return;
        }
        // Stored before ChatTo is invoked, so a handler that reads the property already finds the
        // new partner; the toggle is redrawn after the handler returns.
        PrivateChatToPlayerName = name;
        ChatTo?.Invoke(name);
        RefreshPrivateToggle();
    }

    private void Bind()
    {
        if (_bound) return;
        _bound = true;
        WidgetBinder.Bind(this, GameObject);
        // The template's parent becomes the list that receives the copies. The template itself is
        // hidden because it stands for no channel.
        container = UIToggle_Channel?.Transform.Parent;
        UIToggle_Channel?.GameObject.SetActive(false);
        if (UIButton_Close is { } close) close.Clicked += () =>
        {
            Hide();
            Close?.Invoke();
        };
        if (UIButton_OKChatTo is { } ok) ok.Clicked += ButtonOKChatTo_Clicked;
    }

    private void BuildToggles()
    {
        Bind();
        if (UIToggle_Channel is not { } template || container is null) return;
        channelToggles.Clear();
        foreach (var (channel, name) in Channels)
        {
            // A copy that fails or has no Toggle is skipped, and its channel is then missing from
            // the dictionary.
            if (UiTemplates.Instantiate(template.GameObject, container) is not { } copy || copy.GetComponent<Toggle>() is not { } toggle) continue;
            copy.Name = name;
            copy.SetActive(true);
            if (copy.GetComponentInChildren<Label>(true) is { } caption) caption.Text = name;
            // The mark is cleared before the handler is attached, so a template that is switched
            // on passes neither its state nor an event to the copy.
            toggle.SetIsOnWithoutNotify(false);
            toggle.ValueChanged += on =>
            {
                // Being switched off is ignored. When the choice moves from one channel to
                // another, just the newly chosen toggle reports, with the channel captured in its
                // own loop pass.
                if (on && isStarted) ChannelSelected?.Invoke(channel);
            };
            channelToggles[channel] = toggle;
        }
        // Runs once the dictionary is filled, since it looks the private toggle up there; with no
        // partner yet, the toggle starts hidden.
        RefreshPrivateToggle();
        if (channelToggles.TryGetValue(lastSelectedChanned, out var chosen)) chosen.SetIsOnWithoutNotify(true);
        container.GameObject.GetComponent<LayoutGroup>()?.MarkForRebuild();
    }

    private void RefreshPrivateToggle()
    {
        if (!channelToggles.TryGetValue(ChatChannel.Private, out var toggle)) return;
        if (string.IsNullOrEmpty(PrivateChatToPlayerName))
        {
            toggle.SetIsOnWithoutNotify(false);
            toggle.GameObject.SetActive(false);
            return;
        }
        toggle.GameObject.SetActive(true);
        var label = string.Format(CultureInfo.InvariantCulture, UIChat.PrivateLabelFormat, PrivateName, PrivateChatToPlayerName);
        // Keeps the object's name equal to its caption, as BuildToggles does for the other
        // channels.
        toggle.GameObject.Name = label;
        if (toggle.GameObject.GetComponentInChildren<Label>(true) is { } caption) caption.Text = label;
    }
}
