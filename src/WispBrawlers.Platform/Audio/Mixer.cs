using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace WispBrawlers.Platform.Audio;

/// <summary>
/// Sums what is playing into the stream that the sound device pulls. It never waits for the game or the synthesiser.
/// The effects are summed apart and levelled when many pile up, so that a crowd of blasts neither ducks the music nor
/// drives the whole mix into the final limiter.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>The limiter lets no sample past this.</summary>
    public const float Ceiling = 0.95f;

    /// <summary>
    /// What the effects are scaled by before they are summed with the music. Written to peak at 0.2 to 0.6, the loudest is
    /// heard at about 0.3, so both sides' ultimates at once, which peak at about three times that, are held under
    /// <see cref="EffectsCeiling"/> by no more than 2 dB.
    /// </summary>
    public const float EffectsGain = 0.5f;

    /// <summary>Where the effects together are held, with room left for the music under <see cref="Ceiling"/>.</summary>
    public const float EffectsCeiling = 0.85f;

    internal const int BlockFrames = 256;

    const int MostAtOnce = 32;

    readonly ConcurrentQueue<Playback> starting = new();
    readonly List<Playback> playing = new(MostAtOnce + 1);
    readonly Vector2[] scratch = new Vector2[BlockFrames];
    readonly Vector2[] effects = new Vector2[BlockFrames];
    readonly Limiter effectsLimiter = new(EffectsCeiling, releaseSeconds: 0.25f);
    readonly Limiter limiter = new(Ceiling, releaseSeconds: 0.4f);

    /// <summary>Fills the buffer with the next interleaved stereo samples. One thread at a time, usually the device's.</summary>
    public void Mix(Span<float> samples)
    {
        while (starting.TryDequeue(out var playback))
            Admit(playback);

        samples.Clear();
        var frames = AsFrames(samples);
        for (var at = 0; at < frames.Length; at += BlockFrames)
        {
            var block = frames.Slice(at, Math.Min(BlockFrames, frames.Length - at));
            var effectsBlock = effects.AsSpan(0, block.Length);
            effectsBlock.Clear();
            for (var i = playing.Count - 1; i >= 0; i--)
            {
                if (!playing[i].AddTo(playing[i].Clip.IsMusic ? block : effectsBlock, scratch.AsSpan(0, block.Length)))
                    playing.RemoveAt(i);
            }

            foreach (ref var sample in effectsBlock)
                sample *= EffectsGain;
            effectsLimiter.Process(effectsBlock);
            for (var i = 0; i < block.Length; i++)
                block[i] += effectsBlock[i];
            limiter.Process(block);
        }
    }

    /// <summary>The lowest gain that the final limiter has applied to the whole mix since the last call, where 1 is none.</summary>
    public float TakeLeastGain() => limiter.TakeLeastGain();

    /// <summary>The same for the effects alone, when they pile up.</summary>
    public float TakeLeastEffectsGain() => effectsLimiter.TakeLeastGain();

    internal static Span<Vector2> AsFrames(Span<float> samples) => MemoryMarshal.Cast<float, Vector2>(samples);

    internal void Start(Playback playback) => starting.Enqueue(playback);

    /// <summary>In a crowd the oldest one-off sound gives way, so that music never does.</summary>
    void Admit(Playback playback)
    {
        playing.Add(playback);
        if (playing.Count > MostAtOnce)
            playing.RemoveAt(Math.Max(0, playing.FindIndex(static other => !other.Loop)));
    }
}
