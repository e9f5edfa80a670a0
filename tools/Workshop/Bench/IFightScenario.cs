namespace Workshop.Bench;

/// <summary>
/// A fight that lasts as long as it is driven. It is also run without drawing, for speed and garbage, so its driving
/// should allocate nothing; and it is staged again and again on one game, to see whether memory grows.
/// </summary>
public interface IFightScenario : IFrameScenario;
