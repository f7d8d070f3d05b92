using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>The items a new mail carries: three slots, filled in slot order.</summary>
public sealed class UINewMailBox_BagGrid : Behaviour
{
    public const int SlotCount = 3;

    private readonly ItemSlots _slots = new(SlotCount);

    public UIItemBox? UI_ItemTemplate { get; set; }

    private UIItemBox? Template => UI_ItemTemplate ??= SocialParts.SlotTemplate(GameObject);

    public Action<GoodsData>? ItemClick
    {
        get => _slots.ItemClick;
        set => _slots.ItemClick = value;
    }

    /// <summary>Puts the item into the first empty slot; false when all three are taken.</summary>
    public bool AddItem(GoodsData item)
    {
        _slots.Make(Template);
        return _slots.Add(item);
    }

    public void RemoveItem(GoodsData item)
    {
        _slots.Make(Template);
        _slots.Remove(item);
    }

    public bool IsDuplicate(GoodsData item)
    {
        _slots.Make(Template);
        return _slots.IsDuplicate(item);
    }

    public List<GoodsData> GetGoodsDatas()
    {
        _slots.Make(Template);
        return _slots.Items();
    }

    public void ClearBag()
    {
        _slots.Make(Template);
        _slots.Clear();
    }

    public void Clear() => ClearBag();

    protected override void Start() => _slots.Make(Template);
}
