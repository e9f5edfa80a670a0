namespace Workshop.Balance;

/// <summary>The tables of a <see cref="Survey"/>.</summary>
public enum Section
{
    Opening,
    Sagas,
    Versus,
    Attacks,
    Raid,
    Pvp,
    Tower,
}
