/*
 * Keeps handlers in a dictionary under their method names and passes an incoming command to the
 * one with exactly that name.
 */
namespace WispBrawlers.Core.View;

/// <summary>A view whose commands are the names of its registered methods.</summary>
public class ViewScript : Component, IView
{
    readonly Dictionary<string, UpdateHandler> listUpdateHandler = [];

    public delegate void UpdateHandler(Dictionary<string, object?> parameters);

    /// <summary>
    /// A name already taken keeps its first handler, and the later one is dropped silently.
    /// </summary>
    public void RegisterUpdater(UpdateHandler handler) => listUpdateHandler.TryAdd(handler.Method.Name, handler);

    /// <summary>
    /// Matches by name alone, whichever object the handler belongs to.
    /// </summary>
    public void UnRegisterUpdater(UpdateHandler handler) => listUpdateHandler.Remove(handler.Method.Name);

    public virtual void OnUpdateUI(string command, Dictionary<string, object?> parameters)
    {
        if (listUpdateHandler.TryGetValue(command, out var handler))
            handler(parameters);
        else
            Log.Error("Not Register delegate " + command);
    }
}
