using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace WispBrawlers.Platform.Rendering;

/// <summary>Keeps all baked art, surfaces and texts within a memory budget by letting go of what has not been shown for longest.</summary>
public static class BakedImages
{
    /// <summary>For a 1280x720 picture; a larger one gets more in proportion.</summary>
    const long Budget = 44 << 20;

    const float BudgetedPixels = 1280 * 720;

    /// <summary>What was shown or baked within so many frames stays, whatever the budget says.</summary>
    const int SafeFrames = 2;

    /// <summary>
    /// About so much goes up to the graphics card in a frame, which on software GL takes a millisecond or so a megabyte;
    /// more waits for the next frame. A larger image goes up a band of rows a frame where the window can copy in bands,
    /// and else alone.
    /// </summary>
    const long UploadPerFrame = 2 << 20;

    /// <summary>An icon or a short text goes up at once, if the frame may still make a texture.</summary>
    const long TinyBytes = 4 * 64 * 64;

    /// <summary>
    /// So many new textures at most in a frame, however small. On software GL each costs the frame about a tenth of a
    /// millisecond beyond its pixels, and a new screen's icons and texts brought fifty into one frame.
    /// </summary>
    const int MostMadePerFrame = 12;

    /// <summary>
    /// Deleting a texture hands its memory back to the system, which interrupts every core that the process runs on: on
    /// software GL a frame that deleted ten strips of an arena's layer took 8 ms longer. A new screen can have the last
    /// one's art make way for its own, whose textures are deleted over a few frames instead: so many bytes a frame at
    /// most, though always one texture. Pixels in memory are freed on a worker between pictures and not counted.
    /// </summary>
    const long DeletedPerFrame = 4 << 20;

    /// <summary>
    /// What a picture may cost, from the start of its drawing until the graphics card has finished it, with time to spare
    /// for the swap and the tick in a frame at 60 a second. A dearer one leaves less room for art to go up in the next.
    /// </summary>
    const double AimMs = 12;

    /// <summary>About what going up costs a frame on software GL: a megabyte, a new texture, a megabyte of textures deleted.</summary>
    const double MsPerMegabyte = 1.5, MsPerTexture = 0.1, MsPerDeletedMegabyte = 0.8;

    /// <summary>However dear the picture, so much of the room is left, so that all art comes in the end.</summary>
    const double LeastShare = 1 / 8.0;

    const int LeastMade = 3;

    static readonly double FullRoomMs =
        UploadPerFrame / Megabyte * MsPerMegabyte + MostMadePerFrame * MsPerTexture + DeletedPerFrame / Megabyte * MsPerDeletedMegabyte;

    const double Megabyte = 1 << 20;

    static readonly List<BakedImage> images = [];

    /// <summary>The textures of images let go, deleted as the room of each frame allows.</summary>
    static readonly Queue<(SKImage Texture, long Bytes)> doomed = [];

    /// <summary>
    /// So much of them may wait at most: past that the oldest are deleted at once, so that they never hold much memory.
    /// A new screen can let go of twice that in one frame.
    /// </summary>
    const long MostDoomed = 32 << 20;

    /// <summary>So many ticks without a picture, as in a game that a tool runs without drawing, delete all that waits.</summary>
    const int PicturelessTicks = 8;

    /// <summary>Time that deleting between pictures leaves unused, so that the next frame surely starts on time.</summary>
    static readonly TimeSpan SpareMargin = TimeSpan.FromMilliseconds(1);

    static int ticksWithoutPicture;

    static long doomedBytes;
    static long uploaded;
    static int made;
    static long deleted;

    /// <summary>The share of the full room that this frame has for going up and letting go, from what the last picture cost.</summary>
    static double share = 1;

    static long uploadRoom = UploadPerFrame;
    static int madeRoom = MostMadePerFrame;
    static long deletedRoom = DeletedPerFrame;
    static long drawingSince;
    static long[] ages = [];
    static long bytes;
    static long budget = Budget;

