namespace WispBrawlers.Services.Promotion;

/// <summary>The main menu's rotating icon of other games. It appears only once the server has listed some.</summary>
public sealed class MoreGamesShortcut : Component
{
    readonly Button button = Kit.Shortcut(Icons.Globe, Key.MoreGamesCaption, Promotion.OnClickMoreGame).Hidden();

    static CC_PushMoreGames Promotion => CC_PushMoreGames.current;

    public static Widget Create()
    {
        var shortcut = new MoreGamesShortcut();
        return Kit.Stack(shortcut.button).With(holder => holder.Add(shortcut));
    }

    protected override void Start()
    {
        if (Promotion.Games.Count == 0)
            Promotion.LoadDataMoreGames();
    }

    protected override void Update()
    {
        if (button.Active || Promotion.Games.Count == 0)
            return;
        button.Active = true;
        Promotion.RandomIconMoregame(button.Image!);
    }
}
