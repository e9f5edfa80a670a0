/*
 * Plays the menus by chance, guided by what earlier clicks led to. Each step, Notice must run
 * first: it finds the page in the ScreenMap and credits the last exit taken with leading there.
 * Act then does nonsense, watches a video, repeats a click or lets Choose pick a control, either
 * on the way to a goal or by its appeal. The map, the tries and the known fights outlast restarts
 * and players, so later players profit from what earlier ones found.
 */
using static Workshop.Soak.ScreenMap;

namespace Workshop.Soak;

/// <summary>
/// The soak's hands outside a fight. It heads for a fight or for a control that it has seldom tried,
/// lingers there, and on the way does what no sensible player would.
/// </summary>
sealed class Wanderer(RandomStream dice)
{
    const float ShareOfNonsense = 0.08f, ShareOfDetours = 0.15f, ShareOfHaste = 0.15f, ShareOfFightGoals = 0.4f;
    const float ShareOfVideosWatched = 0.7f, ShareOfHammering = 0.08f, ShareOfRematches = 0.5f;
    const int StepsToReachGoal = 40, LongestStay = 16, LongestWait = 18;
    const string Waiting = "wait";

    static readonly KeyCode[] Keys = [KeyCode.Enter, KeyCode.Enter, .. Enum.GetValues<Control>().Select(control => control.Hotkey())];
    static readonly string[] Words =
        ["Ash", "Nguyễn Văn Lửa", "ほのお", "<b>bold</b>", " ", "WWWWWWWWWWWWWWWWWWWWWWWW", "7", "-1", "a\"'\\{0}"];

    readonly ScreenMap map = new();
    readonly Curiosity curiosity = new();
    /// <summary>
    /// Counted by place and control, so the pages of one place share a count, whereas the Tries of
    /// an exit belong to one page.
    /// </summary>
    readonly Dictionary<Goal, int> tries = [];
    readonly List<Goal> fights = [];
    Page? page;
    /// <summary>
    /// The exit whose outcome is still open; null when something else may have caused the next
    /// page.
    /// </summary>
    Exit? taken;
    Goal? goal, fought;
    Interactive? last;
    int stepsLeft, waitsLeft, repeatsLeft;

    /// <summary>Keeps away from money prices, and so meets shortages and defeats.</summary>
    public bool IsThrifty { get; set; }

    /// <summary>Learns where the last click has led, once there is something to do there, and what the tower's abilities do.</summary>
    public void Notice(Sight sight)
    {
        curiosity.Notice(sight);
        // An empty screen is taken for a passage, and the exit stays open until a page with
        // controls or a fight appears.
        if (!sight.IsFight && sight.Controls.Count == 0)
            return;

        var before = page;
        page = map.PageOf(sight);
        // A chosen wait lasts 18 looks at the same page, or until the page changes; only then is
        // the wait credited with where it led.
        waitsLeft = page == before ? waitsLeft - 1 : 0;
        if (waitsLeft > 0)
            return;

        // Staying on the same page counts as an outcome too. An exit tried six times that led to a
        // page twice adds 6 / 2 = 3 clicks to the way through it.
        taken?.LedTo[page] = taken.LedTo.GetValueOrDefault(page) + 1;
        taken = null;
        // A fight ends the current goal: with no steps left, the next Choose picks a new one,
        // often the same fight again.
        if (!sight.IsFight)
            return;
        (fought, stepsLeft) = (new Goal(sight.Place), 0);
        if (!fights.Contains(fought))
            fights.Add(fought);
    }

    public void Act(TestGame game, Sight sight)
    {
        // The first case that applies wins. During a wait, neither nonsense nor a new choice is
        // allowed.
        if (dice.Value < ShareOfNonsense && waitsLeft <= 0)
            DoNonsense(game);
        else if (HouseCard.Showing is { IsRewarded: true } && dice.Value < ShareOfVideosWatched)
            game.Run(HouseCard.RewardedSeconds);
        else if (repeatsLeft-- > 0 && last is { IsReachable: true })
            game.ClickAt(last.ScreenCenter);
        else if (sight.Controls.Count > 0 && waitsLeft <= 0)
            Choose(game, sight);
        game.Tick(dice.Value < ShareOfHaste ? dice.Range(1, 8) : dice.Range(20, 60));
    }

    /// <summary>Tries to get out by any means, so that only a true dead end counts as a stall.</summary>
    public void Flee(TestGame game, Sight sight)
    {
        // What follows is not the doing of the exit taken before. The click made here is not
        // entered in the map either.
        taken = null;
        if (sight.Controls.Count == 0 || dice.Range(0, 2) == 0)
            game.Back();
        else
            Use(game, dice.Pick(dice.Pick([.. sight.Controls]).ToList()));
        game.Run(seconds: 1);
    }

