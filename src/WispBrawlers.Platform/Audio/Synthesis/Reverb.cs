/*
 * Turns each input sample into one stereo sample of echo, with the delay lines holding the sound
 * between calls. The diffusers smear the input before it enters the four lines.
 */
namespace WispBrawlers.Platform.Audio.Synthesis;

/// <summary>A room: two diffusers feeding four delay lines that feed one another.</summary>
sealed class Reverb(float feedback)
{
    const float Brightness = 0.45f;
    const float Diffusion = 0.6f;

    /// <summary>Keeps a dying tail out of the denormal range, where arithmetic is slow.</summary>
    const float Floor = 1e-12f;

    readonly Delay[] diffusers = [new(241), new(613)];
    readonly Delay[] lines = [new(1433), new(1867), new(2351), new(2903)];
    Vector4 damped;

    public Vector2 Step(float input)
    {
        input += Floor;
        foreach (var diffuser in diffusers)
        {
            var delayed = diffuser.Oldest;
            var fed = input + delayed * Diffusion;
            diffuser.Push(fed);
            input = delayed - fed * Diffusion;
        }

        var echoes = new Vector4(lines[0].Oldest, lines[1].Oldest, lines[2].Oldest, lines[3].Oldest);
        // Moving only part of the way to the new echoes is a low-pass, so high tones die away
        // sooner.
        damped = Vector4.Lerp(damped, echoes, Brightness);
        // Taking away half the sum mixes the lines without changing their energy: (1, 0, 0, 0)
        // becomes (0.5, -0.5, -0.5, -0.5). Feedback below 1 therefore makes the tail decay.
        var scattered = (damped - new Vector4(Vector4.Sum(damped) / 2)) * feedback;
        for (var line = 0; line < lines.Length; line++)
            lines[line].Push(input + scattered[line]);

        return new Vector2(damped.X - damped.Z, damped.Y - damped.W) / 2;
    }

    sealed class Delay(int length)
    {
        readonly float[] samples = new float[length];
        int at;

        /// <summary>
        /// Read this before Push, which overwrites the same slot.
        /// </summary>
        public float Oldest => samples[at];

        public void Push(float sample)
        {
            samples[at] = sample;
            at = (at + 1) % samples.Length;
        }
    }
}
