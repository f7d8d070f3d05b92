using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>The bottom bar of the play screen: it holds the skill bar, the quick item slots and the ping display.</summary>
public sealed partial class UIBottomBar : Behaviour
{
    private Action<GoodsData>? _useItem;
    private Action<List<GoodsData>>? _itemSelected;

    public BottomBar_QuickItemsBox? UIQuickItemsBox { get; set; }

    public UISkillBar? UISkillBar { get; set; }

    /// <summary>The ping display, when the bar shows one.</summary>
    public UIRolePart_PingInfo? UI_PingInfo { get; set; }

    /// <summary>A quick slot's item is to be used; handed on to the quick item box.</summary>
    public Action<GoodsData>? UseItem
    {
        get => _useItem;
        set
        {
            _useItem = value;
            if (UIQuickItemsBox is { } box) box.UseItem = value;
        }
    }

    /// <summary>The quick slots changed and are to be saved; handed on to the quick item box.</summary>
    public Action<List<GoodsData>>? ItemSelected
    {
        get => _itemSelected;
        set
        {
            _itemSelected = value;
            if (UIQuickItemsBox is { } box) box.ItemSelected = value;
        }
    }
}
