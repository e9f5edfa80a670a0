namespace WispBrawlers.Platform.Scenes;

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which the scene is ready and only its activation is left.</summary>
    public const float Ready = 0.9f;

    readonly Task[] work;

    internal SceneLoad(SceneDefinition definition, bool preload)
    {
        Definition = definition;
        Progress = preload ? 0 : Ready;
        var engine = Engine.Current;
        var bakesAhead = preload && engine.Services.BakesInBackground;

        // What the scene so far has let go of goes back to the system before the new scene's art is baked beside it.
        if (bakesAhead)
            engine.Services.TidyMemory();
        IEnumerable<Action> steps = bakesAhead ? definition.Preload?.Invoke() ?? [] : [];
        work = [.. steps.Select(step => Task.Run(() => engine.Guard(step)))];
    }

    public float Progress { get; private set; }

    public bool IsDone => Progress >= 1;

    internal SceneDefinition Definition { get; }

    /// <summary>Says whether to activate now: one tick after the progress reached <see cref="Ready"/>, so that a bar can show it.</summary>
    internal bool Advance()
    {
        if (Progress >= Ready)
        {
            Progress = 1;
            return true;
        }

        // Old art makes way as the workers bake the new.
        if (work.Length > 0)
            BakedImages.MakeRoomToLoad();
        var done = work.Count(task => task.IsCompleted);
        Progress = done == work.Length ? Ready : Ready * done / work.Length;
        return false;
    }
}
