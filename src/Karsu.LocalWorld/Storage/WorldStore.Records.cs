/*
 * Moves accounts, roles and role progress between the world's objects and the SQLite tables. The
 * public methods do their work inside Locked, which hands them the one shared connection under the
 * store's gate; once the store is disposed, reads give back their fallback value and writes do
 * nothing. The private helpers take that connection as an argument and rely on the caller already
 * holding the gate. Rows have to arrive in order: an account, then its role, then progress, which
 * updates the role row and replaces its goods, tasks and pets. ProgressOf reads back what Save
 * wrote, so a column added to one needs its counterpart in the other.
 */
using System.Globalization;
using Karsu.LocalWorld.Accounts;
using Microsoft.Data.Sqlite;
using Server.Data;

namespace Karsu.LocalWorld.Storage;

/// <summary>Reading and writing accounts, roles and their progress; every statement takes its values as parameters.</summary>
public sealed partial class WorldStore
{
    /// <summary>
    /// An empty table and a closed store look the same to the caller: an empty list. The rows come
    /// in no promised order, as the query has no ORDER BY.
    /// </summary>
    public IReadOnlyList<StoredAccount> Accounts() => Locked(db =>
    {
        using var command = Command(db, null, "SELECT user_id, name, salt, password_hash FROM accounts");
        using var r = command.ExecuteReader();
        var accounts = new List<StoredAccount>();
        while (r.Read()) accounts.Add(new StoredAccount(r.GetString(0), r.GetString(1), (byte[])r[2], (byte[])r[3]));
        return (IReadOnlyList<StoredAccount>)accounts;
    }, []);

    public IReadOnlyList<WorldRole> Roles() => Locked(db =>
    {
        // RoleOf reads by position, so this column order is part of its contract: user_id is
        // selected last because RoleOf takes it from index 5.
        using var command = Command(db, null, "SELECT role_id, name, sex, faction, level, user_id FROM roles ORDER BY role_id");
        using var r = command.ExecuteReader();
        var roles = new List<WorldRole>();
        while (r.Read()) roles.Add(RoleOf(r));
        return (IReadOnlyList<WorldRole>)roles;
    }, []);

    /// <summary>The highest goods id any role holds (0 when none), so new goods keep ids unique across the world.</summary>
    public int LastGoodsId() => Locked(db => (int)Scalar(db, "SELECT coalesce(max(id), 0) FROM goods"), 0);

    /// <summary>Writes a new account at once: a login that made it must find it after any stop.</summary>
    public void AddAccount(StoredAccount account) => Locked(db =>
    {
        // If the insert throws, for example because the name breaks the UNIQUE constraint, the
        // transaction is disposed without a commit and rolls back, and the exception reaches the
        // caller.
        using var tx = db.BeginTransaction();
        using (var command = Command(db, tx, "INSERT INTO accounts (user_id, name, salt, password_hash) VALUES ($id, $name, $salt, $hash)",
                   ("$id", account.UserId), ("$name", account.Name), ("$salt", account.Salt), ("$hash", account.PasswordHash)))
            command.ExecuteNonQuery();
        tx.Commit();
    });

    /// <summary>
    /// Fills six columns and leaves the others to the schema's defaults. Since entered defaults to
    /// 0, ProgressOf returns null for the new role until SaveProgress has written it once. The
    /// owning account must already be in the file, because foreign keys are enforced, and a name
    /// that differs from an existing one only in ASCII letter case is rejected by the NOCASE unique
    /// column.
    /// </summary>
    public void AddRole(WorldRole role) => Locked(db =>
    {
        using var tx = db.BeginTransaction();
        using (var command = Command(db, tx, "INSERT INTO roles (role_id, user_id, name, sex, faction, level) VALUES ($id, $user, $name, $sex, $faction, $level)",
                   ("$id", role.RoleID), ("$user", role.UserId), ("$name", role.RoleName), ("$sex", role.RoleSex), ("$faction", role.FactionID), ("$level", role.Level)))
            command.ExecuteNonQuery();
        tx.Commit();
    });

