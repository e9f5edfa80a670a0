namespace WispBrawlers.Core.Screens;

/// <summary>Leaves the start-up scene for another after a while.</summary>
public sealed class LoadingScene(string nameSceneLoad, float timeToLoad) : Component
{
    public void LoadingNextScene() => Scene.Load(nameSceneLoad);

    protected override void Start() => After(timeToLoad, LoadingNextScene);
}
