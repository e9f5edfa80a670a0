namespace WispBrawlers.Core.Model;

/// <summary>Plays a click or a piece of music when told that it may.</summary>
public sealed class AudioManager : Component
{
    public AudioSource? audioClick;

    static AudioManager() => Statics.ResetOnBoot(() => Instance = null);

    /// <summary>The last one that woke.</summary>
    public static AudioManager? Instance { get => field.Alive(); private set; }

    public static void PlayMusic(AudioSource? source, bool isPlay)
    {
        if (isPlay)
            source.Alive()?.Play();
    }

    public void ClickPlay(bool isPlay) => PlayMusic(audioClick, isPlay && audioClick is { IsPlaying: false });

    protected override void Awake() => Instance = this;
}
