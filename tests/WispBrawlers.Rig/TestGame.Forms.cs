namespace WispBrawlers.Rig;

public sealed partial class TestGame
{
    /// <summary>Whether a form of this kind is on screen and not on its way out.</summary>
    public bool IsOpen<T>() where T : FormBase => Opened<T>() is not null;

    /// <summary>Runs until a form of this kind is open, and gives it.</summary>
    public T WaitFor<T>(double withinSeconds = 30) where T : FormBase
    {
        RunUntil(IsOpen<T>, withinSeconds, $"{typeof(T).Name} opens");
        return Opened<T>()!;
    }

    static T? Opened<T>() where T : FormBase => Scene.All<T>().FirstOrDefault(form => form.isOpened && !form.IsClosing);
}
