using Dapper;
using Microsoft.Data.Sqlite;

namespace Fangfield.Server;

/// <summary>Moves a database that cannot be read out of the way, whole, so that a new one can take its place.</summary>
internal static class DamagedDatabase
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    public static readonly string[] Suffixes = ["", "-wal", "-shm"];

    public static void SetAside(string file, TextWriter log)
    {
        if (!File.Exists(file) || IsSound(file))
            return;

        string aside = Enumerable
            .InfiniteSequence(1, 1)
            .Select(number => $"{file}.damaged-{number}")
            .First(name => !File.Exists(name));
        foreach (string suffix in Suffixes.Where(suffix => File.Exists(file + suffix)))
            File.Move(file + suffix, aside + suffix);
        log.WriteLine($"{file} is unreadable and was set aside as {aside}.");
    }

    // Read-only, because closing a writable connection folds the write-ahead log into the file and deletes it.
    private static bool IsSound(string file)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        try
        {
            using var connection = new SqliteConnection(settings.ToString());
            return connection.ExecuteScalar<string>("PRAGMA quick_check(1)") == "ok";
        }
        catch (SqliteException failure) when (failure.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return false;
        }
    }
}
