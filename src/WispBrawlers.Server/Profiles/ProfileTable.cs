/*
 * Derives the SQL of the profiles table from the public properties of Profile and writes batches
 * with it. Schema has to run on a file before Write does, as ProfileStore sees to when it
 * connects.
 */
using Microsoft.Data.Sqlite;

namespace WispBrawlers.Server.Profiles;

/// <summary>The table of profiles, with a column for each field of <see cref="Profile"/>.</summary>
static class ProfileTable
{
    /// <summary>
    /// Must stay above Upsert: static fields are set in the order of the text, and Upsert reads
    /// this one through Each.
    /// </summary>
    static readonly System.Reflection.PropertyInfo[] Fields = typeof(Profile).GetProperties();

    public static string Schema => $"""
        CREATE TABLE IF NOT EXISTS profiles (
            Seq INTEGER PRIMARY KEY,
            {string.Join(", ", Fields.Select(each => $"{each.Name} {(each.PropertyType == typeof(int) ? "INTEGER" : "TEXT")} NOT NULL"))},
            UNIQUE (Id));
        CREATE INDEX IF NOT EXISTS by_pvp ON profiles (PvpPoint DESC, Seq, Id);
        CREATE INDEX IF NOT EXISTS by_tower ON profiles (StagePowerChallenge DESC, Seq);
        """;

    /// <summary>
    /// Updates in place on a known Id, so the row keeps its Seq and with it the player's place
    /// among equal scores.
    /// </summary>
    static readonly string Upsert = $"""
        INSERT INTO profiles ({Each("{0}")}) VALUES ({Each("${0}")})
        ON CONFLICT (Id) DO UPDATE SET {Each("{0} = excluded.{0}")}
        """;

    /// <summary>Adds or replaces the profiles, all in one transaction.</summary>
    public static void Write(SqliteConnection connection, IEnumerable<Profile> profiles)
    {
        // Rolled back on dispose unless committed, so one failing row undoes the whole batch.
        using var transaction = connection.BeginTransaction();
        using var command = new SqliteCommand(Upsert, connection, transaction);
        var parameters = Array.ConvertAll(Fields, field => command.Parameters.AddWithValue("$" + field.Name, DBNull.Value));
        foreach (var profile in profiles)
        {
            for (var index = 0; index < Fields.Length; index++)
                parameters[index].Value = Fields[index].GetValue(profile);

            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    /// <summary>
    /// For example, "{0} = excluded.{0}" becomes "Id = excluded.Id, Name = excluded.Name" and so
    /// on.
    /// </summary>
    static string Each(string pattern) => string.Join(", ", Fields.Select(field => pattern.Replace("{0}", field.Name)));
}
