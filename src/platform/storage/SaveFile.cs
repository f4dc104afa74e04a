using Microsoft.Data.Sqlite;

namespace Kavrin.Platform;

/// <summary>The SQLite file behind <see cref="Prefs"/>, and the lock that keeps a second game out of its folder.</summary>
internal sealed class SaveFile : IDisposable
{
    public const string FileName = "prefs.db";

    private const string LockFileName = "prefs.lock";
    private const int LongestWaitSeconds = 1;

    // SQLite's result codes. The first is what a table of another shape gives.
    private const int SqlError = 1;
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private static readonly string[] CompanionSuffixes = ["-wal", "-shm", "-journal"];

    private readonly string _path;
    private readonly FileStream _lock;
    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _put;
    private readonly SqliteCommand _delete;

    // A frame's writes are one transaction. These are kept ready, rather than made afresh by each of the frames that write,
    // several times a second while driving.
    private readonly SqliteCommand _begin;
    private readonly SqliteCommand _commit;
    private readonly SqliteCommand _rollBack;

    /// <summary>Opens or makes the file, and reads it into <paramref name="values"/>.</summary>
    public SaveFile(string folder, Dictionary<string, object> values)
    {
        _path = Path.GetFullPath(Path.Combine(folder, FileName));
        _lock = TakeLock(folder);
        var address = new SqliteConnectionStringBuilder { DataSource = _path, Pooling = false, DefaultTimeout = LongestWaitSeconds };
        _connection = new SqliteConnection(address.ToString());
        _put = Statement("INSERT OR REPLACE INTO prefs(key, value) VALUES($key, $value)", "$key", "$value");
        _delete = Statement("DELETE FROM prefs WHERE key = $key", "$key");
        (_begin, _commit, _rollBack) = (Statement("BEGIN IMMEDIATE"), Statement("COMMIT"), Statement("ROLLBACK"));
        try
        {
            RequireWritable();
            LoadOrStartAfresh(values);
        }
        catch (Exception exception) when (exception is SqliteException or IOException or UnauthorizedAccessException)
        {
            Dispose();
            throw new SaveFileException($"The save file {_path} cannot be opened: {exception.Message}", exception);
        }
    }

    /// <summary>Where a damaged file was moved to.</summary>
    public string? SetAsidePath { get; private set; }

    /// <summary>Writes all of the changes or none; a null value deletes its key.</summary>
    public bool TryWrite(Dictionary<string, object?> changes)
    {
        bool isOpen = false;
        try
        {
            _begin.ExecuteNonQuery();
            isOpen = true;
            foreach (var (key, value) in changes)
            {
                var statement = value == null ? _delete : _put;
                statement.Parameters[0].Value = key;
                _put.Parameters[1].Value = value;
                statement.ExecuteNonQuery();
            }

            _commit.ExecuteNonQuery();
            isOpen = false;
            return true;
        }
        catch (SqliteException exception)
        {
            Log.Warning($"The save file {_path} cannot be written: {exception.Message}");
            return false;
        }
        finally
        {
            // Whatever stopped the writes, the next frame's must not find this transaction still open.
            if (isOpen)
                RollBack();
        }
    }

    public void Dispose()
    {
        _put.Dispose();
        _delete.Dispose();
        _begin.Dispose();
        _commit.Dispose();
        _rollBack.Dispose();
        _connection.Dispose();
        _lock.Dispose();
    }

    /// <summary>A failed commit may already have ended the transaction, and then there is nothing to undo.</summary>
    private void RollBack()
    {
        try
        {
            _rollBack.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
        }
    }

    /// <summary>The system lets go of the lock when the process ends, however it ends.</summary>
    private static FileStream TakeLock(string folder)
    {
        string path = Path.Combine(folder, LockFileName);
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (File.Exists(path))
        {
            throw new SaveFileException($"Another game is already running on the data folder {folder}.", exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new SaveFileException($"The data folder {folder} cannot be used: {exception.Message}", exception);
        }
    }

    /// <summary>SQLite would open a read-only file without complaint, and all that was played on it would be lost.</summary>
    private void RequireWritable()
    {
        foreach (string path in CompanionSuffixes.Select(suffix => _path + suffix).Prepend(_path).Where(File.Exists))
            File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite).Dispose();
    }

    private void LoadOrStartAfresh(Dictionary<string, object> values)
    {
        try
        {
            Load(values);
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is SqlError or Corrupt or NotADatabase)
        {
            _connection.Close();
            SetAside();
            Log.Warning($"The save file was damaged and is kept as {SetAsidePath}: {exception.Message}");
            values.Clear();
            Load(values);
        }
    }

    private void Load(Dictionary<string, object> values)
    {
        _connection.Open();
        if (Execute("PRAGMA quick_check") is string verdict and not "ok")
            throw new SqliteException(verdict, Corrupt);

        Execute("CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");
        ReadRows(values);
        Execute("PRAGMA journal_mode = WAL");
        Execute("PRAGMA synchronous = NORMAL");
    }

    private void ReadRows(Dictionary<string, object> values)
    {
        using var query = Statement("SELECT key, value FROM prefs WHERE key IS NOT NULL");
        using var rows = query.ExecuteReader();
        while (rows.Read())
        {
            object? value = rows.GetValue(1) switch
            {
                long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
                double real when float.IsFinite((float)real) => (float)real,
                string text => text,
                _ => null,
            };
            if (value != null)
                values[rows.GetString(0)] = value;
        }
    }

    private void SetAside()
    {
        SetAsidePath = Enumerable.InfiniteSequence(1, 1)
            .Select(number => $"{_path}.damaged-{number}")
            .First(path => !Path.Exists(path));
        foreach (string suffix in CompanionSuffixes.Where(suffix => File.Exists(_path + suffix)))
            File.Move(_path + suffix, SetAsidePath + suffix, overwrite: true);
        File.Move(_path, SetAsidePath);
    }

    private object? Execute(string sql)
    {
        using var statement = Statement(sql);
        return statement.ExecuteScalar();
    }

    private SqliteCommand Statement(string sql, params ReadOnlySpan<string> parameters)
    {
        var statement = _connection.CreateCommand();
        statement.CommandText = sql;
        foreach (string name in parameters)
            statement.Parameters.AddWithValue(name, null);
        return statement;
    }
}
