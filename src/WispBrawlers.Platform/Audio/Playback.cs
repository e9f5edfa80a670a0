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

    /// <summary>Adds the next frames to the mix, and says whether there will be more.</summary>
    public bool AddTo(Span<Vector2> mix, Span<Vector2> scratch)
    {
        if (playhead is null)
        {
            if (Stopped || !synthesis.IsCompletedSuccessfully)
                return !Stopped && !synthesis.IsFaulted;
            playhead = synthesis.Result.Begin();
            detune = 1 + clip.Vary * (2 * Random.Shared.NextSingle() - 1);
            gain = Volume;
        }

        // Volume slides over the block, so that neither a change nor a stop clicks.
        var stopped = Stopped;
        var slope = ((stopped ? 0 : Volume) - gain) / mix.Length;
        var hasMore = playhead.Read(scratch, Pitch * detune, Loop);
        for (var i = 0; i < mix.Length; i++)
        {
            gain += slope;
            mix[i] += scratch[i] * gain;
        }
        return hasMore && !stopped;
    }
}
