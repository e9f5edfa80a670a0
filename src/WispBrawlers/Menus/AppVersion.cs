namespace WispBrawlers.Menus;

/// <summary>Compares this build with the latest that the server knows of.</summary>
public static class AppVersion
{
    public static bool IsOutOfDate => IsBehind(AppInfo.Current.Version, CC_Interface.current.version);

    /// <summary>Only major.minor counts. A version that can't be read is never behind, or it would shut the player out of PvP.</summary>
    public static bool IsBehind(string version, float latest)
    {
        var majorMinor = string.Join('.', version.Split('.').Take(2));
        return Utils.IsFloat(majorMinor) && latest > Utils.GetFloat(majorMinor);
    }
}