    /// <summary>The window's graphics context. Images move into it, so that their pixels are held only once.</summary>
    public static GRContext? Gpu
    {
        get;
        set
        {
            if (field is not null)
            {
                TrimTo(0, spareSince: long.MaxValue);
                DeleteDoomed(all: true);
            }
            field = value;
        }
    }

    /// <summary>Copies large images to the graphics card in bands, where the window's context can.</summary>
    public static TextureBands? Bands { get; set; }

    internal static long Frame { get; private set; }

    /// <summary>Whether this frame has left out an image because enough went up to the graphics card already.</summary>
    internal static bool HeldBack { get; private set; }

    internal static void Add(BakedImage image)
    {
        lock (images)
        {
            images.Add(image);
            bytes += image.Bytes;
        }
    }

    /// <summary>Between frames nothing is being drawn, so this is where images are disposed.</summary>
    internal static void BeginFrame(Vector2 screenSize)
    {
        Frame++;
        (uploaded, made, deleted, HeldBack) = (0, 0, 0, false);
        uploadRoom = (long)(UploadPerFrame * share);
        madeRoom = Math.Max(LeastMade, (int)(MostMadePerFrame * share));
        deletedRoom = (long)(DeletedPerFrame * share);
        drawingSince = Stopwatch.GetTimestamp();
        ticksWithoutPicture = 0;
        DeleteDoomed(all: false);
        budget = (long)(Budget * Math.Max(1, screenSize.X * screenSize.Y / BudgetedPixels));
        var painting = Bakery.PaintingBytes;
        if (bytes + painting > budget)
            TrimTo(Math.Max(0, budget * 15 / 16 - painting), spareSince: Frame - SafeFrames);
    }

    /// <summary>The picture of this frame is finished on the graphics card: what it cost sets the room of the next.</summary>
    internal static void PictureFinished()
    {
        if (Gpu is not null && drawingSince != 0)
            Paced(Stopwatch.GetElapsedTime(drawingSince).TotalMilliseconds);
        drawingSince = 0;
    }

