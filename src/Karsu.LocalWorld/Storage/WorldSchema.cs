namespace Karsu.LocalWorld.Storage;

/// <summary>
/// The tables of the world file, version by version. Each step takes a file from the version before it to its
/// own; a file is brought up step by step from the version it has, each step in its own transaction. Steps
/// once shipped never change: a new column or table is a new step at the end.
/// </summary>
internal static class WorldSchema
{
    /// <summary>The file's mark in its header ("KRSW"): a database without it is some other program's.</summary>
    public const int ApplicationId = 0x4B525357;

    public static int Current => Steps.Count;

    /// <summary>Step n (from 1) makes version n.</summary>
    public static IReadOnlyList<string> Steps { get; } =
    [
        """
        CREATE TABLE accounts (
            user_id       TEXT PRIMARY KEY,
            name          TEXT NOT NULL UNIQUE,
            salt          BLOB NOT NULL,
            password_hash BLOB NOT NULL
        );
        CREATE TABLE roles (
            role_id        INTEGER PRIMARY KEY,
            user_id        TEXT NOT NULL REFERENCES accounts(user_id),
            name           TEXT NOT NULL UNIQUE COLLATE NOCASE,
            sex            INTEGER NOT NULL,
            faction        INTEGER NOT NULL,
            level          INTEGER NOT NULL,
            entered        INTEGER NOT NULL DEFAULT 0,
            map_code       INTEGER NOT NULL DEFAULT 0,
            pos_x          INTEGER NOT NULL DEFAULT 0,
            pos_y          INTEGER NOT NULL DEFAULT 0,
            direction      INTEGER NOT NULL DEFAULT 0,
            experience     INTEGER NOT NULL DEFAULT 0,
            money          INTEGER NOT NULL DEFAULT 0,
            bound_money    INTEGER NOT NULL DEFAULT 0,
            store_money    INTEGER NOT NULL DEFAULT 0,
            token          INTEGER NOT NULL DEFAULT 0,
            bound_token    INTEGER NOT NULL DEFAULT 0,
            guild_money    INTEGER NOT NULL DEFAULT 0,
            main_quick_keys  TEXT,
            other_quick_keys TEXT,
            quick_items      TEXT,
            system_settings  TEXT,
            auto_settings    TEXT,
            title            TEXT,
            self_titles      TEXT NOT NULL DEFAULT '',
            current_title    INTEGER NOT NULL DEFAULT 0,
            role_pic         INTEGER NOT NULL DEFAULT 0,
            current_pet_id   INTEGER NOT NULL DEFAULT -1,
            portal_map       INTEGER,
            portal_x         INTEGER,
            portal_y         INTEGER,
            portal_direction INTEGER
        );
        CREATE INDEX roles_by_account ON roles(user_id);
        CREATE TABLE goods (
            role_id     INTEGER NOT NULL REFERENCES roles(role_id),
            id          INTEGER NOT NULL,
            goods_id    INTEGER NOT NULL,
            site        INTEGER NOT NULL,
            bag_index   INTEGER NOT NULL,
            count       INTEGER NOT NULL,
            using_place INTEGER NOT NULL,
            kind        INTEGER NOT NULL,
            forge_level INTEGER NOT NULL,
            binding     INTEGER NOT NULL,
            strong      INTEGER NOT NULL,
            series      INTEGER NOT NULL,
            props       TEXT,
            start_time  TEXT,
            end_time    TEXT,
            PRIMARY KEY (role_id, id)
        ) WITHOUT ROWID;
        CREATE TABLE tasks (
            role_id  INTEGER NOT NULL REFERENCES roles(role_id),
            task_id  INTEGER NOT NULL,
            db_id    INTEGER NOT NULL,
            value1   INTEGER NOT NULL,
            value2   INTEGER NOT NULL,
            focus    INTEGER NOT NULL,
            added    INTEGER NOT NULL,
            done     INTEGER NOT NULL,
            stars    INTEGER NOT NULL,
            PRIMARY KEY (role_id, task_id)
        ) WITHOUT ROWID;
        CREATE TABLE pets (
            role_id INTEGER NOT NULL REFERENCES roles(role_id),
            pet_id  INTEGER NOT NULL,
            record  BLOB NOT NULL,
            PRIMARY KEY (role_id, pet_id)
        ) WITHOUT ROWID;
        """,
    ];
}
