/*
 * Wraps an ItemSlots of fixed size for one side of a trade. Members that read or change the slots
 * first call Make with the template, so the grid can be used before Awake has run. The template is
 * looked up once and then kept in UI_ItemTemplate.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>One side's offered items in the exchange window: nine slots.</summary>
public sealed class UIExchange_ExchangeBagGrid : Behaviour
{
    public const int SlotCount = 9;
    public const string FullText = "Danh sách vật phẩm giao dịch đã đầy!";

    private readonly ItemSlots _slots = new(SlotCount);

    public UIItemBox? UI_ItemTemplate { get; set; }

    // A grid added to a window's part finds its slot template by name.
    private UIItemBox? Template => UI_ItemTemplate ??= SocialParts.SlotTemplate(GameObject);

    public Action<GoodsData>? ItemClick
    {
        // The handler is stored in the slots object, so it can be set before the boxes are made.
        get => _slots.ItemClick;
        set => _slots.ItemClick = value;
    }

    public IReadOnlyList<UIItemBox> Boxes
    {
        get
        {
            _slots.Make(Template);
            return _slots.Boxes;
        }
    }

    public bool HasEmptySlot
    {
        get
        {
            _slots.Make(Template);
            return _slots.HasEmpty;
        }
    }

    public void AddItem(GoodsData item)
    {
        _slots.Make(Template);
        // Add returns false when the item was not taken; the item is then left out and the player
        // is told.
        if (!_slots.Add(item)) ZyGlobal.AddNotification(FullText);
    }

    public void RemoveItem(GoodsData item)
    {
        _slots.Make(Template);
        _slots.Remove(item);
    }

    public void Clear()
    {
        _slots.Make(Template);
        _slots.Clear();
    }

    protected override void Awake() => _slots.Make(Template);
}