    /// <summary>
    /// The picture is on screen, and the next frame is not due before <paramref name="until"/>, a <see cref="Stopwatch"/>
    /// timestamp: the textures that wait are deleted meanwhile, as many as surely fit. With software GL idle, that costs
    /// a tenth of what it does while a picture is drawn, and no picture waits for it.
    /// </summary>
    internal static void BetweenPictures(long until)
    {
        lock (doomed)
        {
            while (doomed.TryPeek(out var next) && Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), until) >
                   SpareMargin + TimeSpan.FromMilliseconds(next.Bytes / Megabyte * MsPerDeletedMegabyte))
                DeleteOldest();
        }
    }

    /// <summary>A tick has run. A game that has drawn no picture for a while holds no textures that wait to be deleted.</summary>
    internal static void Ticked()
    {
        if (++ticksWithoutPicture >= PicturelessTicks)
            DeleteDoomed(all: true);
    }

    /// <summary>
    /// Takes the cost of a picture, less what going up and letting go added to it, as that of the next, and gives the
    /// next frame the room that is left of its aim. A screen that is dear to draw gets its art a little later, and no
    /// frame that drops.
    /// </summary>
    internal static void Paced(double pictureMs)
    {
        var goingUp = uploaded / Megabyte * MsPerMegabyte + made * MsPerTexture + deleted / Megabyte * MsPerDeletedMegabyte;
        share = Math.Clamp((AimMs - (pictureMs - goingUp)) / FullRoomMs, LeastShare, 1);
    }

    /// <summary>
    /// What was baked ahead goes up in the room that the frame's picture has left, a little each frame, instead of all
    /// at once when it is first shown.
    /// </summary>
    internal static void EndFrame()
    {
        if (Gpu is null)
            return;
        // Only a frame that sent nothing up for its own picture has room for what can wait.
        if (uploaded > 0)
            return;
        var heldBack = HeldBack;
        lock (images)
        {
            foreach (var image in images)
            {
                if (uploaded >= uploadRoom)
                    break;
                image.Upload();
            }
        }
        HeldBack = heldBack;
    }

    /// <summary>
    /// Lets go of old images before new ones are baked, and as they are painted, so that both are never held at once.
    /// Not while drawing.
    /// </summary>
    internal static void MakeRoom(long wanted)
    {
        wanted += Bakery.PaintingBytes;
        if (bytes + wanted > budget)
            TrimTo(Math.Max(0, budget - wanted), spareSince: Frame);
    }

    /// <summary>
    /// The same while a scene loads, as its art is baked: the textures that wait to be deleted go at once too, so that
    /// they are never held beside the new scene's art. A load may take a frame's time for it.
    /// </summary>
    internal static void MakeRoomToLoad()
    {
        MakeRoom(wanted: 0);
        DeleteDoomed(all: true);
    }

    /// <summary>Whether an image of so many bytes may go up to the graphics card in this frame; if so, it is counted.</summary>
    internal static bool MayUpload(long imageBytes)
    {
        if (made >= madeRoom || imageBytes > TinyBytes && uploaded > 0 && uploaded + imageBytes > uploadRoom)
        {
            HeldBack = true;
            return false;
        }
        uploaded += imageBytes;
        made++;
        return true;
    }

    /// <summary>
    /// How many of an image's rows may go up to the graphics card in this frame: none of one whose texture the frame
    /// has no more new textures for, all of a tiny one, else as many as the frame has room for. Making a texture costs
    /// about as much as filling it, since the system hands over its memory page by page, so a texture takes that much
    /// room, and one larger than the room left waits for a frame of its own. What it grants is counted.
    /// </summary>
    /// <param name="making">The bytes of the texture still to be made, or 0.</param>
    /// <returns>Whether to make the texture now, and how many rows to copy.</returns>
    internal static (bool Makes, int Rows) RowsToUpload(int rows, long rowBytes, long making)
    {
        var wanted = rows * rowBytes;
        if (making > 0 && made >= madeRoom)
        {
            HeldBack = true;
            return (false, 0);
        }
        if (wanted <= TinyBytes)
        {
            uploaded += wanted;
            made += making > 0 ? 1 : 0;
            return (making > 0, rows);
        }
        if (making > 0 && uploaded > 0 && uploaded + making > uploadRoom)
        {
            HeldBack = true;
            return (false, 0);
        }
        uploaded += making;
        made += making > 0 ? 1 : 0;
        var granted = (int)Math.Min(rows, Math.Max(0, uploadRoom - uploaded) / rowBytes);
        uploaded += granted * rowBytes;
        HeldBack |= granted < rows;
        return (making > 0, granted);
    }

    /// <summary>A texture that an image let go of, to be deleted in a frame that has room for it.</summary>
    internal static void Doom(SKImage texture, long textureBytes)
    {
        lock (doomed)
        {
            doomed.Enqueue((texture, textureBytes));
            doomedBytes += textureBytes;
            while (doomedBytes > MostDoomed)
                DeleteOldest();
        }
    }

    /// <param name="all">Deletes all of them, and not only as much as the frame has room for, though always one.</param>
    static void DeleteDoomed(bool all)
    {
        lock (doomed)
        {
            for (var first = true; doomed.Count > 0 && (all || first || deleted < deletedRoom); first = false)
                DeleteOldest();
        }
    }

    static void DeleteOldest()
    {
        var (texture, textureBytes) = doomed.Dequeue();
        texture.Dispose();
        doomedBytes -= textureBytes;
        deleted += textureBytes;
    }

    static void TrimTo(long wanted, long spareSince)
    {
        lock (images)
        {
            // A worker may touch an image meanwhile, so each is sorted by the age that it had when the sort began.
            if (ages.Length < images.Count)
                ages = new long[images.Count * 2];
            for (var i = 0; i < images.Count; i++)
                ages[i] = -images[i].LastFrame;
            ages.AsSpan(0, images.Count).Sort(CollectionsMarshal.AsSpan(images));
            while (bytes > wanted && images[^1].LastFrame < spareSince)
            {
                bytes -= images[^1].Bytes;
                images[^1].Release();
                images.RemoveAt(images.Count - 1);
            }
        }
    }
}
