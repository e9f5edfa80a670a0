namespace Workshop.Soak;

/// <summary>Looks for balances below zero and for states that no input leaves, in one run of the game.</summary>
sealed class Watchdog(FaultBook faults)
{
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

    public void Check(Sight sight)
    {
        foreach (var (name, amount) in Balances.Where(balance => balance.Amount < 0))
            faults.Add(FaultKind.NegativeBalance, name, $"{amount} at {sight.Place}");

        foreach (var label in Ui.Current.Visible().OfType<Label>().Where(label => label.IsClipped))
            faults.Add(FaultKind.ClippedText, string.Concat(label.Text.Where(letter => !char.IsDigit(letter))), $"{label.Text} at {sight.Place}");

        var match = GameManager.Instance is { charController: not null } running ? running : null;
        var before = (standing, place);
        (standing, place) = ((Scene.Root, match?.charController.Hp ?? 0, match?.enemyController.Hp ?? 0), sight.Place);
        var isHome = place == nameof(FormMenu);
        var isFight = sight.IsFight && match is { Lesson: null };

        IsSuspicious = false;
        Limit("nothing can be pressed", sight.Controls.Count == 0 && !(sight.IsFight && HasLiveControl(match!.Hud)), seconds: 45);
        Limit("the screen never changes", before == (standing, place), seconds: 420);
        Limit("no way leads on or back", before.standing == standing && !isHome, seconds: 1200);
        Limit("time stands still", Time.Scale == 0 && (isHome || isFight), seconds: 20);
        Limit("the controls stay locked", isFight && !match!.Hud.Controls[Control.Melee].IsReachable, seconds: 40);
        Limit("the enemy stays frozen", isFight && match!.enemyController.GetSetisFeeze, seconds: 40);
        Limit("the hero stays out of sight", isFight && !IsInSight(match!.charController), seconds: 8);
        Limit("the enemy stays out of sight", isFight && !IsInSight(match!.enemyController), seconds: 8);
        Limit("nobody can be hurt", isFight && before.standing == standing && !match!.isTesting, seconds: 120);
        if (match is not null && !float.IsFinite(standing.Hero + standing.Enemy + match.charController.Position.X + match.enemyController.Position.X))
            faults.Add(FaultKind.Error, "A fighter's HP or position is not a number.");
    }

    static bool IsInSight(Fighter fighter) => fighter.skeletonAnimated.Color.A > 0
        && Camera.Main!.ToScreen(fighter.Position).X is > 0 and var x && x < Engine.Current.ScreenSize.X;

    static bool HasLiveControl(Widget hud) => hud.Walk().OfType<Interactive>().Any(control => control.IsReachable);

    void Limit(string state, bool holds, double seconds)
    {
        if (!holds)
        {
            since.Remove(state);
            return;
        }

        since.TryAdd(state, Time.RealNow);
        var lasted = Time.RealNow - since[state];
        IsSuspicious |= lasted > seconds / 4;
        if (lasted <= seconds)
            return;
        IsStalled = true;
        faults.Add(FaultKind.Stall, $"{state} at {place}", string.Join(" | ", Ui.Current.Visible().OfType<Label>().Select(label => label.Text)));
    }
}
