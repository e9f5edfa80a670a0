namespace WispBrawlers.Platform.Scenes;

/// <summary>
/// Reuses objects. Each spawn is as its template built it: transforms, switches, tags and every assignable field
/// of its components are put back, and Awake and Start run again. So make buffers in read-only fields.
/// </summary>
public static class Pool
{
    /// <summary>How many spawned objects are in the scene now.</summary>
    public static int SpawnedCount => Spawned.Count();

    public static IEnumerable<Node> Spawned => Shelves.Spawned;

    static PoolShelves Shelves => Engine.Current.Get<PoolShelves>();

    /// <summary>Puts an object into the scene, at the template's own position when none is given.</summary>
    public static Node Spawn(Template template, Vector3? position = null, Node? parent = null)
    {
        var node = Shelves.Take(template);
        parent ??= Scene.Root;
        if (position is { } world)
            node.LocalPosition = new Vector3(parent.ToLocal(world.XY()), world.Z - parent.Position.Z);
        return parent.AddChild(node);
    }

    /// <summary>Takes an object back; one that did not come from the pool is destroyed. Doing it twice is harmless.</summary>
    public static void Recycle(Node? node)
    {
        if (node is { IsDestroyed: false, Template: null })
            node.Destroy();
        else if (node.Exists())
            Shelves.Put(node);
    }

    /// <summary>Takes an object back after scaled seconds, unless this use of it has ended by then.</summary>
    public static void Recycle(Node? node, float afterSeconds) => node?.AfterIfSameLife(afterSeconds, static same => Recycle(same));
}

sealed class PoolShelves
{
    readonly Dictionary<Node, NodeSnapshot> originals = [];
    readonly Dictionary<Template, Queue<(Node Node, long Since)>> shelves = [];

    public IEnumerable<Node> Spawned => originals.Keys.Where(node => node is { IsDestroyed: false, Parent: not null });

    public Node Take(Template template)
    {
        // An object returned in this very tick may still be in the middle of its own code, so it is left alone.
        var shelf = ShelfOf(template);
        while (shelf.TryPeek(out var entry) && entry.Since < Time.Tick)
        {
            shelf.Dequeue();
            if (originals.TryGetValue(entry.Node, out var original) && original.IsIntact())
            {
                original.Restore();
                return entry.Node;
            }
            entry.Node.Destroy();
        }

        ForgetDestroyed();
        var node = template.Build();
        node.Template = template;
        originals[node] = new NodeSnapshot(node);
        return node;
    }

    public void Put(Node node)
    {
        if (node.Parent is null)
            return;
        EndUse(node);
        node.SetParent(null);
        ShelfOf(node.Template!).Enqueue((node, Time.Tick));
    }

    public void Clear()
    {
        originals.Clear();
        shelves.Clear();
    }

    void EndUse(Node node)
    {
        node.Life++;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            var child = node.Children[i];
            if (child.Template is null)
                EndUse(child);
            else
                Put(child);
        }
    }

    void ForgetDestroyed()
    {
        foreach (var (node, _) in originals)
        {
            if (node.IsDestroyed)
                originals.Remove(node);
        }
    }

    Queue<(Node Node, long Since)> ShelfOf(Template template) =>
        shelves.TryGetValue(template, out var shelf) ? shelf : shelves[template] = [];
}
