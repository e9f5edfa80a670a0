namespace WispBrawlers.Content;

/// <summary>The given names and surnames from which invented players are named.</summary>
public static class NameLists
{
    public static IReadOnlyList<string> Given => field ??= Read("names/given.txt");

    public static IReadOnlyList<string> Family => field ??= Read("names/family.txt");

    static string[] Read(string file) => Assets.ReadText(file).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
