using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace WispBrawlers.Platform.Audio;

/// <summary>Sums what is playing into the stream that the sound device pulls. It never waits for the game or the synthesiser.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>The limiter lets no sample past this.</summary>
    public const float Ceiling = 0.95f;

    internal const int BlockFrames = 256;

    const int MostAtOnce = 32;

    /// <summary>The share of the lost gain that the limiter gives back with each frame: about 0.15 s in all.</summary>
    const float Recovery = 1 / (0.15f * SampleRate);

    readonly ConcurrentQueue<Playback> starting = new();
    readonly List<Playback> playing = new(MostAtOnce + 1);
    readonly Vector2[] scratch = new Vector2[BlockFrames];
    float limiterGain = 1;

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
            for (var i = playing.Count - 1; i >= 0; i--)
            {
                if (!playing[i].AddTo(block, scratch.AsSpan(0, block.Length)))
                    playing.RemoveAt(i);
            }
            Limit(block);
        }
    }

    internal static Span<Vector2> AsFrames(Span<float> samples) => MemoryMarshal.Cast<float, Vector2>(samples);

    internal void Start(Playback playback) => starting.Enqueue(playback);

    /// <summary>In a crowd the oldest one-off sound gives way, so that music never does.</summary>
    void Admit(Playback playback)
    {
        playing.Add(playback);
        if (playing.Count > MostAtOnce)
            playing.RemoveAt(Math.Max(0, playing.FindIndex(static other => !other.Loop)));
    }

    void Limit(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain += (1 - limiterGain) * Recovery;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            frame *= limiterGain;
        }
    }
}
