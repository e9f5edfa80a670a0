using Microsoft.Data.Sqlite;

namespace WispBrawlers.Platform.Storage;

/// <summary>One SQLite file of values. It is open only during a call, so a failure never outlasts its cause.</summary>
sealed class SaveDatabase(string path)
{
    // SQLite's codes for a missing table or column, a corrupt file and a file that is no database.
    static readonly int[] DamageCodes = [1, 11, 26];

    /// <summary>Whether anything has the file's name, even a folder.</summary>
    public bool Exists => Path.Exists(path);

    /// <summary>Null when the file is missing or damaged, or a folder has its name. A file that merely can't be reached throws.</summary>
    public Dictionary<SaveKey, string>? Read()
    {
        if (!File.Exists(path))
            return null;
        try
        {
            using var connection = Open(path, SqliteOpenMode.ReadWrite);
            using var check = new SqliteCommand("PRAGMA integrity_check", connection);
            return check.ExecuteScalar() is "ok" ? ReadValues(connection) : null;
        }
        catch (Exception error) when (error is InvalidDataException
            || (error is SqliteException sqlite && DamageCodes.Contains(sqlite.SqliteErrorCode)))
        {
            return null;
        }
    }

    /// <summary>Applies all of the changes or none. A null value removes its key.</summary>
    public void Change(IEnumerable<KeyValuePair<SaveKey, string?>> changes)
    {
        using var connection = Open(path, SqliteOpenMode.ReadWrite);
        Write(connection, changes);
    }

    /// <summary>Builds a new file beside this one and swaps it in, so that there is a whole one at every moment.</summary>
    public void Replace(Dictionary<SaveKey, string> values)
    {
        var draft = path + ".new";
        File.Delete(draft);
        using (var connection = Open(draft, SqliteOpenMode.ReadWriteCreate))
        {
            using var create = new SqliteCommand(
                """
                PRAGMA journal_mode = MEMORY;
                CREATE TABLE entries (section INTEGER, name TEXT, value BLOB NOT NULL, PRIMARY KEY (section, name)) WITHOUT ROWID
                """,
                connection);
            create.ExecuteNonQuery();
            Write(connection, values!);
        }

        // SQLite would roll the old file's journal back into the new file.
        File.Delete(path + "-journal");
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Moves the file, or a folder in its place, to the first free name of the form "save.db.damaged-1".</summary>
    public void SetAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => !Path.Exists(name));
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
    }

    static SqliteConnection Open(string file, SqliteOpenMode mode)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = file, Mode = mode, Pooling = false, DefaultTimeout = 1 };
        var connection = new SqliteConnection(options.ToString());
        connection.Open();
        return connection;
    }

    static Dictionary<SaveKey, string> ReadValues(SqliteConnection connection)
    {
        var values = new Dictionary<SaveKey, string>();
        using var select = new SqliteCommand("SELECT section, name, value FROM entries", connection);
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            if ((rows[0], rows[1], rows[2]) is not (long section, string name, byte[] stored))
                throw new InvalidDataException("A row holds the wrong types.");
            var key = new SaveKey((SaveSection)section, name);
            values[key] = ValueCodec.Decode(key, stored);
        }
        return values;
    }

    static void Write(SqliteConnection connection, IEnumerable<KeyValuePair<SaveKey, string?>> changes)
    {
        using var transaction = connection.BeginTransaction();
        using var put = new SqliteCommand("REPLACE INTO entries VALUES ($section, $name, $value)", connection, transaction);
        using var remove = new SqliteCommand("DELETE FROM entries WHERE section = $section AND name = $name", connection, transaction);
        foreach (var (key, value) in changes)
        {
            var command = value is null ? remove : put;
            command.Parameters.Clear();
            command.Parameters.AddWithValue("$section", (int)key.Section);
            command.Parameters.AddWithValue("$name", key.Name);
            if (value is not null)
                command.Parameters.AddWithValue("$value", ValueCodec.Encode(key, value));
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }
}
