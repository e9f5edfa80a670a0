using System.Buffers;
using System.Text.Json;
using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace WispBrawlers.Server.Profiles;

/// <summary>The profiles on disk. Any thread reads; one writer commits all waiting uploads together, with one sync.</summary>
public sealed class ProfileStore : IAsyncDisposable
{
    const int MaxBatch = 4096;

    // SQLite's codes for a corrupt file and a file that is no database.
    static readonly int[] DamageCodes = [11, 26];

    readonly Channel<Upload> uploads = Channel.CreateUnbounded<Upload>(new UnboundedChannelOptions { SingleReader = true });
    readonly SqliteConnection writer;
    readonly Task writing;

    public ProfileStore(string file)
        : this(Connect(file, isChecked: false))
    {
    }

    ProfileStore(SqliteConnection writer)
    {
        this.writer = writer;
        writing = Task.Run(WriteUploads);
    }

    /// <summary>
    /// Opens the file, and when it is damaged sets it aside as "profiles.db.damaged-1" and starts a new one.
    /// <paramref name="setAside"/> is then the name it was given.
    /// </summary>
    public static ProfileStore OpenOrStartAfresh(string file, out string? setAside)
    {
        setAside = null;
        try
        {
            return new ProfileStore(Connect(file, isChecked: true));
        }
        catch (SqliteException damage) when (DamageCodes.Contains(damage.SqliteErrorCode))
        {
            setAside = SetAside(file);
            return new ProfileStore(Connect(file, isChecked: true));
        }
    }

    /// <summary>Adds the profile or replaces the one with its Id. Completes only once it is on disk.</summary>
    public Task SaveAsync(Profile profile)
    {
        var upload = new Upload(profile, new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously));
        ObjectDisposedException.ThrowIf(!uploads.Writer.TryWrite(upload), this);
        return upload.Saved.Task;
    }

    public async ValueTask DisposeAsync()
    {
        uploads.Writer.TryComplete();
        await writing.ConfigureAwait(false);
        writer.Dispose();
        SqliteConnection.ClearPool(writer);
    }

    /// <summary>The list as the game reads it: a JSON object whose "data" holds the rows.</summary>
    internal ReadOnlyMemory<byte> List(Listing listing)
    {
        using var connection = new SqliteConnection(writer.ConnectionString);
        connection.Open();
        using var command = new SqliteCommand(listing.Query, connection);
        using var rows = command.ExecuteReader();

        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer);
        json.WriteStartObject();
        json.WriteStartArray("data");
        for (var position = 1; rows.Read(); position++)
        {
            json.WriteStartObject();
            WriteColumns(rows, json);
            if (listing.PositionField is { } field)
                json.WriteNumber(field, position);

            json.WriteEndObject();
        }

        json.WriteEndArray();
        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenMemory;
    }

    static SqliteConnection Connect(string file, bool isChecked)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file }.ToString());
        try
        {
            connection.Open();
            using var setUp = new SqliteCommand(
                $"PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA cache_size = -65536; {ProfileTable.Schema}", connection);
            setUp.ExecuteNonQuery();
            using var check = new SqliteCommand("PRAGMA quick_check", connection);
            if (isChecked && check.ExecuteScalar() is not "ok")
                throw new SqliteException("The file of profiles is damaged.", errorCode: 11);
            return connection;
        }
        catch
        {
            connection.Dispose();
            SqliteConnection.ClearPool(connection);
            throw;
        }
    }

    /// <summary>Moves the file, with its log of recent writes, to the first free name of the form "profiles.db.damaged-1".</summary>
    static string SetAside(string file)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(name => !Path.Exists(name));
        File.Move(file, aside);
        foreach (var part in (string[])["-wal", "-shm"])
        {
            if (File.Exists(file + part))
                File.Move(file + part, aside + part);
        }
        return aside;
    }

    static void WriteColumns(SqliteDataReader row, Utf8JsonWriter json)
    {
        for (var column = 0; column < row.FieldCount; column++)
        {
            var value = row.GetValue(column);
            if (value is long number)
            {
                json.WriteNumber(row.GetName(column), number);
            }
            else
            {
                json.WriteString(row.GetName(column), (string)value);
            }
        }
    }

    async Task WriteUploads()
    {
        var batch = new List<Upload>();
        while (await uploads.Reader.WaitToReadAsync())
        {
            while (batch.Count < MaxBatch && uploads.Reader.TryRead(out var upload))
                batch.Add(upload);

            try
            {
                ProfileTable.Write(writer, batch.Select(upload => upload.Profile));
                batch.ForEach(upload => upload.Saved.SetResult());
            }
            catch (SqliteException fault)
            {
                batch.ForEach(upload => upload.Saved.SetException(fault));
            }

            batch.Clear();
        }
    }

    sealed record Upload(Profile Profile, TaskCompletionSource Saved);
}