    static bool CostsMoney(Interactive control) => control.Walk().OfType<Label>().Any(label => label.Text.Contains('$'));

    void Choose(TestGame game, Sight sight)
    {
        if (--stepsLeft <= 0)
            PickGoal();

        var options = sight.Controls.Select(group => group.Key).Append(Waiting).ToList();
        // Options merely seen are entered with zero tries, so that PickGoal can aim at them later
        // and Appeal finds their count.
        options.ForEach(option => tries.TryAdd(new Goal(sight.Place, option), 0));
        var choice = TowardGoal(options) ?? Draw(options, option => Appeal(sight, option));
        (taken = page!.ExitBy(choice)).Tries++;
        tries[new Goal(sight.Place, choice)]++;
        // Use may return before it sets this, and old repeats must not go on.
        repeatsLeft = 0;
        if (choice == Waiting)
            waitsLeft = LongestWait;
        else
            Use(game, curiosity.Choose(sight.Controls[choice]) ?? dice.Pick(sight.Controls[choice].ToList()));
    }

    string? TowardGoal(List<string> options)
    {
        // ExitBy also creates the missing exits of this page, by which Goal.IsOn later recognises
        // that a control is here.
        var best = options.MinBy(option => page!.ExitBy(option).Steps)!;
        // The goal is reached: its control is used now, and with no goal the next few choices go
        // by appeal alone. Fight goals have no control and end in Notice.
        if (goal is { Control: { } control } && goal.Place == page!.Place && options.Contains(control))
        {
            (goal, stepsLeft) = (null, dice.Range(2, LongestStay));
            return control;
        }
        return goal is not null && float.IsFinite(page!.ExitBy(best).Steps) && dice.Value > ShareOfDetours ? best : null;
    }

    /// <summary>What has seldom been tried appeals most; a way back or a wait least. A list is worth several tries.</summary>
    float Appeal(Sight sight, string option)
    {
        var controls = sight.Controls[option];
        // A wait has no controls, and a lookup gives an empty group for an unknown key, so it gets
        // the lowest worth.
        var worth = controls.FirstOrDefault() is null or Button { Hotkey: KeyCode.Escape } ? 0.05f : Math.Min(controls.Count(), 9);
        // An untried list of nine or more scores 3, a button tried three times 0.5, an untried
        // wait about 0.22.
        return MathF.Sqrt(worth / (1 + tries[new Goal(sight.Place, option)]));
    }

    void PickGoal()
    {
        // On the first call nothing has been tried or fought yet, so the goal stays null. For
        // control goals the weight falls with the square: 1 untried, 1/4 after one try, 1/16 after
        // three.
        stepsLeft = StepsToReachGoal;
        if (fought is not null && dice.Value < ShareOfRematches)
            map.AimAt(goal = fought);
        else if (fights.Count > 0 && dice.Value < ShareOfFightGoals)
            map.AimAt(goal = dice.Pick(fights));
        else if (tries.Count > 0)
            AimAtControl(Draw([.. tries], tried => MathF.Pow(1 + tried.Value, -2)).Key);
        fought = null;
    }

    /// <summary>Setting out counts as a try, or a control that can no longer be reached would be aimed at for ever.</summary>
    void AimAtControl(Goal control)
    {
        tries[control]++;
        map.AimAt(goal = control);
    }

    T Draw<T>(List<T> items, Func<T, float> weight)
    {
        // With weights 3 and 1, a roll of 0.8 gives 3.2; taking off 3 leaves 0.2, so the second
        // item is drawn. The last item catches rounding. The list must not be empty, and the
        // weight must give the same answer on both passes.
        var left = dice.Value * items.Sum(weight);
        return items.FirstOrDefault(item => (left -= weight(item)) <= 0, items[^1]);
    }

    void Use(TestGame game, Interactive control)
    {
        // Choose has counted the try already, so a price that is never paid still loses its
        // appeal.
        if (IsThrifty && CostsMoney(control))
            return;

        (last, repeatsLeft) = (control, dice.Value < ShareOfHammering ? dice.Range(2, 16) : 0);
        // A list's cells count as live even when scrolled out of view. The tick after scrolling
        // may take the control off the scene, hence the check that follows.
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
            // With the pointer off the left edge this case falls through to a click anywhere.
            case 4 when Pointer.Position.X >= 0:
                game.ClickAt(Pointer.Position);
                break;
            default:
                game.ClickAt(AnyPoint());
                break;
        }
        // The next page may be due to the nonsense, so no exit gets the credit.
        taken = null;

        Vector2 AnyPoint() => game.Engine.ScreenSize * new Vector2(dice.Value, dice.Value);
    }
}
