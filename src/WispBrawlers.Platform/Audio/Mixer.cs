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

    /// <summary>How far the limiter looks ahead, about 6 ms: a peak is met by a gain that has sunk smoothly to it.</summary>
    const int LookAhead = 256;

    /// <summary>The share of the lost gain that the limiter gives back with each frame: a third of it in about 0.4 s.</summary>
    static readonly float Recovery = 1 - MathF.Exp(-1 / (0.4f * SampleRate));

    readonly ConcurrentQueue<Playback> starting = new();
    readonly List<Playback> playing = new(MostAtOnce + 1);
    readonly Vector2[] scratch = new Vector2[BlockFrames];

    // The limiter: the frames it holds back, the gain each of them asks for, the lowest of the last few, and their mean.
    readonly Vector2[] delayed = new Vector2[LookAhead - 1];
    readonly float[] asked = new float[LookAhead];
    readonly float[] lowest = new float[LookAhead];
    readonly long[] rising = new long[LookAhead];
    int risingFirst, risingCount;
    double lowestSum = LookAhead;
    long frame;
    float limiterGain = 1;
    float leastGain = 1;

    public Mixer() => Array.Fill(lowest, 1);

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

    /// <summary>The lowest gain that the limiter has applied since the last call, where 1 is none.</summary>
    public float TakeLeastGain()
    {
        var least = leastGain;
        leastGain = limiterGain;
        return least;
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

    /// <summary>
    /// Holds the sound back by <see cref="LookAhead"/> frames. The gain that a loud frame needs is the lowest of those
    /// asked for over that span, averaged over it again, so it has sunk to the peak's need by the time the peak is
    /// heard, and it comes back up slowly, so that a burst does not pump what plays under it.
    /// </summary>
    void Limit(Span<Vector2> block)
    {
        foreach (ref var frame in block)
        {
            var slot = (int)(this.frame % LookAhead);
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));

            // The lowest asked over the last LookAhead frames, from a queue of the frames whose gains only rise.
            if (risingCount > 0 && rising[risingFirst] <= this.frame - LookAhead)
            {
                risingFirst = (risingFirst + 1) % LookAhead;
                risingCount--;
            }
            asked[slot] = peak > Ceiling ? Ceiling / peak : 1;
            while (risingCount > 0 && asked[rising[(risingFirst + risingCount - 1) % LookAhead] % LookAhead] >= asked[slot])
                risingCount--;
            rising[(risingFirst + risingCount++) % LookAhead] = this.frame;

            var least = asked[rising[risingFirst] % LookAhead];
            lowestSum += least - lowest[slot];
            lowest[slot] = least;
            var wanted = MathF.Min(1, (float)(lowestSum / LookAhead));

            limiterGain = wanted < limiterGain ? wanted : limiterGain + (wanted - limiterGain) * Recovery;
            leastGain = MathF.Min(leastGain, limiterGain);

            var hold = (int)(this.frame % delayed.Length);
            var heard = delayed[hold];
            delayed[hold] = frame;
            frame = heard * limiterGain;
            this.frame++;
        }
    }
}
