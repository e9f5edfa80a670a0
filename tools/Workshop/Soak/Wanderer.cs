namespace Workshop.Soak;

/// <summary>
/// The soak's hands outside a fight. It heads for a fight or for a screen with controls that it has seldom tried,
/// lingers there, and on the way does what no sensible player would.
/// </summary>
sealed class Wanderer(RandomStream dice)
{
    const float ShareOfNonsense = 0.08f, ShareOfDetours = 0.15f, ShareOfHaste = 0.15f, ShareOfFightGoals = 0.4f;
    const int StepsToReachGoal = 60;

    static readonly KeyCode[] Keys = [KeyCode.Enter, KeyCode.Enter, .. Enum.GetValues<Control>().Select(control => control.Hotkey())];
    static readonly string[] Words = ["Ash", "Nguyễn Văn Lửa", "ほのお", "<b>bold</b>", " ", "WWWWWWWWWWWWWWWWWWWWWWWW", "7", "-1", "a\"'\\{0}"];

    readonly ScreenMap map = new();
    readonly SortedSet<string> fights = new(StringComparer.Ordinal);
    ScreenMap.Exit? taken;
    string? goal;
    int stepsLeft;

    /// <summary>Learns where the last click has led, once there is something to do there.</summary>
    public void Notice(Sight sight)
    {
        if (!sight.IsFight && sight.Controls.Count == 0)
            return;

        taken?.LedTo[sight.Place] = taken.LedTo.GetValueOrDefault(sight.Place) + 1;
        taken = null;
        if (sight.IsFight)
            fights.Add(sight.Place);
        if (sight.Place == goal)
            (goal, stepsLeft) = (null, sight.IsFight ? 0 : dice.Range(2, 16));
    }

    public void Act(TestGame game, Sight sight)
    {
        if (dice.Value < ShareOfNonsense)
            DoNonsense(game);
        else if (game.IsAdShowing && dice.Value < 0.7f)
            game.Run(HouseCard.RewardedSeconds);
        else if (sight.Controls.Count > 0)
            Use(game, Choose(sight));
        game.Tick(dice.Value < ShareOfHaste ? dice.Range(1, 8) : dice.Range(20, 60));
    }

    static float Novelty(ScreenMap.Exit exit) => 1f / (1 + exit.Tries);

    Interactive Choose(Sight sight)
    {
        if (--stepsLeft <= 0)
            PickGoal();

        var options = sight.Controls.Select(controls => (Exit: map.ExitOf(sight.Place, controls.Key), Controls: controls)).ToList();
        var best = options.MinBy(option => map.StepsBy(option.Exit));
        var knowsWay = goal is not null && map.StepsBy(best.Exit) <= 2 * map.StepsFrom(sight.Place) && float.IsFinite(map.StepsBy(best.Exit));
        var (exit, group) = knowsWay && dice.Value > ShareOfDetours ? best : Draw(options, option => Appeal(option.Exit, option.Controls));
        (taken = exit).Tries++;
        return dice.Pick(group.ToList());
    }

    /// <summary>Ways back are tried most, so they lose their appeal; a list is worth several tries.</summary>
    static float Appeal(ScreenMap.Exit exit, IEnumerable<Interactive> controls) =>
        MathF.Sqrt(Novelty(exit) * Math.Min(controls.Count(), 9)) * (controls.First() is Button { Hotkey: KeyCode.Escape } ? 0.3f : 1);

    void PickGoal()
    {
        stepsLeft = StepsToReachGoal;
        goal = fights.Count > 0 && dice.Value < ShareOfFightGoals ? dice.Pick([.. fights])
            : map.Exits.Any() ? Draw([.. map.Exits], Novelty).Place
            : null;
        if (goal is not null)
            map.AimAt(goal);
    }

    T Draw<T>(List<T> items, Func<T, float> weight)
    {
        var left = dice.Value * items.Sum(weight);
        return items.FirstOrDefault(item => (left -= weight(item)) <= 0, items[^1]);
    }

    void Use(TestGame game, Interactive control)
    {
        if (!control.IsReachable)
            Sight.ListAround(control)?.ScrollTo(control);
        game.Tick();
        if (!control.IsActiveInScene)
            return;

        game.ClickAt(control.ScreenCenter);
        if (control is not InputField)
            return;
        for (var erased = dice.Range(0, 12); erased > 0; erased--)
            game.Tap(KeyCode.Backspace);
        game.Device.Type(dice.Pick(Words));
    }

    void DoNonsense(TestGame game)
    {
        switch (dice.Range(0, 6))
        {
            case 0:
                game.Back();
                break;
            case 1:
                game.Tap(dice.Pick(Keys));
                break;
            case 2:
                game.Device.PointerMove(AnyPoint());
                game.Device.Wheel(new Vector2(0, dice.Range(-9, 10)));
                break;
            case 3:
                game.Device.PointerDown(AnyPoint());
                game.Device.PointerMove(AnyPoint());
                game.Device.PointerUp(AnyPoint());
                break;
            case 4 when Pointer.Position.X >= 0:
                game.ClickAt(Pointer.Position);
                break;
            default:
                game.ClickAt(AnyPoint());
                break;
        }
        taken = null;

        Vector2 AnyPoint() => game.Engine.ScreenSize * new Vector2(dice.Value, dice.Value);
    }
}
