/*
 * Turns samples into one loudness figure for comparing music with effects. Integrated filters each
 * channel through two Biquads, adds up the power of the channels frame by frame, and averages it
 * over overlapping blocks. Two gates then drop the quiet blocks, the second set by the average of
 * those that passed the first. Averages are taken of energy and turned into LUFS afterwards, since
 * decibels can't be averaged directly.
 */
namespace WispBrawlers.Tests.Core;

/// <summary>Loudness as broadcasters measure it: weighted to the ear, in 400 ms blocks, with the quiet ones left out.</summary>
static class Loudness
{
    /// <summary>In LUFS, of interleaved stereo at the mixer's rate.</summary>
    public static double Integrated(float[] samples)
    {
        var frames = samples.Length / Mixer.Channels;
        var power = new double[frames];
        for (var channel = 0; channel < Mixer.Channels; channel++)
        {
            // Each channel needs fresh filters, because a Biquad carries the history of its last
            // two samples.
            var shelf = Biquad.Shelf();
            var highPass = Biquad.HighPass();
            for (var i = 0; i < frames; i++)
            {
                var weighted = highPass.Step(shelf.Step(samples[i * Mixer.Channels + channel]));
                power[i] += weighted * weighted;
            }
        }

        var block = Math.Min(frames, (int)(0.4 * Mixer.SampleRate));
        // Blocks overlap by three quarters. A clip shorter than 0.4 s makes a single block, and a
        // hop of at least 1 keeps the loop moving on when there are fewer than four frames.
        var hop = Math.Max(1, block / 4);
        var blocks = new List<double>();
        for (var at = 0; at + block <= frames; at += hop)
            blocks.Add(power.AsSpan(at, block).ToArray().Average());

        var heard = blocks.Where(energy => Lufs(energy) > -70).ToList();
        if (heard.Count == 0)
            return double.NegativeInfinity;
        // With half the blocks at -20 and half at -50, the average is about -23 and the gate -33,
        // so the quiet half drops out and the result is -20.
        var gate = Lufs(heard.Average()) - 10;
        return Lufs(heard.Where(energy => Lufs(energy) > gate).Average());
    }

    /// <summary>
    /// The tiny addend keeps the logarithm finite for digital silence, which comes out near -201
    /// and fails the first gate.
    /// </summary>
    static double Lufs(double energy) => -0.691 + 10 * Math.Log10(energy + 1e-20);

    sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        double x1, x2, y1, y2;

        /// <summary>The ear's lift above about 1.7 kHz.</summary>
        public static Biquad Shelf()
        {
            const double hertz = 1681.974450955533, gain = 3.999843853973347, q = 0.7071752369554196;
            var k = Math.Tan(Math.PI * hertz / Mixer.SampleRate);
            var high = Math.Pow(10, gain / 20);
            var band = Math.Pow(high, 0.4996667741545416);
            var a0 = 1 + k / q + k * k;
            return new((high + band * k / q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        /// <summary>The ear's deafness under about 40 Hz.</summary>
        public static Biquad HighPass()
        {
            const double hertz = 38.13547087602444, q = 0.5003270373238773;
            var k = Math.Tan(Math.PI * hertz / Mixer.SampleRate);
            var a0 = 1 + k / q + k * k;
            // The feed-forward weights 1, -2 and 1 add up to 0, so a constant offset dies away.
            return new(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public double Step(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