    /// <summary>What the role had when it was last written; none for a role never entered (or not in the file).</summary>
    public RoleProgress? ProgressOf(int roleId) => Locked(db =>
    {
        // The getters below go by position, 0 for map_code up to 25 for portal_direction, so a
        // column put in the middle shifts all the indexes after it.
        using var command = Command(db, null, """
            SELECT map_code, pos_x, pos_y, direction, level, experience, money, bound_money, store_money, token, bound_token, guild_money,
                   main_quick_keys, other_quick_keys, quick_items, system_settings, auto_settings, title, self_titles, current_title,
                   role_pic, current_pet_id, portal_map, portal_x, portal_y, portal_direction
            FROM roles WHERE role_id = $id AND entered = 1
            """, ("$id", roleId));
        using var r = command.ExecuteReader();
        if (!r.Read()) return null;
        // GetString throws on a NULL column, so the nullable texts go through this helper.
        // self_titles is declared NOT NULL and is read directly.
        string? S(int i) => r.IsDBNull(i) ? null : r.GetString(i);
        // portal_map alone decides whether there is a portal place: Save writes the four portal
        // columns from one PortalFrom value, so they are NULL together or set together.
        var progress = new RoleProgress
        {
            Place = new RolePlace(r.GetInt32(0), r.GetInt32(1), r.GetInt32(2), r.GetInt32(3)),
            Level = r.GetInt32(4), Experience = r.GetInt64(5), Money = r.GetInt32(6), BoundMoney = r.GetInt32(7), StoreMoney = r.GetInt32(8),
            Token = r.GetInt32(9), BoundToken = r.GetInt32(10), GuildMoney = r.GetInt32(11),
            MainQuickBarKeys = S(12), OtherQuickBarKeys = S(13), QuickItems = S(14), SystemSettings = S(15), AutoSettings = S(16), Title = S(17),
            SelfTitles = ParseTitles(r.GetString(18)), SelfCurrentTitleID = r.GetInt32(19), RolePic = r.GetInt32(20), CurrentPetID = r.GetInt32(21),
            PortalFrom = r.IsDBNull(22) ? null : new RolePlace(r.GetInt32(22), r.GetInt32(23), r.GetInt32(24), r.GetInt32(25)),
        };
        // The three lists are read under the same hold of the gate as the role row, so no save
        // through this store can fall between them and mix two states.
        return progress with { Goods = GoodsOf(db, roleId), Tasks = TasksOf(db, roleId), Pets = PetsOf(db, roleId) };
    }, null);

    /// <summary>Writes each role's progress, all in one transaction: either every role of the batch is written or none.</summary>
    public void SaveProgress(IReadOnlyList<(int RoleId, RoleProgress Progress)> batch) => Locked(db =>
    {
        // An empty batch returns before a transaction is begun.
        if (batch.Count == 0) return;
        // Save never commits by itself. If it throws for one role, the commit below is not reached
        // and disposal rolls back the roles already written in this batch.
        using var tx = db.BeginTransaction();
        foreach (var (roleId, p) in batch) Save(db, tx, roleId, p);
        tx.Commit();
    });

