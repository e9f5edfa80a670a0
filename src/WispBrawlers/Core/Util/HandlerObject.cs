namespace WispBrawlers.Core.Util;

/// <summary>Looks among its node's own children.</summary>
public sealed class HandlerObject : Component
{
    public Node? FindChildByName(string name) => Node.Children.FirstOrDefault(child => child.Name == name);
}
