namespace WispBrawlers.Core.Model;

/// <summary>Keeps the audio source on its node playing from scene to scene.</summary>
public sealed class BackgroundMusic : Core.Singleton<BackgroundMusic>
{
    public BackgroundMusic() => IsDontDestroyOnLoad = true;

    public void OnOffMusic(bool isSound) => Node.Get<AudioSource>()?.Mute = !isSound;
}
