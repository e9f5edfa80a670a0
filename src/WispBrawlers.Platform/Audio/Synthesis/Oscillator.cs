/*
 * Produces a waveform one sample per call to Next, which advances the phase or the noise state
 * that the following call continues from.
 */
namespace WispBrawlers.Platform.Audio.Synthesis;

/// <summary>Steps through one waveform, with the edges rounded so that high notes don't alias.</summary>
struct Oscillator(Wave wave, uint seed, float startPhase = 0)
{
    const float PulseWidth = 0.25f;
    const float PopFade = 0.985f;

    float cycle = startPhase;
    float pop;
    /// <summary>
    /// The shifts in Noise would turn a state of 0 into 0 for ever, so the lowest bit is set.
    /// </summary>
    uint noiseState = seed | 1;

    /// <param name="step">Cycles per sample.</param>
    /// <param name="bend">Added to the phase, in cycles.</param>
    public float Next(float step, float bend)
    {
        cycle = Wrap(cycle + step);
        var phase = bend == 0 ? cycle : Wrap(cycle + bend);
        // Square and pulse subtract a shifted saw from a saw. The ramps cancel and leave two flat
        // levels, -1 and 1 or -0.5 and 1.5.
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 1 - 4 * MathF.Abs(Wrap(phase + 0.25f) - 0.5f),
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
            Wave.Pulse => Saw(phase, step) - Saw(Wrap(phase + PulseWidth), step),
            Wave.Noise => Noise(),
            _ => Crackle(step),
        };
    }

    static float Wrap(float phase) => phase - MathF.Floor(phase);

    /// <summary>
    /// Within one step of the jump a parabola bends the ramp towards 0. With a step of 0.1, phase
    /// 0.05 gives -0.9 + 0.25 = -0.65.
    /// </summary>
    static float Saw(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        if (phase < step)
        {
            var after = 1 - phase / step;
            return ramp + after * after;
        }

        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return ramp - before * before;
    }

    float Noise()
    {
        noiseState ^= noiseState << 13;
        noiseState ^= noiseState >> 17;
        noiseState ^= noiseState << 5;
        return (int)noiseState / (float)int.MaxValue;
    }

    float Crackle(float chance)
    {
        // A pop starts with a probability of pitch over sample rate, which makes pitch pops a
        // second on average.
        pop = MathF.Abs(Noise()) < chance ? 0.4f + MathF.Abs(Noise()) : pop * PopFade + 1e-9f;
        return pop * Noise();
    }
}
