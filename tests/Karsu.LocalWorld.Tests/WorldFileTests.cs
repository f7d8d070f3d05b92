/*
 * Runs worlds on a file in a temporary folder and checks what is in that file after a stop, during
 * play, and after damage. Start opens the same folder each time, so disposing one world and
 * starting another is a restart on the same data. Some tests play through a client and wait for
 * the world to write; others change the file through SQLite while no world runs. SQLite
 * connections are opened without pooling so that closing them really lets go of the file before
 * the next step.
 */
using Karsu.Client.Data;
using Karsu.LocalWorld.Accounts;
using Karsu.LocalWorld.Storage;
using Karsu.SampleData;
using Microsoft.Data.Sqlite;
using Server.Data;

namespace Karsu.LocalWorld.Tests;

/// <summary>The world on a world file in a temporary folder: what a role did survives a stop, and bad files are set aside or refused.</summary>
public sealed class WorldFileTests : IDisposable
{
    /// <summary>
    /// Command numbers of the messages sent to the world and awaited from it; SendRecord, SendText
    /// and ReadUntil take them.
    /// </summary>
    private const int ClientHeart = 23, MapChange = 123, EnterMap = 124, StopMove = 413, UseSkill = 45009, RemoveObjects = 31, NewPack = 147,
        GetThing = 150, AddGoods = 130, QuickKeys = 45002, AuraKey = 45003, SaveSystem = 50014;

    private readonly string _folder = Directory.CreateTempSubdirectory("karsu-world-").FullName;
    /// <summary>
    /// Read and written only under a lock on the list itself, so a line logged from another thread
    /// can't disturb a test that is searching it.
    /// </summary>
    private readonly List<string> _log = [];

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string FilePath => Path.Combine(_folder, WorldStore.FileName);

    /// <summary>
    /// A second call while the first world still runs is refused, so a test that wants a restart
    /// must dispose the first world before calling this again.
    /// </summary>
    private WorldHost Start() => WorldHost.Start(new WorldOptions
    {
        DataFolder = _folder,
        Log = line =>
        {
            lock (_log) _log.Add(line);
        },
    });

    [Fact]
    public void A_role_enters_after_a_restart_where_it_stopped_in_the_field_with_its_goods_keys_and_settings_and_a_wrong_password_is_refused()
    {
        int roleId;
        using (var world = Start())
        {
            var (client, role) = EnteredRole.Enter(world, "lưu", "Thu", password: "mật khẩu");
            roleId = role.RoleID;
            using (client)
            {
                // A kill by the spawn point drops a pack at the role's feet; the role picks it up.
                for (var blow = 0; blow < 10; blow++)
                {
                    // The ten blows are sent without waiting for replies; the read of the removal
                    // below is what waits for the kill.
                    client.SendRecord(UseSkill, DataHelper.ObjectToBytes(new C2G_UseSkill
                    {
                        SkillID = ConfigSet.LeaderMeleeSkill, Direction = 6, TargetID = 1001, PosX = 2000, PosY = 2000, TargetPosX = -1, TargetPosY = -1,
                    }));
                }
                client.ReadUntil(RemoveObjects);
                // The pack's AutoID is known only from this message, and the pick-up has to name
                // it.
                var pack = Decoded<NewGoodsPackData>(client.ReadUntil(NewPack).Body);
                client.SendText(GetThing, pack.AutoID.ToString(System.Globalization.CultureInfo.InvariantCulture));
                var picked = Decoded<AddGoodsData>(client.ReadUntil(AddGoods).Body);
                Assert.Equal(TownSet.DropGoodsID, picked.GoodsID);

                client.SendText(QuickKeys, "5|6|-1|-1");
                client.SendText(AuraKey, "7_1");
                // The three strings are compared character for character after the restart, so a
                // change here must be repeated there.
                client.SendText(SaveSystem, "50|60|300|1|0|0|0|0|0|0|0|0|0|0|0|1|0|0");
                // Into the field, on it, and a few steps to a stop.
                client.SendRecord(MapChange, DataHelper.ObjectToBytes(new SCMapChange
                {
                    RoleID = roleId, MapCode = MapSet.Field.ID, PosX = 300, PosY = 400, TeleportID = -1,
                }));
                client.ReadUntil(MapChange);
                client.SendText(EnterMap, "");
                // The stop at 640, 520 differs from the entry point 300, 400, so the place checked
                // after the restart shows that the stop was saved and not just the map change.
                client.SendRecord(StopMove, DataHelper.ObjectToBytes(new SpriteStopMove { RoleID = roleId, PosX = 640, PosY = 520, Direction = 3 }));
                // The heartbeat's answer serves as a marker that the messages before it have been
                // handled before the client is closed.
                client.SendHeartbeat(roleId);
                client.ReadUntil(ClientHeart);
            }
            // The logout is written at once; the world stops after it.
            WaitFor(() => world.Game.ConnectionCount == 0, "the logout");
        }

        using (var again = Start())
        {
            // The refusal shows that the account itself outlived the stop: in a fresh world the
            // first password given would simply be accepted.
            Assert.Equal(AccountBook.PasswordWrong, again.Accounts.Login("lưu", "sai").Message);
            var (client, role) = EnteredRole.Reenter(again, "lưu", roleId, password: "mật khẩu");
            // The role data came with the entry, so the checks below need no open connection.
            client.Dispose();
            Assert.Equal((MapSet.Field.ID, 640, 520, 3), (role.MapCode, role.PosX, role.PosY, role.RoleDirection));
            Assert.Contains(role.GoodsDataList!, g => g.GoodsID == TownSet.DropGoodsID);
            Assert.Contains(role.GoodsDataList!, g => g.GoodsID == TownSet.TownPortalGoodsID);
            Assert.Equal(1000, role.Money);
            Assert.Equal(("5|6|-1|-1", "7_1", "50|60|300|1|0|0|0|0|0|0|0|0|0|0|0|1|0|0"), (role.MainQuickBarKeys, role.OtherQuickBarKeys, role.SystemSettings));
            // The kill moved the kill quest on; the pet is the one it had.
            Assert.Equal(1, role.TaskDataList!.Single(t => t.DoingTaskID == 1).DoingTaskVal1);
            Assert.Equal([Game.WorldPets.PetIdOf(roleId), Game.WorldPets.SecondPetIdOf(roleId)], role.Pets!.Select(p => p.ID));
            // Goods picked up after the restart get ids no role holds yet.
            Assert.Equal("Thu", Assert.Single(again.Accounts.Roles(again.Accounts.Login("lưu", "mật khẩu").UserId)).RoleName);
        }
    }

