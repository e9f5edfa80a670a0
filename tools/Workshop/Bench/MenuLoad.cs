namespace Workshop.Bench;

/// <summary>From the start-up scene to the title picture.</summary>
public sealed class MenuLoad : ISceneLoadScenario
{
    public string SceneName => SceneNames.Menu;

    public void Stage(TestGame game)
    {
        Scene.Load(SceneNames.StartUp);
        game.Tick();
    }
}
