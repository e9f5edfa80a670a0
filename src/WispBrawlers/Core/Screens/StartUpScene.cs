/*
 * Shows the logo while the menu is prepared, then leaves through a LoadingScene after
 * ShownSeconds.
 */
namespace WispBrawlers.Core.Screens;

/// <summary>The first thing a player sees: the logo.</summary>
public static class StartUpScene
{
    public const float ShownSeconds = 1.2f;

    const float LogoHeight = 520;
    const float EntranceSeconds = 0.3f;

    /// <summary>
    /// The scale that makes the sprite 520 high: one 1040 high is baked at 0.5.
    /// </summary>
    public static void BakeLogo() => Logo.Sprite.Bake(LogoHeight / Logo.Sprite.Size.Y);

    public static void Build(Node root)
    {
        root.Add(new LoadingScene(SceneNames.Menu, ShownSeconds));
        var rehearsal = new ShaderRehearsal { Floats = true }.Hidden();
        // Preparing the menu waits 0.3 s, which leaves about 0.9 s of the 1.2 before the menu
        // loads.
        Scene.Host.After(EntranceSeconds, () =>
        {
            MenuScene.Prepare();
            rehearsal.Active = true;
        });
        root.AddChild(new Canvas(Kit.Stage(
            rehearsal,
            Kit.Rays(Palette.Cyan.WithAlpha(0.35f), 900),
            new Image(Logo.Sprite).Sized(height: LogoHeight).Margins(bottom: 40).PoppingIn())));
    }
}
