namespace WispBrawlers.State;

/// <summary>The length in seconds of one of a fighter's timed states.</summary>
public sealed record InforRateCharacter(int id, string name, float timeRate);
