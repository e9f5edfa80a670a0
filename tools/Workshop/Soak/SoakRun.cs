/*
 * Plays the whole soak and gathers its report. Play runs one player after another until the run's
 * ticks are used up; PlayOneSave gives each a set of services whose stores outlast the sittings,
 * and Sit starts the game, looks, records, acts and disturbs about once a second. The dice, clock,
 * fault book, hash and tick count are shared by all players, so the order in which steps draw from
 * the dice is part of what a seed means. Guard turns exceptions into faults, and play goes on.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using WispBrawlers.Developer;

namespace Workshop.Soak;

/// <summary>One seeded stretch of play: a row of new players, each in sittings with a restart between them.</summary>
public sealed class SoakRun(int seed, TextWriter progress)
{
    const int TicksPerMinute = 60 * Engine.TicksPerSecond;
    const int Checkpoints = 24, PlacesRemembered = 12, FirstPlayersMinutes = 45;
    const float ShareOfNews = 0.15f;
    const int Megabyte = 1 << 20;

    /// <summary>Chances at each step, which lasts about a second.</summary>
    const float ChanceOfAbsence = 0.0008f, ChanceOfResize = 0.001f, ChanceOfDrawing = 0.002f,
        ChanceOfOutage = 0.002f, ChanceOfRepair = 0.01f;

    static readonly Vector2[] Windows = [new(1280, 720), new(960, 720), new(1680, 720)];

    readonly RandomStream dice = new(seed);
    readonly FaultBook faults = new();
    readonly ManualTime clock = new();
    readonly IncrementalHash hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
    readonly SortedSet<string> reached = new(StringComparer.Ordinal);
    /// <summary>
    /// Each mode starts at zero, so that one never fought shows up as not reached, and so that Act
    /// finds the key it increments.
    /// </summary>
    readonly Dictionary<string, int> fights = Enum.GetValues<GameMode>().Except([GameMode.Tournament])
        .ToDictionary(mode => $"{mode}", _ => 0);
    readonly List<string> trail = [];
    readonly List<int> heapMb = [];
    /// <summary>
    /// Ticks count over all players and sittings, and are the run's only measure of progress. The
    /// manual clock is separate and jumps ahead in StayAway.
    /// </summary>
    long ticks, length;
    int players, sittings, storyLevel;
    Brawler? brawler;

    /// <summary>Where to put a picture of each screen as first seen, and of each fault.</summary>
    public string? PictureFolder { get; init; }

    /// <summary>Runs at each start of the game: for a test to plant a fault.</summary>
    public Action<TestGame>? Tamper { get; init; }

    /// <summary>
    /// Names of concrete form types, the same form in which Record stores them, so that Play can
    /// subtract one set from the other.
    /// </summary>
    static IEnumerable<string> AllScreens => typeof(FormBase).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(FormBase)) && type != typeof(FormCheat))
        .Select(type => type.Name).Order(StringComparer.Ordinal);

    /// <summary>
    /// Time played as hours, minutes and seconds: after 3725 seconds' worth of ticks it reads
    /// 1:02:05.
    /// </summary>
    string Now => $"{ticks / TicksPerMinute / 60}:{ticks / TicksPerMinute % 60:00}:{ticks / Engine.TicksPerSecond % 60:00}";

    public SoakReport Play(int minutes)
    {
        using var network = new SoakNetwork(dice);
        var (wanderer, began) = (new Wanderer(dice), clock.GetUtcNow());
        for (length = (long)minutes * TicksPerMinute; ticks < length; players++)
        {
            wanderer.IsThrifty = players % 2 == 0;
            PlayOneSave(network, wanderer);
        }

        // Faults found as the last sitting closed are still untold, and there is no game left to
        // draw.
        TellFaults(game: null);
        using var process = Process.GetCurrentProcess();
        // A player's first sitting is no restart, hence sittings less players.
        return new SoakReport(
            seed, minutes, fights.Values.Sum(), fights, players, sittings - players, (clock.GetUtcNow() - began).Days, storyLevel,
            reached.Count, [.. reached], [.. AllScreens.Except(reached), .. fights.Keys.Where(mode => fights[mode] == 0)],
            faults.Count(FaultKind.Error), faults.Count(FaultKind.Stall), faults.Count(FaultKind.NegativeBalance),
            faults.Count(FaultKind.ClippedText),
            heapMb, (int)(process.PeakWorkingSet64 / Megabyte), Convert.ToHexStringLower(hash.GetHashAndReset())[..16]);
    }

    /// <summary>Each player keeps at it twice as long as the one before, so that a run sees both beginnings and late play.</summary>
    void PlayOneSave(SoakNetwork network, Wanderer wanderer)
    {
        var services = network.ServicesOf(players + 1) with { Time = clock, Logger = faults };
        // The shares run 45, 90, 180 minutes and so on, cut off at the run's end: in a run of 60
        // minutes the second player gets only 15.
        for (var end = Math.Min(length, ticks + ((long)FirstPlayersMinutes * TicksPerMinute << players)); ticks < end; sittings++)
        {
            network.HasNews = sittings > 0 && dice.Value < ShareOfNews;
            // An exception that escapes a sitting ends that sitting only. The seed is drawn anew
            // for each, while the stores in services carry the save over.
            Guard(() => Sit(services with { Seed = dice.Range(0, int.MaxValue) }, network, wanderer));
            StayAway();
        }

        // Sorted, so that the hash does not depend on the order in which a store lists its keys.
        foreach (var store in new[] { services.ObscuredStore, services.PlainStore })
            Hash(string.Join('\n', store.Keys.Order(StringComparer.Ordinal).Select(key => $"{key}={store.Read(key)}")));
    }

    /// <summary>Plays from a start to a quit at any moment. A few sittings are long enough to show a leak.</summary>
    void Sit(EngineServices services, SoakNetwork network, Wanderer wanderer)
    {
        // The tick added here moves the run on even if the game fails to start, or the loop in
        // PlayOneSave might never end. A tenth of the sittings last 30 to 120 minutes, the others
        // 1 to 15, and one may outlast its player's share but not the run.
        var end = ++ticks + (long)(TicksPerMinute * (dice.Value < 0.1f ? dice.Range(30f, 120f) : dice.Range(1f, 15f)));
        using var game = TestGame.Start(services);
        game.Engine.TickEnded += () => ticks++;
        Tamper?.Invoke(game);
        // New for each sitting, so that no time limit carries over a restart.
        var watchdog = new Watchdog(faults);
        brawler = null;
        // A suspicious state keeps the sitting going past its end until it clears or becomes a
        // stall; a stall ends it at once.
        while (ticks < length && !watchdog.IsStalled && (ticks < end || watchdog.IsSuspicious))
        {
            // Check and Notice must see the screen before Act changes it, and Act relies on what
            // Notice learned. They are unguarded, so an exception there ends the sitting, while
            // one in a guarded step leaves the others to run.
            var sight = Sight.Take();
            watchdog.Check(sight);
            wanderer.Notice(sight);
            Guard(() => Record(game, sight));
            TellFaults(game);
            Guard(() => Act(game, sight, wanderer, watchdog.IsSuspicious));
            Guard(() => Disturb(game, network));
            // The first checkpoint falls due after a 24th of the run, every 2.5 minutes in a run
            // of 60. At most one is taken at each step.
            if (ticks * Checkpoints / length > heapMb.Count)
                Checkpoint();
        }
        watchdog.CheckAllIsSaved(game);
    }

    void Act(TestGame game, Sight sight, Wanderer wanderer, bool mayBeStuck)
    {
        if (!sight.IsFight)
        {
            // Keys held from the fight would otherwise stay down in the menus.
            if (brawler is { HoldsKeys: true })
                brawler.LetGo();
            if (mayBeStuck)
                wanderer.Flee(game, sight);
            else
                wanderer.Act(game, sight);
            return;
        }

        // A match counts as one fight however often a screen interrupts it, since the brawler is
        // kept until the match changes.
        if (brawler?.Match != game.Match)
        {
            brawler = new Brawler(game, dice);
            fights[$"{VariableSystem.gameMode}"]++;
        }
        brawler.PlayASecond();
    }

    /// <summary>What happens to a game from outside.</summary>
    void Disturb(TestGame game, SoakNetwork network)
    {
        // One roll decides whether the line changes state: on average it stays up for 500 steps
        // and down for 100.
        network.IsDown ^= dice.Value < (network.IsDown ? ChanceOfRepair : ChanceOfOutage);
        if (dice.Value < ChanceOfResize)
            game.Engine.ScreenSize = dice.Pick(Windows);
        if (dice.Value >= ChanceOfAbsence)
            return;

        // The clock jumps while the game is suspended but alive, unlike the absence between
        // sittings, when none is running.
        game.Engine.SetSuspended(true);
        StayAway();
        game.Engine.SetSuspended(false);
    }

    void StayAway() => clock.Advance(dice.Range(0, 4) switch
    {
        0 => TimeSpan.FromSeconds(dice.Range(0, 60)),
        1 => TimeSpan.FromMinutes(dice.Range(1, 300)),
        2 => TimeSpan.FromDays(1),
        _ => TimeSpan.FromHours(dice.Range(5, 80)),
    });

    void Record(TestGame game, Sight sight)
    {
        // Two runs whose hashes agree went through the same ticks, places and balances.
        Hash($"{ticks} {sight.Place} {string.Join(' ', Watchdog.Balances.Select(balance => balance.Amount))}");
        storyLevel = Math.Max(storyLevel, VariableSystem.LevelMax);
        if (trail.LastOrDefault() != sight.Place)
            trail.Add(sight.Place);
        if (trail.Count > PlacesRemembered)
            trail.RemoveAt(0);

        // Drawing is slow, so it is tried on each new screen and otherwise seldom.
        if (dice.Value < ChanceOfDrawing)
            Draw(game, $"{Now.Replace(':', '-')} {sight.Place}");
        // Add is true only the first time, so this filter both records a form and picks it for
        // drawing.
        foreach (var name in sight.Shown.Select(form => form.GetType().Name).Where(reached.Add))
            Draw(game, name);
    }

    void Draw(TestGame game, string name)
    {
        // Drawn even with no folder to save to, so that errors in drawing come out.
        using var picture = game.Picture();
        if (PictureFolder is not null)
            picture.SavePng(Path.Combine(Directory.CreateDirectory(PictureFolder).FullName, name + ".png"));
    }

    void TellFaults(TestGame? game)
    {
        while (faults.TakeNew() is { } fault)
        {
            // Drawing the fault may itself fail and add another, which this loop then takes up. It
            // still ends, because the book keeps a repeated fault only once.
            progress.WriteLine($"{Now} {fault}\n   after {string.Join(" > ", trail)}");
            if (game is not null)
                Guard(() => Draw(game, $"fault {Now.Replace(':', '-')}"));
        }
    }

    void Checkpoint()
    {
        // The report measures growth from these figures, so garbage must be collected first.
        heapMb.Add((int)(GC.GetTotalMemory(forceFullCollection: true) / Megabyte));
        progress.WriteLine($"{Now} {fights.Values.Sum()} fights, {reached.Count} screens, level {storyLevel}, heap {heapMb[^1]} MB");
    }

    void Hash(string text) => hash.AppendData(Encoding.UTF8.GetBytes(text));

    void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            faults.Add(error);
        }
    }
}
