namespace WispBrawlers.Desktop;

/// <summary>Lines of the log that tools wait for.</summary>
public static class Milestones
{
    public const string FirstPicture = "The first picture is on screen.";
}
