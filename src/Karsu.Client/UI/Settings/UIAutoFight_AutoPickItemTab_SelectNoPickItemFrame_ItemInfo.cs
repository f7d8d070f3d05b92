using Karsu.Client.Config;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Settings;

/// <summary>One item row of the no-pick lists: a toggle with the item's name; turning it on selects the row.</summary>
public sealed class UIAutoFight_AutoPickItemTab_SelectNoPickItemFrame_ItemInfo : Behaviour
{
    private ItemData? _data;

    public Toggle? UIToggle { get; set; }
    public Label? UIText_ItemName { get; set; }

    public Action? Select { get; set; }

    public ItemData? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (UIText_ItemName is { } name) name.Text = value?.Name ?? "";
        }
    }

    protected override void Awake()
    {
        if (UIToggle is { } toggle) toggle.ValueChanged += on =>
        {
            if (on) Select?.Invoke();
        };
    }
}
