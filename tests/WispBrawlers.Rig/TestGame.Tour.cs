namespace WispBrawlers.Rig;

public sealed partial class TestGame
{
    /// <summary>The ways from the main menu to every screen that a player can open there, as the buttons' captions in turn.</summary>
    static readonly Phrase[][] WaysFromMenu =
    [
        [Key.Dailygift], [Key.LuckyWheel], [Key.FreeCoin], [Key.WatchAds], ["OnlineReward"],
        [Key.FlashSale], [Key.ThreeDayEvent], [Key.MenuPacks], [Key.DailyRaidBoss],
        [Key.Hero], [Key.Shop], [Key.SoulShop2], ["gear"], ["plus"],
        [Key.Play, Key.StoryMode], [Key.Play, Key.VersusMode], [Key.Play, Key.TrainingMode],
        [Key.Play, Key.PowerChallenge], [Key.Play, Key.Pvp],
    ];

    /// <summary>
    /// From the main menu, opens in turn every screen that its buttons lead to, and goes back from each with Escape.
    /// A button that is hidden or locked is passed by, as a player would.
    /// </summary>
    /// <returns>The kinds of screen that were open on the way.</returns>
    public IReadOnlySet<string> VisitEveryScreen()
    {
        var seen = new HashSet<string>();
        foreach (var way in WaysFromMenu)
        {
            BackToMenu();
            foreach (var caption in way)
            {
                if (ReachableButton(caption.Read()) is not { } button)
                    break;
                ClickAt(button.ScreenCenter);
                Run(seconds: 0.6);
                seen.UnionWith(OpenForms().Select(form => form.GetType().Name));
            }
        }
        BackToMenu();
        seen.Remove(nameof(FormMenu));
        return seen;
    }

    /// <summary>Presses Escape until only the main menu is open.</summary>
    public void BackToMenu()
    {
        const int mostSteps = 12;
        for (var step = 0; step < mostSteps && OpenForms().Any(form => form is not FormMenu); step++)
        {
            Back();
            Run(seconds: 0.4);
        }
        if (MenuManager.Instance is null)
            WaitForMenu();
    }

    static IEnumerable<FormBase> OpenForms() => Scene.All<FormBase>().Where(form => form.isOpened && !form.IsClosing);

    Button? ReachableButton(string text)
    {
        const int patienceTicks = 30;
        for (var tick = 0; tick < patienceTicks; tick++, Tick())
        {
            if (ButtonCalled(text) is { IsReachable: true } button)
                return button;
        }
        return null;
    }
}
