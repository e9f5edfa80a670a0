/*
 * Judges one sitting of the game. Check runs at every step: it compares the sight with the step
 * before and gives each bad state to Limit, which times how long it has held without a break.
 * After a quarter of its limit a state makes the sitting suspicious, which keeps SoakRun from
 * restarting and makes the wanderer flee; past the limit it is a stall. CheckAllIsSaved comes
 * last, since it replaces the player's data in memory.
 */
namespace Workshop.Soak;

/// <summary>Looks for balances below zero, states that no input leaves and unsaved progress, in one run of the game.</summary>
sealed class Watchdog(FaultBook faults)
{
    /// <summary>
    /// When each state that now holds began, by its text. Two limits must not share a text.
    /// </summary>
    readonly Dictionary<string, double> since = [];
    (Node? Scene, float Hero, float Enemy) standing;
    string place = "";

    public static IEnumerable<(string Name, int Amount)> Balances =>
    [
        ("coins", VariableSystem.Coins),
        ("gems", VariableSystem.CoinPvp),
        ("PvP points", VariableSystem.PointPvp),
        ("purchase points", VariableSystem.PointBuyIAP),
        .. Enum.GetValues<SoulsID>().Select(tier => (tier.ToString(), VariableSystem.GetCountSouls(tier))),
    ];

    /// <summary>Only a restart will help.</summary>
    public bool IsStalled { get; private set; }

    /// <summary>Something has lasted long enough that a restart now might hide a stall.</summary>
    public bool IsSuspicious { get; private set; }

    static IEnumerable<Label> Labels => Ui.Current.Visible().OfType<Label>();

    /// <summary>
    /// Fault titles leave out what varies, so that each is told once: digits are dropped from
    /// clipped texts, and "Level 12" and "Level 13" make one fault.
    /// </summary>
    public void Check(Sight sight)
    {
        foreach (var (name, amount) in Balances.Where(balance => balance.Amount < 0))
            faults.Add(FaultKind.NegativeBalance, name, $"{amount} at {sight.Place}");

        // Plain labels hold names that players typed, which may be cut short.
        foreach (var text in Labels.Where(label => label is { IsClipped: true, IsPlain: false }).Select(label => label.Text))
            faults.Add(FaultKind.ClippedText, string.Concat(text.Where(letter => !char.IsDigit(letter))), text);

        var match = GameManager.Instance is { charController: not null } running ? running : null;
        // The old values must be kept before the next line overwrites them.
        var before = (standing, place);
        (standing, place) = ((Scene.Root, match?.charController.Hp ?? 0, match?.enemyController.Hp ?? 0), sight.Place);
        var isHome = place == nameof(FormMenu);
        // Lessons are left out of the fight limits. True only with a match at hand, which is why
        // the conditions below test it before they touch match.
        var isFight = sight.IsFight && match is { Lesson: null };

        // Cleared at each step; any Limit below may set it again.
        IsSuspicious = false;
        // A sight leaves out the controls of the fight's own display, so in a fight they are
        // looked up directly.
        Limit("nothing can be pressed", sight.Controls.Count == 0 && !(sight.IsFight && HasLiveControl(match!.Hud)), seconds: 45);
        Limit("the screen never changes", before == (standing, place), seconds: 420);
        // Compares scene and HP but not the place, so wandering among the screens of one scene
        // does not reset it. The main menu is exempt.
        Limit("no way leads on or back", before.standing == standing && !isHome, seconds: 1200);
        // Other screens may stop time; only the main menu and a running fight must not.
        Limit("time stands still", Time.Scale == 0 && (isHome || isFight), seconds: 20);
        Limit("the controls stay locked", isFight && !match!.Hud.Controls[Control.Melee].IsReachable, seconds: 40);
        Limit("the enemy stays frozen", isFight && match!.enemyController.GetSetisFeeze, seconds: 40);
        Limit("the hero stays out of sight", isFight && !IsInSight(match!.charController), seconds: 20);
        Limit("the enemy stays out of sight", isFight && !IsInSight(match!.enemyController), seconds: 20);
        Limit("nobody can be hurt", isFight && before.standing == standing && !match!.isTesting, seconds: 120);
        if (match is not null && !(IsSound(match.charController) && IsSound(match.enemyController)))
            faults.Add(FaultKind.Error, "A fighter's HP, KI or position is not a number.");
    }

    /// <summary>Loads the player anew from the store, which must change nothing. For the end of a run.</summary>
    public void CheckAllIsSaved(TestGame game)
    {
        if (DataCache.arrCharData.Length == 0)
            return;

        // Compared as text with the amounts inside, so a balance that differs after loading counts
        // as lost, while entries that only the reloaded player has are ignored.
        var held = Belongings();
        game.WithPlayerLoaded();
        if (held.Except(Belongings()).ToList() is [_, ..] lost)
            faults.Add(FaultKind.Error, "A restart would lose something.", string.Join(", ", lost));

        static List<string> Belongings() =>
        [
            .. Balances.Select(balance => $"{balance}"),
            .. DataCache.arrCharData.Select(hero => $"hero {(hero.id, hero.isUnlock, hero.level, hero.indexBreakthrough)}"),
            .. DataCache.arrLevelData.Where(level => level.isUnlock).Select(level => $"level {level.idLevel}"),
        ];
    }

    /// <summary>
    /// A NaN or an infinity in any term carries through the sum, so one test covers them all.
    /// </summary>
    static bool IsSound(Fighter fighter) => float.IsFinite(fighter.Hp + fighter.Ki + fighter.Position.Length());

    /// <summary>
    /// Looks at opacity and horizontal position only; a fighter above or below the screen still
    /// counts as in sight.
    /// </summary>
    static bool IsInSight(Fighter fighter) => fighter.skeletonAnimated.Color.A > 0
        && Camera.Main!.ToScreen(fighter.Position).X is > 0 and var x && x < Engine.Current.ScreenSize.X;

    static bool HasLiveControl(Widget hud) => hud.Walk().OfType<Interactive>().Any(control => control.IsReachable);

    void Limit(string state, bool holds, double seconds)
    {
        // A single step without the state starts its time afresh.
        if (!holds)
        {
            since.Remove(state);
            return;
        }

        // Keeps the first moment if the state held already.
        since.TryAdd(state, Time.RealNow);
        var lasted = Time.RealNow - since[state];
        // For a limit of 20 seconds suspicion starts after 5, for one of 1200 after 300.
        IsSuspicious |= lasted > seconds / 4;
        if (lasted <= seconds)
            return;
        // Never taken back; the next sitting gets a new watchdog.
        IsStalled = true;
        faults.Add(FaultKind.Stall, $"{state} at {place}", string.Join(" | ", Labels.Select(label => label.Text)));
    }
}
