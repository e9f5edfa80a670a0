namespace WispBrawlers.Platform;

/// <summary>The run's seeded randomness. Rules draw from this class; what only shows draws from <see cref="Cosmetic"/>.</summary>
public static class Rng
{
    /// <summary>A stream of its own, so that sparks and pitch never change how a fight goes.</summary>
    public static RandomStream Cosmetic => Engine.Current.Get<Streams>().Cosmetic;

    public static RandomStream Game => Engine.Current.Get<Streams>().Game;

    /// <inheritdoc cref="RandomStream.Value"/>
    public static float Value => Game.Value;

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int from, int to) => Game.Range(from, to);

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float from, float to) => Game.Range(from, to);

    public static T Pick<T>(IReadOnlyList<T> items) => Game.Pick(items);

    sealed class Streams
    {
        public RandomStream Game { get; } = new(Engine.Current.Services.Seed);

        public RandomStream Cosmetic { get; } = new(~Engine.Current.Services.Seed ^ 0x5EED);
    }
}
