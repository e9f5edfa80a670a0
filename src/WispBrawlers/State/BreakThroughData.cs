namespace WispBrawlers.State;

/// <summary>One breakthrough stage: the special form's bonus, seconds, cooldown and uses a match, and a battle-power factor.</summary>
public sealed record BreakThroughData(
    int levelBreak, int percentIncrease, int timeDuring, int timeCooldown, int limitUse, float factorBP);
