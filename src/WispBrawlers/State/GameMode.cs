namespace WispBrawlers.State;

/// <summary>The kind of match being set up or played; <c>Challenge</c> is the raid boss, <c>PowerChallenge</c> the tower.</summary>
public enum GameMode
{
    Story,
    Versus,
    Trainning,
    Tournament,
    Pvp,
    Challenge,
    PowerChallenge,
}
