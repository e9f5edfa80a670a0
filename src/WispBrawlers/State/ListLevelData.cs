namespace WispBrawlers.State;

/// <summary>The story's level templates; level number n is at index n - 1.</summary>
public sealed record ListLevelData(IReadOnlyList<LevelData> lstLevelStory);
