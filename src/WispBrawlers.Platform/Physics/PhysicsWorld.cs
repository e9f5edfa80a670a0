/*
 * Each run moves the bodies, places the colliders and tests them in pairs. A newly found pair
 * waits in begun while its key goes into touchingBefore; ends are told before beginnings, and
 * begun pairs then move into touching, where they stay until a later run no longer finds them.
 * Handlers may switch colliders on or off meanwhile, and the serials in a pair's key show whether
 * it still holds.
 */
namespace WispBrawlers.Platform.Physics;

/// <summary>Moves the bodies, then reports each pair of colliders once when it begins to touch and once when it ends.</summary>
sealed class PhysicsWorld
{
    /// <summary>A body rests this deep in the ground, so that the two keep touching.</summary>
    const float RestingDepth = 0.02f;

    readonly List<Body> bodies = [];
    readonly List<Collider> colliders = [];
    readonly List<Pair> begun = [];
    readonly HashSet<(long, long)> touchingBefore = [];
    readonly HashSet<(long, long)> touchingNow = [];
    readonly List<Pair> touching = [];
    long serials;

    public void Set(Body body, bool live)
    {
        if (live)
            bodies.Add(body);
        else
            bodies.Remove(body);
    }

    public void Set(Collider collider, bool live)
    {
        // Zero marks a collider that is off. A fresh number at each switch-on makes its old keys
        // stale, so the old contact ends and a new one begins.
        collider.Serial = live ? ++serials : 0;
        if (live)
            colliders.Add(collider);
        else
            colliders.Remove(collider);
    }

    /// <summary>How far a body may drop before it rests on a ground.</summary>
    public float RoomToFall(Body body)
    {
        var (min, max) = body.Node.Get<Collider>()?.Bounds ?? (body.Position.XY(), body.Position.XY());
        var room = float.PositiveInfinity;
        foreach (var ground in colliders)
        {
            // Counts grounds that share some of the body's x range and do not lie wholly above it.
            // A body whose bottom is at 1 over a top at 0.5 may drop 0.52; one already deeper gets
            // 0, not a push upwards.
            if (ground.IsGround && ground.Bounds is var (from, to) && max.X >= from.X && min.X <= to.X && max.Y >= from.Y)
                room = Math.Min(room, Math.Max(0, min.Y - to.Y + RestingDepth));
        }
        return room;
    }

    public void Run()
    {
        // While time stands still nothing moves, and no blow may land.
        var delta = Time.Delta;
        if (delta == 0)
            return;
        foreach (var body in bodies)
            body.Move(delta, this);
        FindPairs();
        EndContacts();
        BeginContacts();
    }

    static bool MayTouch(Collider a, Collider b) => (a.Layers & b.Touches) != 0 && (b.Layers & a.Touches) != 0 && a.Node != b.Node;

    static void Tell(Collider own, Collider other, Vector3 point, bool begins)
    {
        var components = own.Node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Checked just before each call, as an earlier handler may have switched this
            // component off.
            if (components[i].IsLive)
                components[i].NotifyContact(new Contact(own, other, point), begins);
        }
    }

    void FindPairs()
    {
        foreach (var collider in colliders)
            collider.Place();
        touchingNow.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            for (var j = i + 1; j < colliders.Count; j++)
            {
                var (a, b) = (colliders[i], colliders[j]);
                if (!MayTouch(a, b) || !Overlap.Test(a, b) || (a.Body is { } body && body == b.Body))
                    continue;
                // Serials rise along the list, so a pair's key has the same order in each run.
                var key = (a.Serial, b.Serial);
                touchingNow.Add(key);
                if (touchingBefore.Add(key))
                    begun.Add(new Pair(a, b, key, Overlap.Point(a, b)));
            }
        }
    }

    void EndContacts()
    {
        var kept = 0;
        for (var i = 0; i < touching.Count; i++)
        {
            var pair = touching[i];
            if (touchingNow.Contains(pair.Key))
            {
                // Kept pairs slide to the front in their order, and the leftover tail is cut after
                // the loop.
                touching[kept++] = pair;
                continue;
            }
            touchingBefore.Remove(pair.Key);
            Tell(pair.A, pair.B, pair.Point, begins: false);
            Tell(pair.B, pair.A, pair.Point, begins: false);
        }
        touching.RemoveRange(kept, touching.Count - kept);
    }

    void BeginContacts()
    {
        foreach (var pair in begun)
        {
            // An earlier contact of this tick may have switched one of the two off.
            if (pair.Key != (pair.A.Serial, pair.B.Serial))
            {
                // Forgotten without telling an end, since no beginning was told; serials are not
                // reused, so the key would otherwise stay for good.
                touchingBefore.Remove(pair.Key);
                continue;
            }
            touching.Add(pair);
            Tell(pair.A, pair.B, pair.Point, begins: true);
            Tell(pair.B, pair.A, pair.Point, begins: true);
        }
        begun.Clear();
    }

    readonly record struct Pair(Collider A, Collider B, (long, long) Key, Vector3 Point);
}
