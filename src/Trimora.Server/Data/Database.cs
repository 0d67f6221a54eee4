using Microsoft.Data.Sqlite;

namespace Trimora.Server.Data;

/// <summary>The server's one SQLite file. Transactions run one at a time, and are on disk when they return.</summary>
sealed class Database : IDisposable
{
    /// <summary>What turns a database of each older version into one of the next, given the time as @now.</summary>
    static readonly string[] Upgrades =
    [
        // Sessions began to expire. Those opened before count as used at the upgrade.
        "ALTER TABLE Sessions ADD COLUMN LastUsedAt INTEGER NOT NULL DEFAULT 0; UPDATE Sessions SET LastUsedAt = @now",
    ];

    static readonly int SchemaVersion = Upgrades.Length + 1;

    readonly Lock turn = new();
    readonly SqliteConnection connection;

    /// <param name="populate">Fills a new database, in the transaction that creates its tables.</param>
    public Database(string folder, TimeProvider clock, Action<Db> populate)
    {
        Files.CreatePrivateFolder(folder);
        var file = Path.Combine(folder, "trimora.db");
        var source = new SqliteConnectionStringBuilder { DataSource = file, ForeignKeys = true, Pooling = false };
        connection = new SqliteConnection(source.ConnectionString);
        try
        {
            connection.Open();
            connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
            // SQLite's own LIKE ignores the case of ASCII letters only, and gives % and _ a meaning.
            connection.CreateFunction("contains", (string text, string part) => text.Contains(part, StringComparison.OrdinalIgnoreCase));
            Transact(db => CreateOrUpgrade(db, clock, populate));
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Commits what <paramref name="work"/> did unless it throws. Slow work (hashing, pictures, mail) belongs outside.</summary>
    public T Transact<T>(Func<Db, T> work)
    {
        lock (turn)
        {
            using var transaction = connection.BeginTransaction();
            var result = work(connection);
            transaction.Commit();
            return result;
        }
    }

    public void Transact(Action<Db> work) => Transact(db =>
    {
        work(db);
        return true;
    });

    /// <summary>Runs one statement as a transaction and tells how many rows it changed.</summary>
    public int Execute(string sql, object values) => Transact(db => db.Execute(sql, values));

    public void Dispose()
    {
        lock (turn)
            connection.Dispose();
    }

    static void CreateOrUpgrade(Db db, TimeProvider clock, Action<Db> populate)
    {
        var version = db.ExecuteScalar<int>("PRAGMA user_version");
        if (version == SchemaVersion)
            return;

        if (version > SchemaVersion)
            throw new InvalidDataException($"The database is of version {version}, newer than this server's {SchemaVersion}.");

        if (version == 0)
        {
            using var schema = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream("Schema.sql")!);
            db.Execute(schema.ReadToEnd());
            populate(db);
        }
        else
        {
            foreach (var upgrade in Upgrades[(version - 1)..])
                db.Execute(upgrade, new { now = clock.Now() });
        }

        db.Execute($"PRAGMA user_version = {SchemaVersion}");
    }
}
