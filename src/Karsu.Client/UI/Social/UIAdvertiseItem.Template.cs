/*
 * Lays out the advert window's item slot, channel drop-down, text input and buttons under the
 * names of the properties here, and connects the buttons when the component wakes.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

public sealed partial class UIAdvertiseItem
{
    public Button? UIButton_Close { get; set; }
    public UIItemBox? UIItemBox { get; set; }
    public InputField? UIInput_Content { get; set; }
    public Dropdown? UIDropdown_Channel { get; set; }
    public Button? UIButton_Send { get; set; }

    internal static void BuildTemplate(UiNode root)
    {
        var c = UiBlocks.StandardFrame(root, "Quảng bá vật phẩm", 560, 340);
        UIItemBox.Slot(c, "UIItemBox", build: s => s.Anchor(0, 0));
        c.Dropdown("UIDropdown_Channel", 300, 40, null, d => d.Anchor(0, 0).At(90, 12));
        c.Input("UIInput_Content", "Nội dung", 520, 100, i => i.Anchor(0, 0).At(0, 84));
        c.Button("UIButton_Send", "Gửi", 140, 44, b => b.Anchor(1, 1).Pivot(1, 1));
    }

    protected override void Awake()
    {
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
        if (UIButton_Send is { } send) send.Clicked += OnSend;
        BuildChannels();
    }

    /// <summary>
    /// An item assigned while the slot property is still null is only stored, so it is assigned to
    /// itself once more here to draw it.
    /// </summary>
    protected override void Start() => ItemGD = _item;
}
