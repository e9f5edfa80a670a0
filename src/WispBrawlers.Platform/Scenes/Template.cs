namespace WispBrawlers.Platform.Scenes;

/// <summary>The recipe for an object that is made many times. It holds no state, so it may live in a static.</summary>
/// <param name="name">The name of each object made.</param>
/// <param name="build">Gives a new, sleeping node its components and children.</param>
public sealed class Template(string name, Action<Node> build)
{
    public string Name => name;

    /// <summary>A new object outside the scene and outside the pool.</summary>
    public Node Build()
    {
        var node = new Node(name);
        build(node);
        return node;
    }

    public override string ToString() => name;
}
