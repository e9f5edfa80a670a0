/*
 * Opens a real window and writes input to the console as short lines that another process can
 * read. Run sets up the window, optional sound and engine, mounts the assets before the looping
 * click sound is created, and then stays in the game loop. HandleInput stores the screen size that
 * Draw needs to place its square.
 */
using SkiaSharp;
using WispBrawlers.Desktop.Windowing;

namespace WispBrawlers.Probe;

/// <summary>A window that prints the input its ticks see. It ticks, and is blue with a red square at the bottom right.</summary>
sealed class InputEcho : IOverlay
{
    const int SquareSide = 40;

    /// <summary>
    /// Starts at zero, so the first real screen size counts as a change and is printed.
    /// </summary>
    Vector2 size;

    public bool CoversWorld => true;

    public static void Run()
    {
        using var window = new GameWindow("Probe");
        using var sound = AudioOutput.TryOpen();
        using var engine = new Engine(new EngineServices { Mixer = sound?.Mixer }) { Overlay = new InputEcho() };
        Assets.Mount(typeof(Game).Assembly);
        Scene.Add(new Node()).Add(new AudioSource("ui/click") { Loop = true }).Play();
        engine.Get<InputDevice>().WantsText = true;
        window.Show();
        new GameLoop(window, engine).Run();
    }

    public void HandleInput()
    {
        if (size != Engine.Current.ScreenSize)
        {
            size = Engine.Current.ScreenSize;
            Console.WriteLine($"size {size.X} {size.Y}");
        }
        // A press and a release seen in the same tick print as one press line; the keys below
        // follow the same rule.
        if (Pointer.Pressed || Pointer.Released)
            Console.WriteLine($"{(Pointer.Pressed ? "press" : "release")} {Pointer.Position.X} {Pointer.Position.Y}");
        if (Pointer.Wheel.Y != 0)
            Console.WriteLine($"wheel {Pointer.Wheel.Y}");
        foreach (var key in Enum.GetValues<KeyCode>().Where(key => Keyboard.Pressed(key) || Keyboard.Released(key)))
            Console.WriteLine($"{(Keyboard.Pressed(key) ? "down" : "up")} {key}");
        if (Keyboard.Typed.Length > 0)
            Console.WriteLine($"typed {Keyboard.Typed}");
    }

    public void Draw(SKCanvas canvas)
    {
        using var red = new SKPaint { Color = SKColors.Red };
        canvas.Clear(SKColors.Blue);
        canvas.DrawRect(size.X - SquareSide, size.Y - SquareSide, SquareSide, SquareSide, red);
    }
}
