/*
 * Runs the same input through three band filters side by side and adds them up, the lowest
 * loudest; Shape must tune them before Step is called.
 */
namespace WispBrawlers.Platform.Audio.Synthesis;

/// <summary>Three resonances that turn a buzz into vowels.</summary>
struct Mouth
{
    Filter first;
    Filter second;
    Filter third;

    public void Shape(string vowels, float progress, float throat)
    {
        // For "ao", a progress of 0.5 lies midway between the two, so the first resonance is at
        // 640 Hz before the throat scales it. A single letter holds throughout.
        var place = Math.Clamp(progress, 0, 1) * (vowels.Length - 1);
        var from = (int)place;
        var to = Math.Min(from + 1, vowels.Length - 1);
        var formants = Vector3.Lerp(Formants(vowels[from]), Formants(vowels[to]), place - from) * throat;
        first.Tune(formants.X, resonance: 5);
        second.Tune(formants.Y, resonance: 8);
        third.Tune(formants.Z, resonance: 10);
    }

    public float Step(float input) =>
        2 * first.Step(input).Band + 1.8f * second.Step(input).Band + 1.2f * third.Step(input).Band;

    static Vector3 Formants(char vowel) => vowel switch
    {
        'a' => new(780, 1200, 2600),
        'e' => new(520, 1850, 2550),
        'i' => new(310, 2250, 3000),
        'o' => new(500, 860, 2500),
        'u' => new(330, 780, 2300),
        'm' => new(240, 1000, 2200),
        _ => throw new InvalidDataException($"'{vowel}' is not a vowel that can be voiced."),
    };
}
