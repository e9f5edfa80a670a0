namespace Workshop.Soak;

/// <summary>
/// The soak's hands outside a fight. It heads for a fight or for a screen with controls that it has seldom tried,
/// lingers there, and on the way does what no sensible player would.
/// </summary>
sealed class Wanderer(RandomStream dice)
{
    const float ShareOfNonsense = 0.08f, ShareOfDetours = 0.15f, ShareOfHaste = 0.15f, ShareOfFightGoals = 0.4f;
    const float ShareOfVideosWatched = 0.7f;
    const int StepsToReachGoal = 60;
    const string Waiting = "wait";

    static readonly KeyCode[] Keys = [KeyCode.Enter, KeyCode.Enter, .. Enum.GetValues<Control>().Select(control => control.Hotkey())];
    static readonly string[] Words = ["Ash", "Nguyễn Văn Lửa", "ほのお", "<b>bold</b>", " ", "WWWWWWWWWWWWWWWWWWWWWWWW", "7", "-1", "a\"'\\{0}"];

    readonly ScreenMap map = new();
    readonly Dictionary<(string Place, string Control), int> tries = [];
    readonly SortedSet<string> fights = new(StringComparer.Ordinal);
    ScreenMap.Exit? taken;
    string? goal;
    int stepsLeft;

    /// <summary>Keeps away from money prices, and so meets shortages and defeats.</summary>
    public bool IsThrifty { get; set; }

    /// <summary>Learns where the last click has led, once there is something to do there.</summary>
    public void Notice(Sight sight)
    {
        if (!sight.IsFight && sight.Controls.Count == 0)
            return;

        var page = map.PageOf(sight);
        taken?.LedTo[page] = taken.LedTo.GetValueOrDefault(page) + 1;
        taken = null;
        if (sight.IsFight)
            fights.Add(sight.Place);
        if (sight.Place == goal)
            (goal, stepsLeft) = (null, sight.IsFight ? 0 : dice.Range(2, 24));
    }

    public void Act(TestGame game, Sight sight)
    {
        if (dice.Value < ShareOfNonsense)
            DoNonsense(game);
        else if (game.IsAdShowing && dice.Value < ShareOfVideosWatched)
            game.Run(HouseCard.RewardedSeconds);
        else if (sight.Controls.Count > 0)
            Use(game, Choose(sight));
        game.Tick(dice.Value < ShareOfHaste ? dice.Range(1, 8) : dice.Range(20, 60));
    }

    static bool CostsMoney(Interactive control) => control.Walk().OfType<Label>().Any(label => label.Text.Contains('$'));

    /// <summary>A control, or null to wait.</summary>
    Interactive? Choose(Sight sight)
    {
        if (--stepsLeft <= 0)
            PickGoal();

        var page = map.PageOf(sight);
        var options = sight.Controls.Select(group => group.Key).Append(Waiting).ToList();
        var best = options.MinBy(option => page.ExitBy(option).Steps)!;
        var knowsWay = goal is not null && float.IsFinite(page.ExitBy(best).Steps);
        var choice = knowsWay && dice.Value > ShareOfDetours ? best : Draw(options, option => Appeal(sight, option));
        (taken = page.ExitBy(choice)).Tries++;
        tries[(sight.Place, choice)] = tries.GetValueOrDefault((sight.Place, choice)) + 1;
        return choice == Waiting ? null : dice.Pick(sight.Controls[choice].ToList());
    }

    /// <summary>What has seldom been tried appeals most, a way back least. A list is worth several tries.</summary>
    float Appeal(Sight sight, string option)
    {
        var controls = sight.Controls[option];
        var worth = controls.FirstOrDefault() is Button { Hotkey: KeyCode.Escape } ? 0.1f : Math.Clamp(controls.Count(), 1, 9);
        return MathF.Sqrt(worth / (1 + tries.GetValueOrDefault((sight.Place, option))));
    }

    void PickGoal()
    {
        stepsLeft = StepsToReachGoal;
        if (fights.Count > 0 && dice.Value < ShareOfFightGoals)
            goal = dice.Pick([.. fights]);
        else if (tries.Count > 0)
            goal = Draw([.. tries], tried => 1f / tried.Value).Key.Place;
        if (goal is not null)
            map.AimAt(goal);
    }

    T Draw<T>(List<T> items, Func<T, float> weight)
    {
        var left = dice.Value * items.Sum(weight);
        return items.FirstOrDefault(item => (left -= weight(item)) <= 0, items[^1]);
    }

    void Use(TestGame game, Interactive? control)
    {
        if (control is null || (IsThrifty && CostsMoney(control)))
        {
            game.Run(seconds: control is null ? 1 : 0);
            return;
        }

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