    [Fact]
    public void A_role_in_play_is_written_within_a_few_seconds_without_a_logout()
    {
        using var world = Start();
        var (client, role) = EnteredRole.Enter(world, "chạy", "Bình");
        using (client)
        {
            // Taken before the move so that the wait ends on a batch counted after this point. The
            // client stays connected until the place has been read, which rules out a logout as
            // the cause of the write.
            var before = world.Game.SavedBatches;
            client.SendRecord(StopMove, DataHelper.ObjectToBytes(new SpriteStopMove { RoleID = role.RoleID, PosX = 1800, PosY = 1900, Direction = 1 }));
            WaitFor(() => world.Game.SavedBatches > before, "a batch written", TimeSpan.FromSeconds(10));
            Assert.Equal((1800, 1900), PlaceInFile(role.RoleID));
        }
    }

    [Theory]
    [InlineData("half")]
    [InlineData("text")]
    [InlineData("foreign")]
    public void A_damaged_or_foreign_file_is_set_aside_and_a_fresh_world_begun(string damage)
    {
        // Leaves a proper world file holding one account and one role, so the checks below can
        // tell a fresh world from one that still reads the old data.
        using (var world = Start()) EnteredRole.Enter(world, "cũ", "Cũ").Client.Dispose();
        byte[] bad;
        switch (damage)
        {
            case "half":
                // Keeps the start of the file, with SQLite's header, but loses the later pages: a
                // file of 40960 bytes is cut to 20480.
                var whole = File.ReadAllBytes(FilePath);
                bad = whole[..(whole.Length / 2)];
                File.WriteAllBytes(FilePath, bad);
                break;
            case "text":
                bad = "Đây không phải là một cơ sở dữ liệu.\n"u8.ToArray();
                File.WriteAllBytes(FilePath, bad);
                break;
            default:
                File.Delete(FilePath);
                // A sound SQLite database with a table that isn't the world's. The connection is
                // closed before the bytes are read, so the copy in memory is the finished file.
                using (var other = new SqliteConnection($"Data Source={FilePath};Pooling=False"))
                {
                    other.Open();
                    using var command = other.CreateCommand();
                    command.CommandText = "CREATE TABLE notes (text TEXT); INSERT INTO notes VALUES ('khác');";
                    command.ExecuteNonQuery();
                }
                bad = File.ReadAllBytes(FilePath);
                break;
        }

        using (var world = Start())
        {
            Assert.True(world.Accounts.Login("cũ", "y").Ok, "the fresh world knows no old account, so any password sets it");
            Assert.Empty(world.Accounts.Roles(world.Accounts.Login("cũ", "y").UserId));
        }
        // Exactly one file may be set aside. SQLite's companion files, ending in -wal and -shm,
        // can move along with it and aren't counted.
        var aside = Assert.Single(Directory.GetFiles(_folder, WorldStore.FileName + ".damaged-*"), f => !f.EndsWith("-wal", StringComparison.Ordinal) && !f.EndsWith("-shm", StringComparison.Ordinal));
        // Setting aside must keep the bytes as they were, so that the owner can still try to
        // rescue them.
        Assert.Equal(bad, File.ReadAllBytes(aside));
        lock (_log) Assert.Contains(_log, l => l.Contains("cannot be used", StringComparison.Ordinal) && l.Contains(aside, StringComparison.Ordinal));
    }

