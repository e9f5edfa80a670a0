/*
 * Stages a load of the gameplay scene by handing over a fight with default arguments.
 */
namespace Workshop.Bench;

/// <summary>Loading the battle scene.</summary>
public sealed class BattleLoad : ISceneLoadScenario
{
    public string SceneName => SceneNames.GamePlay;

    public void Stage(TestGame game) => game.HandOverFight();
}
