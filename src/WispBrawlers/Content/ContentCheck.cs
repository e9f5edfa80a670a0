using System.Text.Json;

namespace WispBrawlers.Content;

/// <summary>
/// Finds what is broken in one feature's content. Derive from it beside the feature's tables:
/// the tests find every check and fail with what it reports.
/// </summary>
public abstract class ContentCheck
{
    readonly List<string> problems = [];

    /// <summary>Runs every check of the game.</summary>
    public static IReadOnlyList<string> RunAll() =>
    [
        .. typeof(ContentCheck).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ContentCheck)) && !type.IsAbstract)
            .SelectMany(type => ((ContentCheck)Activator.CreateInstance(type)!).Run()),
    ];

    /// <summary>The problems found, each naming its file and row.</summary>
    public IReadOnlyList<string> Run()
    {
        problems.Clear();
        try
        {
            Check();
        }
        catch (Exception error) when (error.GetBaseException() is JsonException or InvalidDataException or FileNotFoundException)
        {
            problems.Add((error is TypeInitializationException ? error.InnerException! : error).Message);
        }
        return [.. problems];
    }

    protected abstract void Check();

    /// <summary>Reports a problem of a whole file, by its path below content/, unless the condition holds.</summary>
    protected void Require(bool condition, string file, string problem)
    {
        if (!condition)
            problems.Add($"{file}: {problem}");
    }

    /// <summary>Checks each row of a table, and that there are <paramref name="count"/> of them when that is given.</summary>
    protected void Rows<T>(string table, IReadOnlyList<T> rows, Action<T, Row> check, int? count = null)
    {
        var file = Tables.FileOf(table);
        Require(rows.Count == (count ?? rows.Count), file, $"has {rows.Count} rows and needs {count}");
        for (var index = 0; index < rows.Count; index++)
            check(rows[index], new Row(this, file, index));
    }

    /// <summary>The row being checked; reports count rows from 1.</summary>
    protected readonly struct Row(ContentCheck owner, string file, int index)
    {
        public int Index => index;

        public void Require(bool condition, string problem) => owner.Require(condition, $"{file}, row {index + 1}", problem);

        public void RequireHero(int id) => Require(id is >= 0 and < (int)HeroID.None, $"there is no hero {id}");
    }
}