    /// <summary>
    /// Updates the role row first, then replaces its child rows in full; the caller owns the
    /// transaction. Setting entered to 1 is what makes the role visible to ProgressOf.
    /// </summary>
    private static void Save(SqliteConnection db, SqliteTransaction tx, int roleId, RoleProgress p)
    {
        using (var command = Command(db, tx, """
                   UPDATE roles SET entered = 1, map_code = $map, pos_x = $x, pos_y = $y, direction = $dir, level = $level, experience = $exp,
                       money = $money, bound_money = $boundMoney, store_money = $storeMoney, token = $token, bound_token = $boundToken, guild_money = $guildMoney,
                       main_quick_keys = $keys, other_quick_keys = $aura, quick_items = $items, system_settings = $system, auto_settings = $auto,
                       title = $title, self_titles = $titles, current_title = $currentTitle, role_pic = $pic, current_pet_id = $pet,
                       portal_map = $portalMap, portal_x = $portalX, portal_y = $portalY, portal_direction = $portalDir
                   WHERE role_id = $id
                   """,
                   ("$id", roleId), ("$map", p.Place.MapCode), ("$x", p.Place.PosX), ("$y", p.Place.PosY), ("$dir", p.Place.Direction),
                   ("$level", p.Level), ("$exp", p.Experience), ("$money", p.Money), ("$boundMoney", p.BoundMoney), ("$storeMoney", p.StoreMoney),
                   ("$token", p.Token), ("$boundToken", p.BoundToken), ("$guildMoney", p.GuildMoney),
                   ("$keys", p.MainQuickBarKeys), ("$aura", p.OtherQuickBarKeys), ("$items", p.QuickItems), ("$system", p.SystemSettings),
                   ("$auto", p.AutoSettings), ("$title", p.Title), ("$titles", string.Join(',', p.SelfTitles.Select(t => t.ToString(CultureInfo.InvariantCulture)))),
                   ("$currentTitle", p.SelfCurrentTitleID), ("$pic", p.RolePic), ("$pet", p.CurrentPetID),
                   ("$portalMap", p.PortalFrom?.MapCode), ("$portalX", p.PortalFrom?.PosX), ("$portalY", p.PortalFrom?.PosY), ("$portalDir", p.PortalFrom?.Direction)))
        {
            // A role that is not in the file (made before the file was) gets nothing written.
            if (command.ExecuteNonQuery() == 0) return;
        }
        // Clearing first makes the saved lists exact: an item no longer in the progress
        // disappears, and one that is still there does not collide with its old primary key. The
        // role row is known to exist here, which the foreign keys of the inserts below require.
        foreach (var table in (string[])["DELETE FROM goods WHERE role_id = $id", "DELETE FROM tasks WHERE role_id = $id", "DELETE FROM pets WHERE role_id = $id"])
        {
            using var delete = Command(db, tx, table, ("$id", roleId));
            delete.ExecuteNonQuery();
        }
        // One command serves all the goods: $role stays as given here, while Set replaces the
        // other parameters before each run. With no goods it never runs.
        using (var insert = Command(db, tx, """
                   INSERT INTO goods (role_id, id, goods_id, site, bag_index, count, using_place, kind, forge_level, binding, strong, series, props, start_time, end_time)
                   VALUES ($role, $id, $goods, $site, $index, $count, $using, $kind, $forge, $binding, $strong, $series, $props, $start, $end)
                   """, ("$role", roleId), ("$id", 0), ("$goods", 0), ("$site", 0), ("$index", 0), ("$count", 0), ("$using", 0), ("$kind", 0),
                   ("$forge", 0), ("$binding", 0), ("$strong", 0), ("$series", 0), ("$props", null), ("$start", null), ("$end", null)))
        {
            foreach (var g in p.Goods)
            {
                // The key is (role_id, id), so two goods with the same Id in one progress make the
                // insert throw, which undoes the whole batch.
                Set(insert, ("$id", g.Id), ("$goods", g.GoodsID), ("$site", g.Site), ("$index", g.BagIndex), ("$count", g.GCount), ("$using", g.Using),
                    ("$kind", g.Kind), ("$forge", g.Forge_level), ("$binding", g.Binding), ("$strong", g.Strong), ("$series", g.Series),
                    ("$props", g.Props), ("$start", g.Starttime), ("$end", g.Endtime));
                insert.ExecuteNonQuery();
            }
        }
        using (var insert = Command(db, tx, """
                   INSERT INTO tasks (role_id, task_id, db_id, value1, value2, focus, added, done, stars)
                   VALUES ($role, $task, $db, $v1, $v2, $focus, $added, $done, $stars)
                   """, ("$role", roleId), ("$task", 0), ("$db", 0), ("$v1", 0), ("$v2", 0), ("$focus", 0), ("$added", 0L), ("$done", 0), ("$stars", 0)))
        {
            foreach (var t in p.Tasks)
            {
                Set(insert, ("$task", t.DoingTaskID), ("$db", t.DbID), ("$v1", t.DoingTaskVal1), ("$v2", t.DoingTaskVal2), ("$focus", t.DoingTaskFocus),
                    ("$added", t.AddDateTime), ("$done", t.DoneCount), ("$stars", t.StarLevel));
                insert.ExecuteNonQuery();
            }
        }
        using (var insert = Command(db, tx, "INSERT INTO pets (role_id, pet_id, record) VALUES ($role, $pet, $record)",
                   ("$role", roleId), ("$pet", 0), ("$record", Array.Empty<byte>())))
        {
            foreach (var pet in p.Pets)
            {
                // The record holds the encoded pet; pet_id beside it serves as key and sort order,
                // and PetsOf rebuilds the pet from the record alone.
                Set(insert, ("$pet", pet.ID), ("$record", PetRecord(pet)));
                insert.ExecuteNonQuery();
            }
        }
    }

