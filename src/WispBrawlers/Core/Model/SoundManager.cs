namespace WispBrawlers.Core.Model;

/// <summary>The framework's sound player. It has a switch of its own, and obeys the player's as well.</summary>
public sealed class SoundManager : Component
{
    public static bool isSound = true;

    static SoundManager() => Statics.ResetOnBoot(() => isSound = true);

    static bool IsAudible => isSound && VariableSystem.IsSound;

    /// <summary>Plays the source unless it is playing already.</summary>
    public static void PlaySound(AudioSource? source)
    {
        if (IsAudible && source.Exists() && !source.IsPlaying)
            source.Play();
    }

    public static void PlaySoundNew(AudioSource? source, AudioClip? clip)
    {
        if (IsAudible && source.Exists() && clip is not null)
            source.Play(clip);
    }
}
