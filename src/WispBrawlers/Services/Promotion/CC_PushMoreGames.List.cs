namespace WispBrawlers.Services.Promotion;

public sealed partial class CC_PushMoreGames
{
    const string ListPath = "/more_game/files/android.xml";
    const float LoadDelay = 1;
    const float SecondsPerIcon = 5;

    Sequence? rotation;

    /// <summary>The other games on the server's list; empty until it has been loaded.</summary>
    public IReadOnlyList<ListedGame> Games { get; private set; } = [];

    /// <summary>The icons that the running rotation has shown.</summary>
    public int count { get; private set; }

    /// <summary>The store link of the game last picked.</summary>
    public string? urlMoregames { get; private set; }

    public string? urlIconMoreGames { get; private set; }

    /// <summary>Replaces <see cref="Games"/> with the server's list. A failure leaves it as it was.</summary>
    public void LoadDataMoreGames() => Run(LoadList());

    /// <summary>Shows a random game's icon on the image, and another every few seconds while the image exists.</summary>
    public void RandomIconMoregame(Image image)
    {
        rotation?.Stop();
        rotation = Run(Rotate(image));
    }

    public void OnClickMoreGame() => Web.OpenLink(urlMoregames);

    IEnumerator<Wait> LoadList()
    {
        yield return Wait.Seconds(LoadDelay);
        var request = Web.Get(AppInfo.Current.ServerAddress + ListPath);
        yield return request.Done;
        if (request.Error is null && ListedGame.ParseList(request.Text) is { } listed)
            Games = [.. listed.Where(game => !game.Link.Contains(GameServices.PackageId))];
    }

    IEnumerator<Wait> Rotate(Image image)
    {
        count = 0;
        while (image.Exists())
        {
            RandomApp(image);
            count++;
            yield return Wait.Seconds(SecondsPerIcon);
        }
    }

    void RandomApp(Image image)
    {
        if (Games.Count == 0)
            return;
        var game = Rng.Cosmetic.Pick(Games);
        urlMoregames = game.Link;
        if (game.Icon.Length == 0)
            return;
        urlIconMoreGames = game.Icon;
        Run(RemoteIcon.Load(game.Icon, image));
    }
}
