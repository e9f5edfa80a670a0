namespace WispBrawlers.Content;

/// <summary>The story's levels and the sagas that group them.</summary>
public static class StoryTable
{
    /// <summary>Level n is at index n - 1.</summary>
    public static IReadOnlyList<LevelData> Levels => field ??= Tables.Rows<LevelData>("story-levels");

    /// <summary>By <see cref="SAGA"/>.</summary>
    public static IReadOnlyList<SagaInfor> Sagas => field ??= Tables.Rows<SagaInfor>("sagas");

    /// <summary>The player's highest open level.</summary>
    public static LevelData NextLevel => Levels[Math.Clamp(VariableSystem.LevelMax, 1, Levels.Count) - 1];

    /// <summary>The saga that holds a level number, or null.</summary>
    public static SagaInfor? SagaOf(int level) => Sagas.FirstOrDefault(saga => level >= saga.levelMin && level <= saga.levelMax);
}

/// <summary>A saga: its title, and the numbers of its first and last levels.</summary>
public sealed record SagaInfor(SAGA type, Key name, int levelMin, int levelMax);
