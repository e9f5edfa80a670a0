/*
 * Splits a signal into low, band and high parts, one sample per Step. Tune must come first and may
 * be called again mid-sound, since it leaves the two running states alone.
 */
namespace WispBrawlers.Platform.Audio.Synthesis;

/// <summary>A two-pole state-variable filter, stable however fast its cut-off moves.</summary>
struct Filter
{
    /// <summary>
    /// The tangent in Tune shoots up towards half the sample rate, so higher cut-offs are held
    /// here.
    /// </summary>
    const float HighestCutOff = Mixer.SampleRate * 0.45f;

    float tuning;
    float damping;
    float scale;
    float bandState;
    float lowState;

    public void Tune(float hertz, float resonance)
    {
        tuning = MathF.Tan(MathF.PI * MathF.Min(hertz, HighestCutOff) / Mixer.SampleRate);
        damping = 1 / resonance;
        scale = 1 / (1 + tuning * (tuning + damping));
    }

    public (float Low, float Band, float High) Step(float input)
    {
        var band = scale * (bandState + tuning * (input - lowState));
        var low = lowState + tuning * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band * damping, input - damping * band - low);
    }
}
