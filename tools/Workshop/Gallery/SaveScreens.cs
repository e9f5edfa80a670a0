namespace Workshop.Gallery;

/// <summary>The notices about a damaged save and a failing write, over the start-up screen.</summary>
public sealed class SaveScreens : ScreenGroup
{
    public override IEnumerable<ScreenShot> Screens() =>
    [
        Notice("restored", new SaveStatus { Recovery = SaveRecovery.Restored }),
        Notice("failing", new SaveStatus { Recovery = SaveRecovery.StartedOver, IsFailing = true }),
    ];

    static ScreenShot Notice(string state, SaveStatus status) =>
        new($"{nameof(SaveNotices)}-{state}", _ => Scene.Load(SceneNames.StartUp))
        {
            Services = () => new EngineServices { SaveStatus = status },
        };
}
