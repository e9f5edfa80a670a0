namespace WispBrawlers.Platform.Audio;

/// <summary>
/// Keeps stereo frames under a ceiling. It holds the sound back by <see cref="LookAhead"/> frames: the gain that a loud
/// frame needs is the lowest asked for over that span, averaged over it again, so it has sunk smoothly to the peak's
/// need by the time the peak is heard. It comes back up slowly, so that a burst does not pump what plays under it.
/// </summary>
sealed class Limiter
{
    /// <summary>About 6 ms.</summary>
    public const int LookAhead = 256;

    readonly float ceiling;
    readonly float recovery;

    // The frames held back, the gain each frame asked for, the lowest over the span before each, and their sum.
    readonly Vector2[] delayed = new Vector2[LookAhead - 1];
    readonly float[] asked = new float[LookAhead];
    readonly float[] lowest = new float[LookAhead];
    readonly long[] rising = new long[LookAhead];
    int risingFirst, risingCount;
    double lowestSum = LookAhead;
    long frame;
    float gain = 1;

    /// <param name="releaseSeconds">The time in which it gives back about two thirds of the gain it took.</param>
    public Limiter(float ceiling, float releaseSeconds)
    {
        this.ceiling = ceiling;
        recovery = 1 - MathF.Exp(-1 / (releaseSeconds * Mixer.SampleRate));
        Array.Fill(lowest, 1);
    }

    /// <summary>The lowest gain applied since <see cref="TakeLeastGain"/> was last called.</summary>
    public float LeastGain { get; private set; } = 1;

    public float TakeLeastGain()
    {
        var least = LeastGain;
        LeastGain = gain;
        return least;
    }

    public void Process(Span<Vector2> block)
    {
        foreach (ref var sample in block)
        {
            var slot = (int)(frame % LookAhead);
            var peak = MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y));

            // The lowest asked over the last LookAhead frames, from a queue of the frames whose asked gains only rise.
            if (risingCount > 0 && rising[risingFirst] <= frame - LookAhead)
            {
                risingFirst = (risingFirst + 1) % LookAhead;
                risingCount--;
            }
            asked[slot] = peak > ceiling ? ceiling / peak : 1;
            while (risingCount > 0 && asked[rising[(risingFirst + risingCount - 1) % LookAhead] % LookAhead] >= asked[slot])
                risingCount--;
            rising[(risingFirst + risingCount++) % LookAhead] = frame;

            var least = asked[rising[risingFirst] % LookAhead];
            lowestSum += least - lowest[slot];
            lowest[slot] = least;
            var wanted = MathF.Min(1, (float)(lowestSum / LookAhead));

            gain = wanted < gain ? wanted : gain + (wanted - gain) * recovery;
            LeastGain = MathF.Min(LeastGain, gain);

            var hold = (int)(frame % delayed.Length);
            var heard = delayed[hold];
            delayed[hold] = sample;
            sample = heard * gain;
            frame++;
        }
    }
}
