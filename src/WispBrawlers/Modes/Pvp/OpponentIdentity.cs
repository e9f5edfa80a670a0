namespace WispBrawlers.Modes.Pvp;

/// <summary>The name, flag and avatar under which the game's own fighter appears.</summary>
public sealed record OpponentIdentity(string Name, int Flag, int Avatar)
{
    public static OpponentIdentity Invent()
    {
        var flag = Rng.Range(0, Flags.Countries.Count);
        var name = Flags.Countries[flag].hasGivenNames ? Utils.RandomName() : NumberedName();
        return new(name, flag, Rng.Range(0, HeroTable.Heroes.Count));
    }

    /// <summary>
    /// The player in the server's reply, renamed if that is the player themselves: by the name, or by the id when the
    /// server still holds a name that the player has since changed. Null when there is none.
    /// </summary>
    public static OpponentIdentity? Read(string reply) =>
        ServerRow.ReadAll(reply, nameof(DataUser.Name), nameof(DataUser.IdNational), nameof(DataUser.IdAvt)) is [{ Name: not "" } row, ..]
            ? new(row.IsOwn || row.Name == PlayerProfile.Name ? NumberedName() : row.Name, row.Flag, row.Avatar)
            : null;

    static string NumberedName() => $"{PlayerProfile.NamePrefix}{Rng.Range(100_000, 999_999)}";
}
