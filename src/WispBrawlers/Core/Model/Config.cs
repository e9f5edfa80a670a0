namespace WispBrawlers.Core.Model;

/// <summary>The framework's version text and screen shape.</summary>
public static class Config
{
    const string FirstVersion = "1.0";

    static string version = FirstVersion;

    static Config() => Statics.ResetOnBoot(() => Version = FirstVersion);

    public static string Version { get => version; set => version = value.Length == 0 ? FirstVersion : value; }

    /// <summary>Fixes the camera's aspect ratio, whatever the window's.</summary>
    public static void SetSolution(Camera camera, float width, float height) => camera.FixedAspect = width / height;
}
