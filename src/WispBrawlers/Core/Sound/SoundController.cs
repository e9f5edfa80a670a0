namespace WispBrawlers.Core.Sound;

/// <summary>The menu's music, clicks, jingles and roster voices.</summary>
public sealed class SoundController : Singleton<SoundController>
{
    /// <summary>As loud as the fight's music, with the jingles sitting level with it.</summary>
    public const float MusicVolume = 0.3f;

    public const float MusicVolumeUnderVoices = 0.15f;

    public readonly AudioSource audioMusic = Sfx.MusicSource();
    public readonly AudioSource audioSound = new();

    /// <summary>By <see cref="MenuSound"/>.</summary>
    public readonly AudioClip[] arrSoundClips = Sfx.Clips(
        "ui/click", "reward/prize", "ui/back", "ui/denied", "reward/coins", "reward/gift", "ui/saga-clear");

    public readonly AudioClip[] audioClipsMenu = Sfx.Clips(Playlist.Menu);

    long clickTick = -1;

    /// <summary>
    /// A sound asked for while another plays is dropped. A click of the same tick gives way, though: a purchase is
    /// granted by the very press that clicks, and its jingle would otherwise never be heard.
    /// </summary>
    public void PlaySound(int id)
    {
        var onlyJustClicked = clickTick == Time.Tick && audioSound.Clip == arrSoundClips[MenuSound.Click];
        if (VariableSystem.IsSound && (!audioSound.IsPlaying || onlyJustClicked))
            audioSound.Play(arrSoundClips[id]);
    }

    public void PlaySoundClick()
    {
        if (!VariableSystem.IsSound)
            return;
        audioSound.Play(arrSoundClips[MenuSound.Click]);
        clickTick = Time.Tick;
    }

    public void PlayMusic(bool isPlay)
    {
        if (!isPlay)
        {
            audioMusic.Stop();
        }
        else if (VariableSystem.IsMusic)
        {
            audioMusic.Volume = MusicVolume;
            audioMusic.Play(Playlist.Take(audioClipsMenu));
            Playlist.Ready(Sfx.Clips(Playlist.Battle)); // The battle's next piece, while the menu plays.
        }
    }

    /// <summary>Brings the music back up on leaving the roster.</summary>
    public void SetVolumeMusicOnBackShopHero() => audioMusic.Volume = MusicVolume;

    /// <summary>A hero's call in the roster, with the music turned down under it.</summary>
    public void PlaySoundShopHero(int heroId)
    {
        if (!VariableSystem.IsSound)
            return;
        audioMusic.Volume = MusicVolumeUnderVoices;
        audioSound.Volume = 1;
        audioSound.Play(soundShopHero(heroId));
    }

    protected override void Awake()
    {
        base.Awake();
        Node.AddChild(new Node("Music")).Add(audioMusic);
        Node.AddChild(new Node("Sound")).Add(audioSound);
    }

    static AudioClip? soundShopHero(int heroId) => heroId is >= 0 and < (int)HeroID.None ? Voices.Greeting(heroId) : null;
}
