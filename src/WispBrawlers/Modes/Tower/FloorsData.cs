namespace WispBrawlers.Modes.Tower;

/// <summary>One floor of the boss table.</summary>
public readonly record struct FloorsData(EnemyID enemyId);
