using System.Diagnostics;
using SkiaSharp;

namespace WispBrawlers.Platform.Tests.Rendering;

/// <summary>In a window, workers bake the art that a frame finds missing, and the frames go on without it meanwhile.</summary>
[Collection(nameof(BakedArt))]
public sealed class BakingTests : IDisposable
{
    static readonly SKRectI Area = SKRectI.Create(20, 20, 200, 200);
    static readonly Vector2 InArea = new(120, 120);
    static readonly SKRectI TextArea = SKRectI.Create(400, 20, 700, 90);

    readonly HeadlessRun run = new(new EngineServices { BakesInBackground = true });

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_frame_leaves_out_art_and_a_first_text_still_being_baked_and_later_shows_the_art_as_its_vectors_draw()
    {
        // Each test makes its own sprite and texts, so that nothing has been baked for them yet.
        var art = new Sprite(new Vector2(50), PaintArt);
        var text = NewText("Ready for the fight");
        Scene.Add(new Canvas(new Image(art).Sized(Area.Width, Area.Height).At(Anchor.TopLeft, Area.Left, Area.Top), text));

        using var first = run.Picture();
        Assert.False(run.Engine.PictureIsWhole);
        Assert.True(IsBlack(first, Area), "the art is left out of the first picture");
        Assert.True(IsBlack(first, TextArea), "the text is left out of the first picture");

        using var whole = WholePicture();
        Assert.False(IsBlack(whole, TextArea), "the text shows once it is baked");
        using var live = SKSurface.Create(new SKImageInfo(1280, 720));
        live.Canvas.Clear(SKColors.Black);
        live.Canvas.Translate(Area.Left, Area.Top);
        live.Canvas.Scale(Area.Width / art.Size.X);
        art.Paint(live.Canvas);
        using var drawnLive = live.Snapshot();
        Assert.True(Differs(whole, drawnLive, Area) <= 2, "the baked art is the art drawn live");
    }

    [Fact]
    public void Art_that_may_come_late_keeps_the_picture_from_being_whole_until_it_shows()
    {
        var art = new Sprite(new Vector2(50), PaintArt) { MayAppearLate = true };
        Scene.Add(new Canvas(new Image(art).Sized(Area.Width, Area.Height).At(Anchor.TopLeft, Area.Left, Area.Top)));

        using var first = run.Picture();
        Assert.True(IsBlack(first, Area));
        Assert.False(run.Engine.PictureIsWhole, "the art is still to come");
        using var whole = WholePicture();
        Assert.False(IsBlack(whole, Area), "the picture is whole once the art shows");
    }

    [Fact]
    public void A_label_whose_text_changes_never_goes_blank_while_the_new_text_is_baked()
    {
        var text = NewText("Ready for the next fight");
        Scene.Add(new Canvas(text));
        WholePicture().Dispose();

        // A text that changes in frame after frame is drawn live anyway; this one has settled.
        for (var frame = 0; frame < 4; frame++)
            run.Picture().Dispose();
        text.Text = "Ready to go on";
        run.Tick();
        using var changed = run.Picture();
        Assert.False(run.Engine.PictureIsWhole, "the new text is still being baked");
        Assert.False(IsBlack(changed, TextArea), "the new text is drawn live meanwhile");
    }

    [Fact]
    public void A_button_takes_clicks_and_keys_from_its_first_frame_while_its_art_is_still_to_come()
    {
        var clicks = 0;
        var art = new Sprite(new Vector2(50), PaintArt);
        var button = new Button(() => clicks++, new Image(art).Stretched()).Bound(KeyCode.Z);
        Scene.Add(new Canvas(button.Sized(Area.Width, Area.Height).At(Anchor.TopLeft, Area.Left, Area.Top)));

        using (run.Picture())
            Assert.False(run.Engine.PictureIsWhole);
        run.ClickAt(InArea);
        run.Tap(KeyCode.Z);

        Assert.Equal(2, clicks);
        using (WholePicture())
            run.ClickAt(InArea);
        Assert.Equal(3, clicks);
    }

    [Fact]
    public void A_screen_of_more_art_than_there_are_workers_has_all_of_it_baked_in_the_end()
    {
        // Each piece is too large to be baked in its frame, and there are several for every core.
        const int Side = 140, Columns = 9, Rows = 5;
        Scene.Add(new Canvas([.. Enumerable.Range(0, Columns * Rows).Select(piece =>
            new Image(new Sprite(new Vector2(50), PaintArt)).Sized(Side, Side).At(Anchor.TopLeft, piece % Columns * Side, piece / Columns * Side))]));

        using (run.Picture())
            Assert.False(run.Engine.PictureIsWhole);

        // An order that no worker took would keep the picture from ever being whole.
        WholePicture().Dispose();
    }

    [Fact]
    public void What_a_picture_needs_made_is_made_on_a_worker_in_a_window_and_the_picture_goes_without_it_meanwhile()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        var makers = new List<int>();
        var prepared = new Prepared<int>(() =>
        {
            lock (makers)
                makers.Add(Environment.CurrentManagedThreadId);
            return 42;
        });
        var seen = new List<int?>();
        Scene.Add(new Canvas(new Asking(() => seen.Add(prepared.TryGet(out var value) ? value : null))));

