namespace WispBrawlers.Battle.Hud;

/// <summary>The lettering and small pieces that the HUD's parts share.</summary>
public static class HudLook
{
    /// <summary>Pixels to the right for each pixel up.</summary>
    public const float Slant = 0.36f;

    public static readonly TextStyle Lettering = Styles.Tag with { Size = 22 };

    public static readonly TextStyle Golden = Styles.Title with { Size = 22, Outline = 0.12f, Uppercase = false };

    public static Widget KeyCap(Control control) => Kit.KeyCap(control == Control.Pause ? "Esc" : control.Hotkey().ToString());
}
