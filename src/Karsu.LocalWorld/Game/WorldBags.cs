using System.Collections.Concurrent;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// One role's goods and money: the bag (site 0) and the three chests of the storehouse (sites 1, 2 and 4), at
/// most <see cref="Capacity"/> items each, and the stored money. Every change goes through the bag's lock;
/// readers get copies.
/// </summary>
internal sealed class WorldBag(Func<int> nextGoodsId)
{
    /// <summary>What the bag and the chest each hold at most, as the client counts them.</summary>
    public const int Capacity = BagSet.Capacity;

    public const int BagSite = 0;
    public const int ChestSite = 1;

    /// <summary>How many chests every role owns.</summary>
    public static readonly int Chests = BagSet.ChestSites.Count;

    /// <summary>The silver a new role has stored.</summary>
    public const int StartingStoreMoney = 25_000;

    /// <summary>The silver a new role starts with: enough for a few trips to the medicine seller.</summary>
    public const int StartingMoney = 1000;

    private readonly List<GoodsData> _goods = [];
    private int _money = StartingMoney;

    public object Gate { get; } = new();

    public int Money
    {
        get { lock (Gate) return _money; }
    }

    /// <summary>Whether one more item fits in the bag.</summary>
    public bool HasRoom
    {
        get { lock (Gate) return CountAt(BagSite) < Capacity; }
    }

    /// <summary>Everything the role holds, bag, worn and chest (copies), as the world file keeps it.</summary>
    public List<GoodsData> All()
    {
        lock (Gate) return _goods.Select(CopyOf).ToList();
    }

    /// <summary>The goods and money the role had when it was last written, instead of what the bag holds.</summary>
    public void Restore(IEnumerable<GoodsData> goods, int money)
    {
        lock (Gate)
        {
            _goods.Clear();
            _goods.AddRange(goods.Select(CopyOf));
            _money = money;
        }
    }

    /// <summary>The role's goods for its record: everything in the bag and worn, or the chest.</summary>
    public List<GoodsData> Copy(int site)
    {
        lock (Gate) return _goods.Where(g => g.Site == site).Select(CopyOf).ToList();
    }

    /// <summary>A new stack in the bag; none when the bag is full.</summary>
    public GoodsData? Add(int goodsID, int count) => NewStack(BagSite, goodsID, count);

    /// <summary>The item of that id in the bag, not worn (a copy); none when there is no such item.</summary>
    public GoodsData? InBag(int id)
    {
        lock (Gate) return _goods.Find(g => g.Id == id && g.Site == BagSite && g.Using < 0) is { } item ? CopyOf(item) : null;
    }

    /// <summary>A new stack in the chest of that site; none when the chest is full.</summary>
    public GoodsData? Stock(int site, int goodsID, int count) => NewStack(site, goodsID, count);

    /// <summary>Sets the count of a bag item (0: it goes); the item as it is then, or none when there is no such bag item.</summary>
    public GoodsData? SetCount(int id, int count)
    {
        lock (Gate)
        {
            if (_goods.Find(g => g.Id == id && g.Site == BagSite && g.Using < 0) is not { } item) return null;
            item.GCount = Math.Max(0, count);
            if (item.GCount == 0) _goods.Remove(item);
            return CopyOf(item);
        }
    }

    /// <summary>Takes one of the item; the count left (0: the item is gone), or none when there is no such bag item.</summary>
    public int? TakeOne(int id)
    {
        lock (Gate)
        {
            if (_goods.Find(g => g.Id == id && g.Site == BagSite && g.Using < 0) is not { GCount: > 0 } item) return null;
            item.GCount--;
            if (item.GCount == 0) _goods.Remove(item);
            return item.GCount;
        }
    }

    /// <summary>Sells a bag item for its price; the money then, or none when there is no such bag item.</summary>
    public int? Sell(int id) => SellGoods(id)?.Money;

    /// <summary>Sells a bag item for half its price; the item sold and the money then, or none when there is no such bag item.</summary>
    public (GoodsData Item, int Money)? SellGoods(int id)
    {
        lock (Gate)
        {
            if (_goods.Find(g => g.Id == id && g.Site == BagSite && g.Using < 0) is not { } item) return null;
            _goods.Remove(item);
            _money += TownSet.PriceOf(item.GoodsID) * Math.Max(1, item.GCount) / 2;
            return (CopyOf(item), _money);
        }
    }

    /// <summary>Pays for <paramref name="count"/> of the goods and puts them in the bag; none when the money or the room is short.</summary>
    public GoodsData? Buy(int goodsID, int count) => Buy(goodsID, count, TownSet.PriceOf(goodsID));