    private static void Set(SqliteCommand command, params (string Name, object? Value)[] values)
    {
        // Looks up parameters the command already has, so a name missing from its creation throws
        // instead of being added. Null becomes DBNull because the provider does not accept a plain
        // null as a value.
        foreach (var (name, value) in values) command.Parameters[name].Value = value ?? DBNull.Value;
    }

    private static List<GoodsData> GoodsOf(SqliteConnection db, int roleId)
    {
        // Sorting by site, then bag_index, then id gives the same order on every load, even when
        // two goods share a slot.
        using var command = Command(db, null, """
            SELECT id, goods_id, site, bag_index, count, using_place, kind, forge_level, binding, strong, series, props, start_time, end_time
            FROM goods WHERE role_id = $id ORDER BY site, bag_index, id
            """, ("$id", roleId));
        using var r = command.ExecuteReader();
        var goods = new List<GoodsData>();
        while (r.Read())
        {
            goods.Add(new GoodsData
            {
                Id = r.GetInt32(0), GoodsID = r.GetInt32(1), Site = r.GetInt32(2), BagIndex = r.GetInt32(3), GCount = r.GetInt32(4), Using = r.GetInt32(5),
                Kind = r.GetInt32(6), Forge_level = r.GetInt32(7), Binding = r.GetInt32(8), Strong = r.GetInt32(9), Series = r.GetInt32(10),
                Props = r.IsDBNull(11) ? null : r.GetString(11), Starttime = r.IsDBNull(12) ? null : r.GetString(12), Endtime = r.IsDBNull(13) ? null : r.GetString(13),
            });
        }
        return goods;
    }

    private static List<TaskData> TasksOf(SqliteConnection db, int roleId)
    {
        using var command = Command(db, null, "SELECT task_id, db_id, value1, value2, focus, added, done, stars FROM tasks WHERE role_id = $id ORDER BY task_id", ("$id", roleId));
        using var r = command.ExecuteReader();
        var tasks = new List<TaskData>();
        while (r.Read())
        {
            tasks.Add(new TaskData
            {
                DoingTaskID = r.GetInt32(0), DbID = r.GetInt32(1), DoingTaskVal1 = r.GetInt32(2), DoingTaskVal2 = r.GetInt32(3), DoingTaskFocus = r.GetInt32(4),
                AddDateTime = r.GetInt64(5), DoneCount = r.GetInt32(6), StarLevel = r.GetInt32(7),
            });
        }
        return tasks;
    }

    private static List<PetData> PetsOf(SqliteConnection db, int roleId)
    {
        using var command = Command(db, null, "SELECT record FROM pets WHERE role_id = $id ORDER BY pet_id", ("$id", roleId));
        using var r = command.ExecuteReader();
        var pets = new List<PetData>();
        while (r.Read())
        {
            // A record that PetOf turns into null is left out of the list.
            if (PetOf((byte[])r[0]) is { } pet) pets.Add(pet);
        }
        return pets;
    }

    /// <summary>
    /// Reverses the comma-joined text made in Save, keeping order and duplicates. Empty pieces are
    /// removed, and pieces that are no int, overflow or contain spaces become null, which OfType
    /// drops: "3,,x,-7" gives 3 and -7, and the column's default '' gives an empty list.
    /// </summary>
    private static List<int> ParseTitles(string text) =>
        [.. text.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(t => int.TryParse(t, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var v) ? v : (int?)null).OfType<int>()];
}
