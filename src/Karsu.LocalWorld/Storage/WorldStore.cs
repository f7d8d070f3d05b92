using System.Globalization;
using Karsu.Client.Data;
using Karsu.LocalWorld.Accounts;
using Microsoft.Data.Sqlite;
using Server.Data;

namespace Karsu.LocalWorld.Storage;

/// <summary>The world file cannot be used and was left as it is: newer than this world, or held by another world.</summary>
public sealed class WorldStoreRefusedException(string message, Exception? inner = null) : Exception(message, inner);

/// <summary>
/// The world's accounts and roles in one SQLite file (<see cref="FileName"/> in the world's data folder), in
/// WAL mode, every write a transaction: a killed process loses at most the write in flight. The world holds the
/// file alone while it runs. A file that is damaged or some other program's is renamed aside, never deleted, and
/// a fresh one begun; one of a newer schema is refused and left untouched.
/// </summary>
public sealed partial class WorldStore : IDisposable
{
    public const string FileName = "world.db";

    // SQLite's own codes for "this is no database" and "the database is damaged".
    private const int NotADatabase = 26;
    private const int Corrupt = 11;
    private const int Busy = 5;
    private const int TableLocked = 6;

    private readonly object _gate = new();
    private readonly SqliteConnection _db;
    private bool _disposed;

    private WorldStore(SqliteConnection db, string path)
    {
        _db = db;
        Path = path;
    }

    /// <summary>The file's full path.</summary>
    public string Path { get; }

    /// <summary>
    /// Opens the world file in <paramref name="folder"/> (made when missing), bringing its tables up to date.
    /// A damaged or foreign file is logged and renamed aside first; a newer or busy one throws <see cref="WorldStoreRefusedException"/>.
    /// </summary>
    public static WorldStore Open(string folder, Action<string> log)
    {
        Directory.CreateDirectory(folder);
        var path = System.IO.Path.Combine(folder, FileName);
        try
        {
            return OpenChecked(path);
        }
        catch (Exception e) when (DamageOf(e) is { } why)
        {
            var aside = SetAside(path);
            log($"World file {path} cannot be used ({why}); it is kept as {aside} and a fresh world file begun");
            return OpenChecked(path);
        }
    }

    private static SqliteConnection Connect(string path)
    {
        // No pooling: closing must let go of the file, so a damaged one can be renamed and a stopped world reopened.
        var text = new SqliteConnectionStringBuilder
        {
            DataSource = path, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false, DefaultTimeout = 2,
        }.ToString();
        var db = new SqliteConnection(text);
        db.Open();
        return db;
    }

    private static WorldStore OpenChecked(string path)
    {
        var db = Connect(path);
        try
        {
            // Nothing is written before the file is known to be this world's, of a version it can read.
            var (appId, version, tables) = (Scalar(db, "PRAGMA application_id"), Scalar(db, "PRAGMA user_version"),
                Scalar(db, "SELECT count(*) FROM sqlite_schema"));
            var fresh = appId == 0 && version == 0 && tables == 0;
            if (!fresh && appId != WorldSchema.ApplicationId) throw new DamagedFileException("a database of another program");
            if (version > WorldSchema.Current)
            {
                throw new WorldStoreRefusedException(
                    $"The world file {path} has schema version {version}, newer than this world's {WorldSchema.Current}: it was written by a later version. " +
                    "It is left untouched; run that version, or move the file away to start afresh.");
            }
            // Held alone until the world stops: a second world on the same file is refused, not mixed in.
            Execute(db, "PRAGMA locking_mode = EXCLUSIVE");
            Execute(db, "BEGIN EXCLUSIVE; COMMIT;");
            if (!fresh && Text(db, "PRAGMA quick_check") is var check && check != "ok") throw new DamagedFileException($"its check says \"{check}\"");
            Execute(db, "PRAGMA journal_mode = WAL");
            Execute(db, "PRAGMA synchronous = FULL");
            Execute(db, "PRAGMA foreign_keys = ON");
            Migrate(db, (int)version);
            return new WorldStore(db, path);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is Busy or TableLocked)
        {
            db.Dispose();
            throw new WorldStoreRefusedException($"The world file {path} is in use by another world; stop that one first.", e);
        }
        catch
        {
            db.Dispose();
            throw;
        }
    }

    private static void Migrate(SqliteConnection db, int from)
    {
        for (var version = from + 1; version <= WorldSchema.Current; version++)
        {
            using var tx = db.BeginTransaction();
            Execute(db, WorldSchema.Steps[version - 1], tx);
            // PRAGMA takes no parameters; both values are the world's own constants.
            Execute(db, $"PRAGMA application_id = {WorldSchema.ApplicationId.ToString(CultureInfo.InvariantCulture)}", tx);
            Execute(db, $"PRAGMA user_version = {version.ToString(CultureInfo.InvariantCulture)}", tx);
            tx.Commit();
        }
    }

    private static string? DamageOf(Exception e) => e switch
    {
        DamagedFileException d => d.Message,
        SqliteException { SqliteErrorCode: NotADatabase } => "it is not a database",
        SqliteException { SqliteErrorCode: Corrupt } s => $"it is damaged: {s.Message}",
        _ => null,
    };

    /// <summary>Renames the file (and its write-ahead log, if any) to a free name beside it; the new name.</summary>
    private static string SetAside(string path)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.damaged-{stamp}";
        for (var n = 2; File.Exists(aside); n++) aside = $"{path}.damaged-{stamp}-{n.ToString(CultureInfo.InvariantCulture)}";
        File.Move(path, aside);
        foreach (var suffix in (string[])["-wal", "-shm"])
        {
            if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix);
        }
        return aside;
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed) return;
            _disposed = true;
            _db.Dispose();
        }
    }

    /// <summary>Runs <paramref name="work"/> on the file alone; false once the store is closed.</summary>
    private bool Locked(Action<SqliteConnection> work)
    {
        lock (_gate)
        {
            if (_disposed) return false;
            work(_db);
            return true;
        }
    }

    private T Locked<T>(Func<SqliteConnection, T> work, T closed)
    {
        lock (_gate) return _disposed ? closed : work(_db);
    }

    private static long Scalar(SqliteConnection db, string sql)
    {
        using var command = db.CreateCommand();
        command.CommandText = sql;
        return Convert.ToInt64(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }

    private static string Text(SqliteConnection db, string sql)
    {
        using var command = db.CreateCommand();
        command.CommandText = sql;
        return Convert.ToString(command.ExecuteScalar(), CultureInfo.InvariantCulture) ?? "";
    }

    private static void Execute(SqliteConnection db, string sql, SqliteTransaction? tx = null)
    {
        using var command = db.CreateCommand();
        command.CommandText = sql;
        command.Transaction = tx;
        command.ExecuteNonQuery();
    }

    private static SqliteCommand Command(SqliteConnection db, SqliteTransaction? tx, string sql, params (string Name, object? Value)[] values)
    {
        var command = db.CreateCommand();
        command.CommandText = sql;
        command.Transaction = tx;
        foreach (var (name, value) in values) command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return command;
    }

    private sealed class DamagedFileException(string why) : Exception(why);

    // Pets are kept as their wire record: the world hands them back exactly as it stored them.
    private static byte[] PetRecord(PetData pet) => DataHelper.ObjectToBytes(pet);

    private static PetData? PetOf(byte[] record) => DataHelper.BytesToObject<PetData>(record, 0, record.Length);

    private static WorldRole RoleOf(SqliteDataReader r) =>
        new(r.GetInt32(0), r.GetString(1), r.GetInt32(2), r.GetInt32(3), r.GetInt32(4), r.GetString(5));
}
