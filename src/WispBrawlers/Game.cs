using System.Runtime.CompilerServices;

namespace WispBrawlers;

/// <summary>Starts the game on the running engine.</summary>
public static class Game
{
    public const string Title = "Wisp Brawlers";

    public static Sprite Icon => Art.Get("interface/emblem");

    /// <summary>Has workers prepare for the first picture and the first fight. It needs no engine, so it can run while the window opens.</summary>
    public static void WarmUp()
    {
        Tables.ReadAhead();
        PowerTemplates.ReadAhead();
        Task.Run(StartUpScene.BakeLogo);
    }

    /// <summary>Registers the scenes, makes the objects that outlive them, and loads the start-up scene.</summary>
    public static void Boot()
    {
        Sounds.Preload(Sounds.EffectNames.Select(Sounds.Get));
        Archetype.ReadAhead();
        Prepare();
        Scene.Load(SceneNames.StartUp);
    }

    /// <summary>All of <see cref="Boot"/> but the first scene, for tools that go straight to another.</summary>
    public static void Prepare()
    {
        LocalizationManager.Create();
        Notifications.Observe(Scene.RunHost, LocalizationManager.ChangeLanguage, _ => Ui.Current.RefreshTexts());
        Scene.Register(SceneNames.StartUp, StartUpScene.Build);
        Scene.Register(SceneNames.Menu, MenuScene.Build);
        GameManager.RegisterScene();
        SaveNotices.Create();
        TimerOnlineReward.Create();
        GameServices.Create();
    }

#pragma warning disable CA2255 // Tables and art are read from static initialisers, which may run before any boot.
    [ModuleInitializer]
    internal static void MountContent() => Assets.Mount(typeof(Game).Assembly);
#pragma warning restore CA2255
}
