namespace Workshop.Gallery;

/// <summary>A feature's screens. Each is pictured by the gallery, and checked by the tests in every language and aspect.</summary>
public abstract class ScreenGroup : IGalleryGroup
{
    public string Name => "screens";

    public abstract IEnumerable<ScreenShot> Screens();

    public IEnumerable<Shot> Shots() =>
        Screens().Select(screen => Shot.Of(screen.Name, screen.Show) with { Services = screen.Services });

    /// <summary>A screen opened from the main menu of a player who is some way into the game.</summary>
    protected static ScreenShot InMenu(string name, Action<MenuManager> open, double settleSeconds = 0.6) =>
        new(name, game => open(game.EnterMenu(player => player.BecomeSeasoned()).Menu), settleSeconds);
}

/// <summary>How to open one screen with believable data, starting from a fresh game with an empty scene.</summary>
/// <param name="Name">The screen's class, with a suffix such as "-locked" for a further state of it.</param>
/// <param name="Open">Opens it.</param>
/// <param name="SettleSeconds">How long its entrance takes.</param>
public sealed record ScreenShot(string Name, Action<TestGame> Open, double SettleSeconds = 0.6)
{
    public Func<EngineServices>? Services { get; init; }

    public void Show(TestGame game)
    {
        Open(game);
        game.Run(SettleSeconds);
    }
}
