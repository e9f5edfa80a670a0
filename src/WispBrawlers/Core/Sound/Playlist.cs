namespace WispBrawlers.Core.Sound;

/// <summary>
/// Picks the menu's piece and the battle's. Each scene has the other's next piece picked and synthesised while its own
/// plays, so that a change of scene finds the music ready to fade in as the old fades out, and no more than those two
/// pieces are kept.
/// </summary>
public sealed class Playlist
{
    public static readonly string[] Menu = ["music/lantern-harbour", "music/masks-at-the-fair"];
    public static readonly string[] Battle = ["music/kindling", "music/black-sun", "music/over-the-clouds"];

    readonly Dictionary<string, AudioClip> upcoming = [];

    static Playlist This => Engine.Current.Get<Playlist>();

    /// <summary>A piece picked at random from the list: the one readied, if any.</summary>
    public static AudioClip Take(AudioClip[] pieces)
    {
        var piece = Upcoming(pieces);
        This.upcoming.Remove(Key(pieces));
        return piece;
    }

    /// <summary>Picks the list's next piece now and has it synthesised in the background.</summary>
    public static void Ready(AudioClip[] pieces) => Sounds.Preload([Upcoming(pieces)]);

    static AudioClip Upcoming(AudioClip[] pieces)
    {
        var key = Key(pieces);
        return This.upcoming.TryGetValue(key, out var piece) ? piece : This.upcoming[key] = Rng.Cosmetic.Pick(pieces);
    }

    static string Key(AudioClip[] pieces) => string.Join(' ', pieces.Select(piece => piece.Name));
}