        run.Picture().Dispose();
        Assert.False(run.Engine.PictureIsWhole, "the picture lacks what is still being made");
        WholePicture().Dispose();

        Assert.Null(seen[0]);
        Assert.Equal(42, seen[^1]);
        Assert.NotEqual(mainThread, Assert.Single(makers));

        // Outside a window's drawing it is made at once.
        Assert.True(new Prepared<string>(() => "now").TryGet(out var now));
        Assert.Equal("now", now);
    }

    [Fact]
    public void Textures_let_go_of_are_deleted_between_pictures_or_in_the_room_of_a_frame_and_at_once_past_32_MB_at_a_load_or_without_pictures()
    {
        const int Side = 1024, Megabytes = 4;
        var images = new List<SKImage>();
        void Doom(int count)
        {
            for (var i = 0; i < count; i++)
            {
                images.Add(SKImage.Create(new SKImageInfo(Side, Side)));
                BakedImages.Doom(images[^1], Megabytes << 20);
            }
        }
        int Deleted() => images.Count(image => image.Handle == 0);
        long In(TimeSpan wait) => Stopwatch.GetTimestamp() + (long)(wait.TotalSeconds * Stopwatch.Frequency);
        try
        {
            BakedImages.MakeRoomToLoad();
            BakedImages.Paced(0);
            BakedImages.BeginFrame(run.Engine.ScreenSize);
            Doom(10);
            Assert.Equal([true, true, false, false], images.Take(4).Select(image => image.Handle == 0));

            // A dear picture leaves its next frame room for less than one, and one is deleted all the same.
            BakedImages.Paced(40);
            BakedImages.BeginFrame(run.Engine.ScreenSize);
            Assert.Equal(3, Deleted());

            // A cheap one leaves room for the full 4 MB.
            BakedImages.Paced(0);
            BakedImages.BeginFrame(run.Engine.ScreenSize);
            Assert.Equal(4, Deleted());

            // Between pictures, as many go as the time until the next frame surely has room for.
            BakedImages.BetweenPictures(until: In(TimeSpan.FromMilliseconds(-1)));
            Assert.Equal(4, Deleted());
            BakedImages.BetweenPictures(until: In(TimeSpan.FromSeconds(10)));
            Assert.Equal(10, Deleted());

            // A game that draws no pictures holds none for long.
            Doom(2);
            for (var tick = 1; tick < 8; tick++)
                BakedImages.Ticked();
            Assert.Equal(10, Deleted());
            BakedImages.Ticked();
            Assert.Equal(12, Deleted());

            // While a scene loads, all that waits goes at once, before the new scene's art is baked beside it.
            BakedImages.BeginFrame(run.Engine.ScreenSize);
            Doom(2);
            BakedImages.MakeRoomToLoad();
            Assert.Equal(14, Deleted());
        }
        finally
        {
            BakedImages.Paced(0);
            BakedImages.BeginFrame(run.Engine.ScreenSize);
            images.ForEach(image => image.Dispose());
        }
    }

    [Fact]
    public void A_picture_that_went_without_art_is_not_whole_though_the_worker_finishes_the_art_before_the_frame_ends()
    {
        using var started = new ManualResetEventSlim();
        using var gate = new ManualResetEventSlim();
        var prepared = new Prepared<int>(() =>
        {
            started.Set();
            gate.Wait(TimeSpan.FromSeconds(10));
            return 1;
        });
        var finishInFrame = false;
        Scene.Add(new Canvas(new Asking(() =>
        {
            if (prepared.TryGet(out _) || !finishInFrame)
                return;
            // The worker bakes on while the picture is drawn, and is done before the frame ends.
            gate.Set();
            SpinWait.SpinUntil(() => !Bakery.IsBaking, TimeSpan.FromSeconds(10));
        })));

        run.Picture().Dispose();
        Assert.True(started.Wait(TimeSpan.FromSeconds(10)));
        finishInFrame = true;
        run.Picture().Dispose();
        Assert.False(run.Engine.PictureIsWhole, "the picture lacks what was still being made when it was drawn");
        WholePicture().Dispose();
    }

    sealed class Asking(Action onDraw) : Widget
    {
        protected override void Draw(Painter painter) => onDraw();
    }

    [Fact]
    public void The_workers_bake_between_pictures_and_not_while_one_is_being_drawn()
    {
        var paintings = 0;
        var art = new Sprite(new Vector2(50), canvas =>
        {
            Interlocked.Increment(ref paintings);
            PaintArt(canvas);
        });
        Scene.Add(new Canvas(new Image(art).Sized(Area.Width, Area.Height).At(Anchor.TopLeft, Area.Left, Area.Top)));

        // The window has not yet said that the picture is finished, as while the graphics card still draws it.
        using (var surface = SKSurface.Create(new SKImageInfo(1280, 720)))
            run.Engine.Draw(surface.Canvas);
        Thread.Sleep(100);
        Assert.Equal(0, Volatile.Read(ref paintings));

        run.Engine.PictureFinished();
        WholePicture().Dispose();
        Assert.True(paintings > 0);
    }

    [Fact]
    public void Memory_let_go_of_while_a_picture_is_drawn_goes_back_once_it_is_finished()
    {
        using (var surface = SKSurface.Create(new SKImageInfo(1280, 720)))
            run.Engine.Draw(surface.Canvas);
        using var handedBack = new ManualResetEventSlim();
        Bakery.BetweenPictures(handedBack.Set);
        Assert.False(handedBack.Wait(100), "nothing is handed back while the picture is drawn");

        run.Engine.PictureFinished();
        Assert.True(handedBack.Wait(TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void Fifty_new_icons_go_up_to_the_graphics_card_over_a_few_frames_and_all_of_them_in_the_end()
    {
        const int Icons = 50, Side = 32;
        var waiting = Icons;
        var madeEachFrame = new List<int>();
        while (waiting > 0 && madeEachFrame.Count < 10)
        {
            BakedImages.BeginFrame(run.Engine.ScreenSize);
            var made = 0;
            for (var icon = 0; icon < waiting; icon++)
                made += BakedImages.RowsToUpload(Side, 4 * Side, making: 4 * Side * Side) is (true, Side) ? 1 : 0;
            madeEachFrame.Add(made);
            waiting -= made;
        }

        Assert.Equal(0, waiting);
        Assert.True(madeEachFrame.Count > 1, "a frame makes only so many new textures");
        Assert.All(madeEachFrame, made => Assert.True(made > 0));
    }

    [Fact]
    public void A_dear_picture_leaves_the_next_frame_less_room_for_art_to_go_up_but_never_none_and_not_for_what_going_up_cost()
    {
        const int Rows = 1024;
        const long RowBytes = 4096;
        try
        {
            long RoomAfter(double pictureMs, int rowsSentUp = 0)
            {
                BakedImages.Paced(0);
                BakedImages.BeginFrame(run.Engine.ScreenSize);
                BakedImages.RowsToUpload(rowsSentUp, RowBytes, making: 0);
                BakedImages.Paced(pictureMs);
                BakedImages.BeginFrame(run.Engine.ScreenSize);
                return BakedImages.RowsToUpload(Rows, RowBytes, making: 0).Rows * RowBytes;
            }

            var (cheap, middling, dear) = (RoomAfter(4), RoomAfter(10), RoomAfter(40));
            Assert.Equal(2 << 20, cheap);
            Assert.InRange(dear, 1, middling - 1);
            Assert.InRange(middling, dear + 1, cheap - 1);
            Assert.True(RoomAfter(12, rowsSentUp: 512) > RoomAfter(12), "the two megabytes that went up are not counted as the picture's own cost");
        }
        finally
        {
            BakedImages.Paced(0);
            BakedImages.BeginFrame(run.Engine.ScreenSize);
        }
    }

    /// <summary>Too large a text to be baked in its frame.</summary>
    static Label NewText(string text) =>
        new Label(text, new TextStyle { Size = 60, Color = Color.White }).Sized(TextArea.Width, TextArea.Height).At(Anchor.TopLeft, TextArea.Left, TextArea.Top);

    static void PaintArt(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.OrangeRed, IsAntialias = true };
        canvas.DrawRect(5, 5, 40, 20, paint);
        paint.Color = SKColors.DeepSkyBlue;
        canvas.DrawCircle(25, 33, 14.3f, paint);
    }

    /// <summary>Draws frames as a window does, each a tick apart, until one shows all that is asked of it.</summary>
    SKImage WholePicture()
    {
        for (var frame = 0; frame < 10 * Engine.TicksPerSecond; frame++)
        {
            var picture = run.Picture();
            if (run.Engine.PictureIsWhole)
                return picture;
            picture.Dispose();
            run.Tick();
            Thread.Sleep(TimeSpan.FromSeconds(Time.RealDelta));
        }
        throw new TimeoutException("The workers never finished the picture.");
    }

    static bool IsBlack(SKImage image, SKRectI area) => Differs(image, null, area) == 0;

    /// <summary>The largest difference of a colour channel within the area, against another picture or against black.</summary>
    static int Differs(SKImage image, SKImage? other, SKRectI area)
    {
        using var pixels = image.PeekPixels();
        using var otherPixels = other?.PeekPixels();
        var most = 0;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                var (a, b) = (pixels.GetPixelColor(x, y), otherPixels?.GetPixelColor(x, y) ?? SKColors.Black);
                most = Math.Max(most, Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));
            }
        }
        return most;
    }
}

/// <summary>
/// The cache of baked images is the process's own: the frames of tests that run beside these would let go of their art
/// while they look at it, so they run alone.
/// </summary>
[CollectionDefinition(nameof(BakedArt), DisableParallelization = true)]
public sealed class BakedArt;
