namespace WispBrawlers.Platform.Audio;

/// <summary>One playing of a clip. The main thread turns its knobs; all else belongs to the mixer's thread.</summary>
sealed class Playback(AudioClip clip)
{
    public volatile float Volume = 1;
    public volatile float Pitch = 1;
    public volatile bool Loop;
    public volatile bool Stopped;

    readonly Task<IPlayable> synthesis = clip.Synthesis;
    IPlayhead? playhead;
    float detune;
    float gain;
    float target = float.NaN;
    float step;

    /// <summary>The passes asked for, the first included. Only the main thread adds to it.</summary>
    volatile int passes = 1;

    volatile bool finished;

    public AudioClip Clip => clip;

    /// <summary>
    /// The time in which it fades in at its start, glides to a new volume, and fades out when stopped. At 0 it starts at
    /// full volume and a change takes one block, which is all that a click needs.
    /// </summary>
    public float FadeSeconds { get; init; }

    /// <summary>Once set, nothing more is heard.</summary>
    public bool Finished => finished;

    /// <summary>One more pass, which a clip with loop points joins to the last without a seam.</summary>
    public void Again() => passes++;

    /// <summary>Adds the next frames to the mix, and says whether there will be more.</summary>
    public bool AddTo(Span<Vector2> mix, Span<Vector2> scratch)
    {
        if (playhead is null)
        {
            if (Stopped || !synthesis.IsCompletedSuccessfully)
            {
                finished = Stopped || synthesis.IsFaulted;
                return !finished;
            }
            playhead = synthesis.Result.Begin();
            detune = 1 + clip.Vary * (2 * Random.Shared.NextSingle() - 1);
            gain = FadeSeconds > 0 ? 0 : Volume;
        }

        var stopped = Stopped;
        Aim(stopped ? 0 : Volume, stopped && clip.IsSeamless ? Math.Max(FadeSeconds, AudioClip.Release) : FadeSeconds, mix.Length);
        var hasMore = playhead.Read(scratch, Pitch * detune, Loop || playhead.Pass + 1 < passes);
        for (var i = 0; i < mix.Length; i++)
        {
            gain = gain < target ? MathF.Min(target, gain + step) : MathF.Max(target, gain - step);
            mix[i] += scratch[i] * gain;
        }

        finished = !hasMore || (stopped && gain == 0);
        return !finished;
    }

    /// <summary>A change of volume glides over the fade, or over the block; neither a change nor a stop clicks.</summary>
    void Aim(float volume, float seconds, int frames)
    {
        if (volume == target && seconds > 0)
            return;
        target = volume;
        step = Math.Abs(volume - gain) / Math.Max(frames, seconds * Mixer.SampleRate);
    }
}
