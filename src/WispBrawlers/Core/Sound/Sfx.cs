namespace WispBrawlers.Core.Sound;

/// <summary>Sound effects that obey the player's sound switch.</summary>
public static class Sfx
{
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

    internal static AudioClip[] Clips(params string[] names) => [.. names.Select(Sounds.Get)];
}
