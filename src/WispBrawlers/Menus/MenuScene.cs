namespace WispBrawlers.Menus;

/// <summary>The scene between fights. It holds only its hub and helpers: screens are built when first opened.</summary>
public static class MenuScene
{
    public static void Build(Node root)
    {
        root.Add<SoundController>();
        root.Add<SetTime>();
        root.Add<MenuManager>();
    }
}
