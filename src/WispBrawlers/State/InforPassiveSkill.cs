namespace WispBrawlers.State;

/// <summary>The stats of a passive skill; <c>TimeRemaining</c> is how long it lasts.</summary>
public sealed record InforPassiveSkill(
    int Id, string Name, float valuePassive, float TimeRemaining, float TimeCooldown, float ValueCondition);
