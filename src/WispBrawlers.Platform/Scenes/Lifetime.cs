using System.Diagnostics.CodeAnalysis;

namespace WispBrawlers.Platform.Scenes;

/// <summary>A node or a component: something that can be destroyed while others still hold it.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

/// <summary>Reads a destroyed object as absent.</summary>
public static class Lifetime
{
    public static bool Exists([NotNullWhen(true)] this IMortal? thing) => thing is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed: <c>shot.Alive()?.Destroy()</c>.</summary>
    public static T? Alive<T>(this T? thing) where T : class, IMortal => thing.Exists() ? thing : null;

    /// <summary>A delayed call that is dropped when the node has been destroyed or returned to the pool meanwhile.</summary>
    internal static void AfterIfSameLife(this Node node, float seconds, Action<Node> call)
    {
        var held = new Held<Node>(node);
        Scene.RunHost.After(seconds, () =>
        {
            if (held.Value is { } same)
                call(same);
        });
    }
}

/// <summary>Holds one use of a node or component: absent once that is destroyed or has gone back to the pool.</summary>
public readonly struct Held<T>(T? thing) where T : class, IMortal
{
    readonly int life = LifeOf(thing);

    public T? Value => thing.Exists() && LifeOf(thing) == life ? thing : null;

    public static implicit operator Held<T>(T? thing) => new(thing);

    static int LifeOf(T? thing) => (thing as Node ?? (thing as Component)?.Node)?.Life ?? 0;
}
