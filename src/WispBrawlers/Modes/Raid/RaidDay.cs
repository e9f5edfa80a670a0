namespace WispBrawlers.Modes.Raid;

/// <summary>The stored values of <see cref="VariableSystem.IsPlayedChallenge"/>.</summary>
public static class RaidDay
{
    public const int Unanswered = 0;

    /// <summary>Today's offer was accepted or closed.</summary>
    public const int Answered = 1;

    public const int Won = 2;
}
