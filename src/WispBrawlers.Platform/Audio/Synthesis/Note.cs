namespace WispBrawlers.Platform.Audio.Synthesis;

/// <summary>What a recipe is asked to play: its layers' pitches are multiples of <paramref name="Hertz"/>.</summary>
/// <param name="Seconds">How long layers with no length of their own are held.</param>
readonly record struct Note(float Hertz, float Seconds)
{
    /// <summary>For effects, whose pitches are in hertz and whose layers all have a length.</summary>
    public static readonly Note AsWritten = new(Hertz: 1, Seconds: 0);

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / 12);
}
