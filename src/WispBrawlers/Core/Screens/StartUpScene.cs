namespace WispBrawlers.Core.Screens;

/// <summary>The first thing a player sees: the logo.</summary>
public static class StartUpScene
{
    public static void Build(Node root) => root.AddChild(new Canvas(Kit.Stage(
        Kit.Rays(Palette.Cyan.WithAlpha(0.35f), 900),
        new Image(Logo.Sprite).Sized(height: 520).Margins(bottom: 40).PoppingIn())));
}
