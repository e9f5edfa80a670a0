/*
 * Takes the game from command line to exit code. Main hands Play to LaunchOptions.Parse and turns
 * a failed start into one line and a 1. Play prepares slow things side by side, joins them, and
 * lets Run drive the loop until the game quits. The engine is disposed before the save, whose
 * status then decides between 0 and 1.
 */
using System.Runtime.InteropServices;
using WispBrawlers.Desktop.Windowing;

namespace WispBrawlers.Desktop;

/// <summary>The game as a desktop program.</summary>
static class Program
{
    static int Main(string[] args) => LaunchOptions.Parse(args, options =>
    {
        try
        {
            return Play(options);
        }
        catch (Exception error) when (error is StartupException or SaveUnavailableException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    });

    static int Play(LaunchOptions options)
    {
        ProcessMemory.Configure();

        // The window, the save and the first art each take a while, and none needs another.
        Game.WarmUp();
        var icon = Task.Run(() => GameWindow.RenderIcon(Game.Icon));
        var opening = Task.Run(() => new DesktopServices(options));
        using var window = new GameWindow(Game.Title);
        // GetResult rethrows the task's own exception. Result would wrap it in an
        // AggregateException, which the filter in Main does not catch.
        using var services = opening.GetAwaiter().GetResult();
        using var sound = AudioOutput.TryOpen();

        using (var engine = new Engine(services.ForEngine() with { Mixer = sound?.Mixer }))
        {
            engine.TickEnded += services.Save.Commit;
            Game.Boot();
            window.SetIcon(icon.Result);
            window.Show();
            Run(window, engine, services, sound);
        }

        // Closed here, ahead of the using, so that the status is read after the save's last work.
        services.Save.Dispose();
        if (!services.Save.Status.IsFailing)
            return 0;
        Console.Error.WriteLine($"The latest progress could not be saved in {options.DataFolder}.");
        return 1;
    }

    static void Run(GameWindow window, Engine engine, DesktopServices services, AudioOutput? sound)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        var loop = new GameLoop(window, engine);
        // The game has already been told, so what it changed in response is committed even though
        // no tick runs while minimised.
        loop.SuspendedChanged += suspended =>
        {
            services.Save.Commit();
            sound?.IsPaused = suspended;
        };
        loop.Presented += AfterFirstPicture;
        loop.Run();

        void AfterFirstPicture()
        {
            // Unsubscribing makes this run once, so the server's start does not delay the first
            // picture.
            loop.Presented -= AfterFirstPicture;
            Log.Info(Milestones.FirstPicture);
            services.StartOwnServer();
        }

        // Cancel keeps the process alive. It must be set before Quit: the other way round, the
        // first signal would already find QuitRequested true.
        void QuitInGoodOrder(PosixSignalContext signal)
        {
            // A second signal ends the process the hard way.
            signal.Cancel = !engine.QuitRequested;
            engine.Quit();
        }
    }
}
