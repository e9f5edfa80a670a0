using WispBrawlers.Battle.Arenas;

namespace WispBrawlers.Menus;

/// <summary>The scene between fights. It holds only its hub and helpers: screens are built when first opened.</summary>
public static class MenuScene
{
    /// <summary>Has workers bake the title picture's scenery, while the start-up scene shows.</summary>
    public static void Prepare() => Arena.All[0].Prepare();

    public static void Build(Node root)
    {
        root.Add<SoundController>();
        root.Add<SetTime>();
        root.Add<MenuManager>();
    }
}
