namespace Workshop.Bench;

/// <summary>A change of scene, timed up to the new scene's first picture. Every implementation is found and measured.</summary>
public interface ISceneLoadScenario
{
    /// <summary>The scene to load.</summary>
    string SceneName { get; }

    /// <summary>Takes a bare game to the moment before the load.</summary>
    void Stage(TestGame game);
}
