using System.Globalization;
using BenchmarkDotNet.Attributes;
using Karsu.LocalWorld.Accounts;
using Karsu.LocalWorld.Storage;
using Server.Data;

namespace Karsu.Benchmarks;

/// <summary>
/// The local world's file: a login of a known account and the first login that makes one (both pay the
/// password hash; the first also writes the account), and writing role progress, one role alone (as at a
/// logout) or a batch of 100 (as the two-second round of a busy world). Each role carries what a played role
/// does: a dozen goods, its two quests, its pet, keys and settings.
/// </summary>
[ShortRunJob]
public class WorldStoreBenchmarks
{
    private string _folder = "";
    private WorldStore? _store;
    private AccountBook? _book;
    private int _next;
    private List<(int RoleId, RoleProgress Progress)> _batch = [];

    [GlobalSetup]
    public void Setup()
    {
        _folder = Directory.CreateTempSubdirectory("karsu-bench-world-").FullName;
        _store = WorldStore.Open(_folder, _ => { });
        _book = new AccountBook(store: _store);
        var login = _book.Login("known", "password");
        for (var i = 0; i < 100; i++) _book.CreateRole(login.UserId, "Role" + i.ToString(CultureInfo.InvariantCulture), 0, 1);
        _batch = [.. _book.Roles(login.UserId).Select(r => (r.RoleID, Played(r.RoleID)))];
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _store?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Benchmark]
    public bool KnownLogin() => _book!.Login("known", "password").Ok;

    [Benchmark]
    public bool FirstLogin() => _book!.Login("new" + (_next++).ToString(CultureInfo.InvariantCulture), "password").Ok;

    [Benchmark]
    public void SaveOneRole() => _store!.SaveProgress(_batch[..1]);

    [Benchmark(OperationsPerInvoke = 100)]
    public void SaveHundredRoles() => _store!.SaveProgress(_batch);

    /// <summary>A role as play leaves it: in the field, a dozen goods, both quests on their way, its pet, keys and settings.</summary>
    public static RoleProgress Played(int roleId) => new()
    {
        Place = new RolePlace(4, 640, 520, 3), Level = 12, Experience = 123_456, Money = 4321, BoundMoney = 10,
        MainQuickBarKeys = "1|2|3|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1", OtherQuickBarKeys = "3_1",
        SystemSettings = "50|60|300|1|0|0|0|0|0|0|0|0|0|0|0|1|0|0", AutoSettings = "CgIIAQ==", CurrentPetID = roleId,
        Goods = [.. Enumerable.Range(0, 12).Select(i => new GoodsData
        {
            Id = roleId * 100 + i, GoodsID = 20 + i, Site = i < 10 ? 0 : 1, BagIndex = i, GCount = 1 + i, Using = -1, Strong = 100, Props = "",
            Starttime = "1900-01-01 12:00:00", Endtime = "1900-01-01 12:00:00",
        })],
        Tasks = [new TaskData { DbID = 1, DoingTaskID = 1, DoingTaskVal1 = 2 }, new TaskData { DbID = 2, DoingTaskID = 2 }],
        Pets = [new PetData { ID = roleId, RoleID = roleId, ResID = 1, Name = "Sói Con", Level = 1, HP = 100, MaxHP = 100, MoveSpeed = 10, Joyful = 100, Life = 1000 }],
    };

    /// <summary>The size of a world file holding <paramref name="roles"/> played roles, one account each.</summary>
    public static long FileSizeFor(int roles)
    {
        var folder = Directory.CreateTempSubdirectory("karsu-bench-size-").FullName;
        try
        {
            using (var store = WorldStore.Open(folder, _ => { }))
            {
                var batch = new List<(int, RoleProgress)>();
                for (var i = 0; i < roles; i++)
                {
                    var userId = (i + 1).ToString(CultureInfo.InvariantCulture);
                    store.AddAccount(new StoredAccount(userId, "account" + userId, new byte[16], new byte[32]));
                    var role = new WorldRole(10_001 + i, "Role" + userId, 0, 1, 12, userId);
                    store.AddRole(role);
                    batch.Add((role.RoleID, Played(role.RoleID)));
                    if (batch.Count == 500)
                    {
                        store.SaveProgress(batch);
                        batch.Clear();
                    }
                }
                store.SaveProgress(batch);
            }
            return new FileInfo(Path.Combine(folder, WorldStore.FileName)).Length;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
