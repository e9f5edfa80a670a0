/*
 * Records a node tree's labels, transforms and component fields so that the tree can be used
 * again. The constructor recurses through the children, IsIntact checks that the tree still has
 * the same shape, and Restore writes the values back. Restore pairs components by index, so it
 * relies on IsIntact having passed.
 */
namespace WispBrawlers.Platform.Scenes;

/// <summary>A tree as its template built it.</summary>
sealed class NodeSnapshot(Node node)
{
    readonly (string Name, string Tag, bool Active) labels = (node.Name, node.Tag, node.Active);
    readonly (Vector3 Position, Vector3 Euler, Vector3 Scale) transform = (node.LocalPosition, node.LocalEuler, node.LocalScale);
    /// <summary>
    /// The clones are shallow: objects that fields refer to are shared with the live component.
    /// </summary>
    readonly Component[] components = [.. node.Components.Select(component => component.Snapshot())];
    readonly NodeSnapshot[] children = [.. node.Children.Select(child => new NodeSnapshot(child))];

    Node Node => node;

    /// <summary>Nothing has been added to the tree or taken from it, so it can be put back.</summary>
    public bool IsIntact()
    {
        if (node.IsDestroyed || node.Components.Count != components.Length || node.Children.Count != children.Length)
            return false;
        for (var i = 0; i < children.Length; i++)
        {
            if (node.Children[i] != children[i].Node || !children[i].IsIntact())
                return false;
        }
        return true;
    }

    public void Restore()
    {
        (node.Name, node.Tag, node.Active) = labels;
        (node.LocalPosition, node.LocalEuler, node.LocalScale) = transform;
        // Respawn also clears the awake flag, so Awake runs again when the node next becomes
        // active in a scene.
        for (var i = 0; i < components.Length; i++)
            node.Components[i].Respawn(components[i]);
        foreach (var child in children)
            child.Restore();
    }
}
