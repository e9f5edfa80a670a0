using WispBrawlers.Core.Model;

namespace WispBrawlers.Core.View;

/// <summary>A base for a scene's controller. It switches the framework's sound on as it wakes and off as it leaves.</summary>
public class SceneBase : Component
{
    static SceneBase() => Statics.ResetOnBoot(() => Instance = null);

    /// <summary>The last one that woke.</summary>
    public static SceneBase? Instance { get => field.Alive(); private set; }

    public virtual void ExitEvent()
    {
    }

    public virtual void LoadScene() => SoundManager.isSound = false;

    public virtual void ResizeCamera()
    {
    }

    protected override void Awake()
    {
        Instance = this;
        ResizeCamera();
        SoundManager.isSound = DataManager.IsSound();
    }
}
