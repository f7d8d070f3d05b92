using System.Collections.Concurrent;

namespace Karsu.LocalWorld.Game;

/// <summary>Goods lying on the ground: what, how many, where, for whom and since when.</summary>
internal sealed record DroppedPack(int AutoID, int GoodsID, int Count, int MapCode, int PosX, int PosY, int OwnerRoleID, DateTimeOffset DroppedAt);

/// <summary>
/// The packs on the ground, by id. A pack lies <see cref="KeepTime"/>, as long as the client shows it; older ones are
/// swept at each new drop, so the set stays as small as the packs that could still be picked up.
/// </summary>
internal sealed class WorldDrops
{
    public static readonly TimeSpan KeepTime = TimeSpan.FromSeconds(60);

    // Pack ids share the client's registry with roles (from 10 001), monsters and the passer-by (900 001).
    private const int FirstPackId = 500_000;

    private readonly ConcurrentDictionary<int, DroppedPack> _byId = new();
    private int _lastId = FirstPackId;

    public DroppedPack Drop(int goodsID, int count, int mapCode, int posX, int posY, int ownerRoleID, DateTimeOffset now)
    {
        foreach (var old in _byId.Values.Where(p => IsGone(p, now))) _byId.TryRemove(old.AutoID, out _);
        var pack = new DroppedPack(Interlocked.Increment(ref _lastId), goodsID, count, mapCode, posX, posY, ownerRoleID, now);
        _byId[pack.AutoID] = pack;
        return pack;
    }

    /// <summary>The pack of that id while it still lies there; none once picked up or gone.</summary>
    public DroppedPack? Find(int autoID, DateTimeOffset now) =>
        _byId.TryGetValue(autoID, out var pack) && !IsGone(pack, now) ? pack : null;

    /// <summary>Takes the pack off the ground; false when someone else was first.</summary>
    public bool Take(DroppedPack pack) => _byId.TryRemove(new KeyValuePair<int, DroppedPack>(pack.AutoID, pack));

    // A clock set back keeps the pack; it lies at most its time after the clock comes forward again.
    private static bool IsGone(DroppedPack pack, DateTimeOffset now) => now - pack.DroppedAt >= KeepTime;
}
