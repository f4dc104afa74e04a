/*
 * Owns the one SQLite connection and lets one piece of work use it at a time. InTransaction takes
 * the lock, opens the database at first use, and commits when the work returns. The work itself
 * calls Change and Find, which rely on that lock and open connection. A file that SQLite finds
 * damaged on opening can be moved aside and replaced, if the options allow it.
 */
using System.Net;
using Microsoft.Data.Sqlite;

namespace Kavrin.Services;

/// <summary>The SQLite file, used by one call at a time. Statements name their values $1, $2 and so on.</summary>
internal sealed class Database(ServiceOptions options) : IDisposable
{
    public const string FileName = "services.db";

    /// <summary>
    /// How long a statement waits when something else has the file locked.
    /// </summary>
    private const int LongestWaitSeconds = 5;

    // SQLite's result codes.
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA foreign_keys = ON;
        BEGIN;
        CREATE TABLE IF NOT EXISTS players(
            id TEXT PRIMARY KEY, secret_hash TEXT NOT NULL UNIQUE, session_hash TEXT UNIQUE, display_name TEXT, number TEXT UNIQUE);
        CREATE TABLE IF NOT EXISTS user_data(
            player TEXT NOT NULL REFERENCES players ON DELETE CASCADE, key TEXT NOT NULL, value TEXT NOT NULL,
            PRIMARY KEY(player, key));
        CREATE TABLE IF NOT EXISTS directory(
            name TEXT PRIMARY KEY REFERENCES players(number) ON DELETE CASCADE, password_hash TEXT NOT NULL, email TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS used_codes(code TEXT PRIMARY KEY);
        COMMIT;
        """;

    private readonly Lock _gate = new();
    private SqliteConnection? _connection;
    private bool _isDisposed;

    /// <summary>
    /// Keeps all that <paramref name="work"/> changes or, if it throws, nothing. Statements may run only in here.
    /// </summary>
    public T InTransaction<T>(Func<T> work)
    {
        lock (_gate)
        {
            Refusal.Unless(!_isDisposed, HttpStatusCode.ServiceUnavailable, "the service has stopped");
            // If opening fails, the field stays null and the next request tries again.
            _connection ??= Open();
            // Disposing a transaction that was not committed rolls it back, which is how an
            // exception from the work undoes its changes.
            using var transaction = _connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Says whether any row was changed.</summary>
    public bool Change(string statement, params ReadOnlySpan<string> values)
    {
        using var command = Command(statement, values);
        return command.ExecuteNonQuery() > 0;
    }

    /// <summary>The first column of the first row, if there is one.</summary>
    public string? Find(string statement, params ReadOnlySpan<string> values)
    {
        using var command = Command(statement, values);
        // No row gives null and a NULL column gives DBNull; the cast turns both into null. It
        // would do the same to a number, so select only text columns.
        return command.ExecuteScalar() as string;
    }

    public void Dispose()
    {
        lock (_gate)
        {
            // Set under the lock, so running work finishes first and later calls are refused
            // instead of reopening the database.
            _isDisposed = true;
            _connection?.Dispose();
        }
    }

    private SqliteConnection Open()
    {
        // A memory database lasts only as long as its connection, so its data is gone after
        // Dispose.
        if (options.DataFolder == null)
            return Open(":memory:");

        string path = Path.Combine(Directory.CreateDirectory(options.DataFolder).FullName, FileName);
        try
        {
            return Open(path);
        }
        catch (SqliteException exception) when (options.ReplacesDamagedData && exception.SqliteErrorCode is Corrupt or NotADatabase)
        {
            string kept = $"{path}.damaged-{DateTime.UtcNow:yyyyMMdd-HHmmss}";
            // The failed connection is already disposed, so the file is no longer held open. Once
            // it is moved, opening the same path creates an empty database.
            File.Move(path, kept);
            options.ReportFault($"The service's data was damaged and is kept as {kept}: {exception.Message}");
            return Open(path);
        }
    }

    private static SqliteConnection Open(string source)
    {
        // Without pooling, Dispose really closes the file; a pooled connection would keep it open.
        var address = new SqliteConnectionStringBuilder { DataSource = source, Pooling = false, DefaultTimeout = LongestWaitSeconds };
        var connection = new SqliteConnection(address.ToString());
        try
        {
            connection.Open();
            using var setUp = new SqliteCommand(Schema, connection);
            setUp.ExecuteNonQuery();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private SqliteCommand Command(string statement, ReadOnlySpan<string> values)
    {
        // CreateCommand also hands the command the current transaction, which the library demands
        // while one is pending.
        var command = _connection!.CreateCommand();
        command.CommandText = statement;
        // Parameters count from 1, so values[0] is bound to $1. Values are bound and never become
        // part of the SQL text.
        for (int i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i + 1}", values[i]);
        return command;
    }
}
