using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Server.Data;

namespace Karsu.Client.UI.Forging;

/// <summary>The refusals of a split window; the two level texts take the lowest level that may be split.</summary>
internal sealed record SplitTexts(
    string TakeOffFirst, string UnknownOnPlace, string LevelOnPlace, string NoSource, string UnknownOnSplit, string LevelOnSplit);

/// <summary>
/// What the two split windows share: one source slot filled from the bag grid, the preview of the stones that come
/// out in the product slots, and the checks before the split is asked for.
/// </summary>
internal sealed class CrystalStoneSplitter
{
    public const int ProductSlots = 15;

    private readonly UIItemBox? _source;
    private readonly UIBag_Grid? _grid;
    private readonly InputSlotList _products;
    private readonly SplitTexts _texts;
    private readonly Func<GoodsData, bool> _offered;
    private readonly Func<GoodsData, ItemData, int> _level;
    private readonly Func<GoodsData, float, List<ItemData>> _split;
    private readonly Func<(int MinLevel, float Rate)> _parameters;

    /// <param name="parameters">The window's lowest level to split and product rate, which the opener sets.</param>
    public CrystalStoneSplitter(UIItemBox? source, UIBag_Grid? grid, UIItemBox? template, SplitTexts texts, Func<(int MinLevel, float Rate)> parameters,
        Func<GoodsData, bool> offered, Func<GoodsData, ItemData, int> level, Func<GoodsData, float, List<ItemData>> split)
    {
        (_source, _grid, _texts, _parameters, _offered, _level, _split) = (source, grid, texts, parameters, offered, level, split);
        _products = new InputSlotList(template);
    }

    private int MinLevelToSplit => _parameters().MinLevel;

    private float ProductRate => _parameters().Rate;

    public GoodsData? Source => _source?.Data;

    /// <summary>The previews in the product slots, in slot order.</summary>
    public List<GoodsData> Products => _products.Collect();

    public IEnumerable<UIItemBox> ProductSlotList => _products.Slots;

    /// <summary>Makes the product slots, binds the bag grid and the source slot and starts empty.</summary>
    public void Start()
    {
        if (_grid is { } grid) grid.BagItemClicked = BagItem_Clicked;
        if (_source is { } source) source.Click = () => InputSlotList.OfferTakeOff(source, _grid, Recalculate);
        _products.Make(ProductSlots, _ => { });
        if (_source is { } slot) slot.Data = null;
        _products.Clear();
    }

    public void EmptyProducts() => _products.Clear();

    /// <summary>The source item when every check passes; otherwise the refusal is shown and there is none.</summary>
    public GoodsData? SourceToSplit()
    {
        string? refused = Source is not { } item ? _texts.NoSource
            : !Loader.Items.TryGetValue(item.GoodsID, out var kind) ? _texts.UnknownOnSplit
            : _level(item, kind) < MinLevelToSplit ? Fill(_texts.LevelOnSplit)
            : null;
        if (refused is null) return Source;
        ZyGlobal.AddNotification(refused);
        return null;
    }

    private void BagItem_Clicked(GoodsData item)
    {
        if (item is null) return;
        if (_offered(item))
            InputSlotList.OfferPutOn(item, () => Place(item));
        else
            ZyGlobal.ShowItemInfo(item);
    }

    private void Place(GoodsData item)
    {
        if (_source is not { } slot) return;
        string? refused = slot.Data is not null ? _texts.TakeOffFirst
            : !Loader.Items.TryGetValue(item.GoodsID, out var kind) ? _texts.UnknownOnPlace
            : _level(item, kind) < MinLevelToSplit ? Fill(_texts.LevelOnPlace)
            : null;
        if (refused is not null)
        {
            ZyGlobal.AddNotification(refused);
            return;
        }
        InputSlotList.Place(slot, item, _grid);
        ZyGlobal.CloseItemInfo();
        Recalculate();
    }

    private string Fill(string text) => string.Format(CultureInfo.InvariantCulture, text, MinLevelToSplit);

    /// <summary>One preview per kind that comes out, in the order the kinds first appear, counted and bound.</summary>
    public void Recalculate()
    {
        _products.Clear();
        if (Source is not { } item || !Loader.Items.TryGetValue(item.GoodsID, out var kind) || _level(item, kind) < MinLevelToSplit) return;
        var list = _split(item, ProductRate);
        foreach (var group in list.GroupBy(k => k.ItemID))
        {
            if (ZyGlobal.CreateItemPreview(group.First()) is not { } preview) continue;
            (preview.GCount, preview.Binding) = (group.Count(), 1);
            if (_products.FirstEmpty() is not { } slot) return;
            slot.Data = preview;
        }
    }
}
