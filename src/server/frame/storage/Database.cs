using Dapper;
using Microsoft.Data.Sqlite;

namespace Fangfield.Server;

/// <summary>The SQLite file. Transactions run one at a time, and each is on disk before it returns.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    // The turn is never disposed, as it is never asked for its wait handle: a call still waiting for it when the file
    // is closed is let through to be refused, and gives it back.
#pragma warning disable CA2213
    private readonly SemaphoreSlim _turn = new(1, 1);
#pragma warning restore CA2213
    private readonly SqliteConnection _connection;
    private readonly Clock _clock;
    private volatile bool _isClosed;

    public Database(ServerOptions options, Clock clock)
    {
        _clock = clock;
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(options.DataFolder, FileName),
            ForeignKeys = true,
            Pooling = false,
        };
        if (options.SetsDamagedDatabaseAside)
            DamagedDatabase.SetAside(settings.DataSource, options.ErrorLog);
        // The log and the shared memory are made with the file's own rights, but older ones may be lying there.
        foreach (string suffix in DamagedDatabase.Suffixes)
            if (suffix == "" || File.Exists(settings.DataSource + suffix))
                OwnerOnly.Claim(settings.DataSource + suffix);
        _connection = new SqliteConnection(settings.ToString());
        _connection.Open();
        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
    }

    /// <summary>Rows written since the file was opened.</summary>
    public long TotalChanges => Find<long>("SELECT total_changes()");

    /// <summary>Brings each feature's tables up to its latest version.</summary>
    public void Migrate(IEnumerable<Feature> features) =>
        Transact(() =>
        {
            Execute("CREATE TABLE IF NOT EXISTS SchemaVersion (Feature TEXT PRIMARY KEY, Version INTEGER NOT NULL)");
            foreach (Feature feature in features.Where(feature => feature.Schema.Length > 0))
                Migrate(feature.GetType().Name, feature.Schema);
        });

    public async Task<T> TransactAsync<T>(Func<T> work)
    {
        await _turn.WaitAsync();
        return TakeTurn(work);
    }

    public T Transact<T>(Func<T> work)
    {
        _turn.Wait();
        return TakeTurn(work);
    }

    public void Transact(Action work) =>
        Transact(() =>
        {
            work();
            return true;
        });

    /// <summary>A step within a transaction that a refusal undoes by itself, leaving the rest to go on.</summary>
    public bool Attempt(Action step)
    {
        Execute("SAVEPOINT Attempt");
        try
        {
            step();
            Execute("RELEASE Attempt");
            return true;
        }
        catch (Refusal)
        {
            Execute("ROLLBACK TO Attempt; RELEASE Attempt");
            return false;
        }
    }

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string sql, object? values = null) => _connection.Execute(sql, values);

    public List<T> Query<T>(string sql, object? values = null) => _connection.Query<T>(sql, values).AsList();

    public T? Find<T>(string sql, object? values = null) => _connection.QueryFirstOrDefault<T>(sql, values);

    /// <summary>The player's one row of a table, or a fresh unsaved one.</summary>
    public T Of<T>(Player player)
        where T : PlayerRecord, new() => AllOf<T>(player).SingleOrDefault() ?? new T { PlayerId = player.Id };

    /// <summary>The player's rows of a table, oldest first.</summary>
    public List<T> AllOf<T>(Player player)
        where T : PlayerRecord =>
        Query<T>($"SELECT * FROM {typeof(T).Name} WHERE PlayerId = @Id ORDER BY rowid", player);

    /// <summary>Inserts the row, or updates the one with the same key.</summary>
    public void Save<T>(T record)
        where T : PlayerRecord => Execute(Upsert<T>.Sql, record);

    /// <summary>Changes and saves the player's one row of a table.</summary>
    public T Update<T>(Player player, Action<T> change)
        where T : PlayerRecord, new()
    {
        T record = Of<T>(player);
        change(record);
        Save(record);
        return record;
    }

    public void DeleteAllOf<T>(Player player)
        where T : PlayerRecord => Execute($"DELETE FROM {typeof(T).Name} WHERE PlayerId = @Id", player);

    /// <summary>
    /// Refuses the calls that still wait for their turn once the server has stopped: their callers are gone, and what
    /// they would call on is being taken down.
    /// </summary>
    public void Close() => _isClosed = true;

    public void Dispose()
    {
        Close();
        _turn.Wait();
        _connection.Dispose();
        _turn.Release();
    }

    private T TakeTurn<T>(Func<T> work)
    {
        try
        {
            if (_isClosed)
                throw new Refusal(ResultCode.ServerFault, "The server has stopped");
            _clock.Tick();
            using SqliteTransaction transaction = _connection.BeginTransaction();
            T result = work();
            transaction.Commit();
            return result;
        }
        finally
        {
            _turn.Release();
        }
    }

    private void Migrate(string feature, string[] scripts)
    {
        int version = Find<int>("SELECT Version FROM SchemaVersion WHERE Feature = @feature", new { feature });
        if (version > scripts.Length)
            throw new IOException($"{FileName} was written by a newer version of the game.");
        if (version == scripts.Length)
            return;
        foreach (string script in scripts[version..])
            Execute(script);
        Execute("REPLACE INTO SchemaVersion VALUES (@feature, @Length)", new { feature, scripts.Length });
    }

    private static class Upsert<T>
    {
        private static readonly string[] Columns =
        [
            .. typeof(T).GetProperties().Where(property => property.CanWrite).Select(property => property.Name),
        ];

        public static readonly string Sql =
            $"INSERT INTO {typeof(T).Name} ({Each(name => $"[{name}]")}) VALUES ({Each(name => $"@{name}")}) "
            + $"ON CONFLICT DO UPDATE SET {Each(name => $"[{name}] = @{name}")}";

        private static string Each(Func<string, string> format) => string.Join(", ", Columns.Select(format));
    }
}
