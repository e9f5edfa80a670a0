namespace WispBrawlers.Platform.Rendering;

/// <summary>
/// A value that is dear to make and that a picture needs, such as how far a figure reaches once it is put together. In a
/// window a worker makes it between pictures, as it bakes missing art, and the frame goes on without what needs it;
/// <see cref="Engine.PictureIsWhole"/> says so meanwhile. Elsewhere it is made at once.
/// </summary>
/// <param name="make">Runs once, on any thread.</param>
public sealed class Prepared<T>(Func<T> make)
{
    T value = default!;
    volatile bool isMade;

    /// <summary>Gives the value if it is made; if not, in a window, orders it and says false. Ask while drawing.</summary>
    public bool TryGet(out T made)
    {
        if (!isMade)
        {
            if (Bakery.TakesOrders)
            {
                Bakery.Order(this, Vector2.Zero, Make);
                made = default!;
                return false;
            }
            Make();
        }
        made = value;
        return true;
    }

    void Make()
    {
        if (isMade)
            return;
        value = make();
        isMade = true;
    }
}
