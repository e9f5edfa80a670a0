namespace WispBrawlers.Core.Sound;

/// <summary>Sound effects that obey the player's sound switch.</summary>
public static class Sfx
{
    /// <summary>Long enough to cross-fade a change of scene, and to take the edge off the battle's swell.</summary>
    const float MusicFadeSeconds = 0.5f;

    /// <summary>Plays a clip of <see cref="Sounds"/> to its end, over whatever else is playing.</summary>
    public static void Play(string clipName, float volume = 1) => Play(Sounds.Get(clipName), volume);

    public static void Play(AudioClip clip, float volume = 1)
    {
        if (VariableSystem.IsSound)
            Sounds.Play(clip, volume);
    }

    /// <summary>Restarts the source, when there is one.</summary>
    public static void Play(AudioSource? source)
    {
        if (VariableSystem.IsSound)
            source?.Play();
    }

    /// <summary>A looping source whose music fades in, glides to each new volume and fades out when it stops.</summary>
    public static AudioSource MusicSource() => new() { Loop = true, FadeSeconds = MusicFadeSeconds };

    internal static AudioClip[] Clips(params string[] names) => [.. names.Select(Sounds.Get)];
}
