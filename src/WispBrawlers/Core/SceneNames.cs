namespace WispBrawlers.Core;

/// <summary>The names that the three scenes are loaded by.</summary>
public static class SceneNames
{
    public const string StartUp = "StartUp";
    public const string Menu = "Menu";
    public const string GamePlay = "GamePlay";
}
