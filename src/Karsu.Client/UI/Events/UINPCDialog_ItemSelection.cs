using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>One item cell of the NPC dialog: the item's slot, whose tap opens its information, and the pick marker.</summary>
public sealed class UINPCDialog_ItemSelection : Behaviour
{
    public const string SelectButtonText = "Chọn";

    public UIItemBox? UIItemBox_Item { get; set; }

    public GameObject? UI_SelectAnimation { get; set; }

    /// <summary>Whether the item may be picked: its information then offers "Chọn".</summary>
    public bool Interactable { get; set; }

    public Action? Select { get; set; }

    public GoodsData? Data
    {
        get => UIItemBox_Item?.Data;
        set
        {
            if (UIItemBox_Item is not null) UIItemBox_Item.Data = value;
        }
    }

    public bool IsSelected
    {
        get => UI_SelectAnimation is { ActiveSelf: true };
        set => UI_SelectAnimation?.SetActive(value);
    }

    protected override void Awake()
    {
        if (UIItemBox_Item is { } box) box.Click = ShowInfo;
    }

    /// <summary>The item's information; a pickable item gets the one button that picks it and closes the information.</summary>
    public void ShowInfo()
    {
        if (Data is not { } goods) return;
        if (!Interactable)
        {
            ZyGlobal.ShowItemInfo(goods);
            return;
        }
        ZyGlobal.ShowItemInfo(goods, [(SelectButtonText, () =>
        {
            Select?.Invoke();
            ZyGlobal.CloseItemInfo();
        })]);
    }
}