    /// <summary>As <see cref="Buy(int, int)"/> at a price of the caller's.</summary>
    public GoodsData? Buy(int goodsID, int count, int unitPrice)
    {
        lock (Gate)
        {
            var cost = (long)unitPrice * count;
            if (cost > _money || CountAt(BagSite) >= Capacity) return null;
            _money -= (int)cost;
            return Add(goodsID, count);
        }
    }

    /// <summary>Moves a bag item into the chest; false when there is no such item or the chest is full.</summary>
    public bool Store(int id)
    {
        lock (Gate)
        {
            if (_goods.Find(g => g.Id == id && g.Site == BagSite && g.Using < 0) is not { } item || CountAt(ChestSite) >= Capacity) return false;
            item.Site = ChestSite;
            item.BagIndex = FreeIndex(ChestSite);
            return true;
        }
    }

    /// <summary>Orders the bag by goods id, then id, and numbers its places again from 0.</summary>
    public void Sort()
    {
        lock (Gate)
        {
            var index = 0;
            foreach (var item in _goods.Where(g => g.Site == BagSite && g.Using < 0).OrderBy(g => g.GoodsID).ThenBy(g => g.Id)) item.BagIndex = index++;
            _goods.Sort((a, b) => (a.Site, a.BagIndex).CompareTo((b.Site, b.BagIndex)));
        }
    }

    /// <summary>Worn equipment back at full strength; how many items were repaired.</summary>
    public int Repair()
    {
        lock (Gate)
        {
            var worn = _goods.Where(g => g.Using >= 0 && g.Strong < MaxStrong).ToList();
            foreach (var item in worn) item.Strong = MaxStrong;
            return worn.Count;
        }
    }

    // The strength of new and repaired equipment.
    private const int MaxStrong = 100;

    // A stack at the first free place of the site; none when the site is full.
    private GoodsData? NewStack(int site, int goodsID, int count)
    {
        lock (Gate)
        {
            if (CountAt(site) >= Capacity) return null;
            var item = new GoodsData
            {
                Id = nextGoodsId(), GoodsID = goodsID, GCount = count, Using = -1, Site = site, BagIndex = FreeIndex(site),
                Starttime = "1900-01-01 12:00:00", Endtime = "1900-01-01 12:00:00", Props = "", Strong = MaxStrong,
            };
            _goods.Add(item);
            return CopyOf(item);
        }
    }

    private int CountAt(int site) => _goods.Count(g => g.Site == site && g.Using < 0);

    private int FreeIndex(int site)
    {
        var taken = _goods.Where(g => g.Site == site && g.Using < 0).Select(g => g.BagIndex).ToHashSet();
        var index = 0;
        while (taken.Contains(index)) index++;
        return index;
    }

    private static GoodsData CopyOf(GoodsData g) => new()
    {
        Id = g.Id, GoodsID = g.GoodsID, Using = g.Using, Kind = g.Kind, Forge_level = g.Forge_level, Starttime = g.Starttime, Endtime = g.Endtime,
        Site = g.Site, Props = g.Props, GCount = g.GCount, Binding = g.Binding, BagIndex = g.BagIndex, Strong = g.Strong, Series = g.Series,
    };
}

/// <summary>
/// Every role's bag, made on first use with one town portal and one discount coupon in it and a few goods in
/// each chest; goods ids are unique across the world.
/// </summary>
internal sealed class WorldBags
{
    private readonly ConcurrentDictionary<int, WorldBag> _byRole = new();
    private int _lastGoodsId;

    /// <summary>New goods get ids above <paramref name="lastGoodsId"/>, the highest the world file holds.</summary>
    public void IdsAfter(int lastGoodsId) => Interlocked.Exchange(ref _lastGoodsId, lastGoodsId);

    /// <summary>The role's bag as the world file kept it.</summary>
    public void Restore(int roleID, IEnumerable<GoodsData> goods, int money) =>
        _byRole.GetOrAdd(roleID, _ => new WorldBag(() => Interlocked.Increment(ref _lastGoodsId))).Restore(goods, money);

    /// <summary>Whether a new bag is filled with sample goods to its last place.</summary>
    public bool FullBags { get; set; }

    public WorldBag Of(int roleID) => _byRole.GetOrAdd(roleID, _ =>
    {
        var bag = new WorldBag(() => Interlocked.Increment(ref _lastGoodsId));
        bag.Add(TownSet.TownPortalGoodsID, 1);
        bag.Add(ShopSet.CouponGoodsID, 1);
        foreach (var (site, goodsID, count) in BagSet.Chests()) bag.Stock(site, goodsID, count);
        if (FullBags)
            foreach (var (goodsID, count) in BagSet.FullBag())
                if (bag.Add(goodsID, count) is null) break;
        return bag;
    });
}