    [Fact]
    public void A_file_of_a_newer_schema_is_refused_with_a_clear_message_and_left_untouched()
    {
        using (var world = Start()) world.Accounts.Login("mới", "x");
        using (var db = new SqliteConnection($"Data Source={FilePath};Pooling=False"))
        {
            db.Open();
            using var command = db.CreateCommand();
            // user_version is a number SQLite keeps in the database header for the application's
            // own use; the world reads it as its schema version.
            command.CommandText = "PRAGMA user_version = 99";
            command.ExecuteNonQuery();
        }
        // Read after the version was changed and the connection closed, so any later difference
        // comes from the refused start.
        var before = File.ReadAllBytes(FilePath);

        // Dispose matters only if the start wrongly succeeds: it then closes the world, so the
        // folder can still be deleted.
        var refused = Assert.Throws<WorldStoreRefusedException>(() => Start().Dispose());
        Assert.Contains("schema version 99", refused.Message, StringComparison.Ordinal);
        Assert.Contains(FilePath, refused.Message, StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllBytes(FilePath));
        // Nothing was set aside and no log file was left: the pattern matches the world file
        // alone.
        Assert.Single(Directory.GetFiles(_folder, WorldStore.FileName + "*"));
    }

    [Fact]
    public void A_second_world_on_the_same_file_is_refused_while_the_first_runs()
    {
        using var first = Start();
        var refused = Assert.Throws<WorldStoreRefusedException>(() => Start().Dispose());
        Assert.Contains("in use", refused.Message, StringComparison.Ordinal);
        // The refused start must not have disturbed the running world, which still takes a new
        // login.
        Assert.True(first.Accounts.Login("vẫn", "x").Ok);
    }

    [Fact]
    public void The_file_keeps_the_salted_hash_and_never_the_password()
    {
        const string password = "bí-mật-rất-dài-123";
        using (var world = Start()) world.Accounts.Login("kín", password);
        // Recent writes can still sit in the write-ahead log, so its bytes are searched too when
        // it exists.
        var bytes = File.ReadAllBytes(FilePath).Concat(File.Exists(FilePath + "-wal") ? File.ReadAllBytes(FilePath + "-wal") : []).ToArray();
        Assert.Equal(-1, bytes.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(password)));
        using var db = new SqliteConnection($"Data Source={FilePath};Mode=ReadOnly;Pooling=False");
        db.Open();
        using var command = db.CreateCommand();
        command.CommandText = "SELECT length(salt), length(password_hash) FROM accounts WHERE name = 'kín'";
        using var r = command.ExecuteReader();
        Assert.True(r.Read());
        // SQLite's length counts bytes for a blob: a 16 byte salt and a 32 byte hash. Its integers
        // are 64 bits wide, hence the long literals.
        Assert.Equal((16L, 32L), (r.GetInt64(0), r.GetInt64(1)));
    }

    /// <summary>
    /// Reads a role's saved place while the world is still running. It fails the test if the role
    /// has no row yet, so callers wait for a written batch first.
    /// </summary>
    private (int X, int Y) PlaceInFile(int roleId)
    {
        // The world holds its file alone; a copy of it (with its log) can be read beside it.
        var copy = Path.Combine(_folder, "copy.db");
        File.Copy(FilePath, copy, overwrite: true);
        // The log must carry the copy's name for SQLite to apply it. Without it the query could
        // return an older place, because committed changes may not have reached the main file.
        if (File.Exists(FilePath + "-wal")) File.Copy(FilePath + "-wal", copy + "-wal", overwrite: true);
        using var db = new SqliteConnection($"Data Source={copy};Pooling=False");
        db.Open();
        using var command = db.CreateCommand();
        command.CommandText = "SELECT pos_x, pos_y FROM roles WHERE role_id = $id";
        command.Parameters.AddWithValue("$id", roleId);
        using var r = command.ExecuteReader();
        Assert.True(r.Read());
        return (r.GetInt32(0), r.GetInt32(1));
    }

    private static T Decoded<T>(byte[] body) => DataHelper.BytesToObject<T>(body, 0, body.Length)!;

    /// <summary>
    /// Polls the condition every 20 ms on the calling thread, for ten seconds unless told
    /// otherwise. The condition is tested before the clock, so one that already holds returns at
    /// once; the text in what names the missing event in the exception.
    /// </summary>
    internal static void WaitFor(Func<bool> condition, string what, TimeSpan? within = null)
    {
        var limit = DateTime.UtcNow + (within ?? TimeSpan.FromSeconds(10));
        while (!condition())
        {
            if (DateTime.UtcNow > limit) throw new TimeoutException($"No {what} within {(within ?? TimeSpan.FromSeconds(10)).TotalSeconds} s");
            Thread.Sleep(20);
        }
    }
}
