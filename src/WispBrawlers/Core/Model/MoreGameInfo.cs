namespace WispBrawlers.Core.Model;

/// <summary>Picks one of a list of other games. With an empty list, its name and link are empty.</summary>
public static class MoreGameInfo
{
    public static string[] listLink = [];
    public static string[] listName = [];
    public static int index;

    static MoreGameInfo() => Statics.ResetOnBoot(() => (listLink, listName, index) = ([], [], 0));

    public static void Init() => index = Rng.Cosmetic.Range(0, listLink.Length);

    public static string GetName() => listName.ElementAtOrDefault(index) ?? "";

    public static string GetLink() => listLink.ElementAtOrDefault(index) ?? "";
}
