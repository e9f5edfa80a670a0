namespace WispBrawlers.Menus.Heroes;

/// <summary>Keeps back the details of a hero that is announced but not yet playable.</summary>
public static class HeroSecrets
{
    public const string Unknown = "???";

    public static bool IsWaiting(this CharacterRecord hero) => CharacterInfor.instance.isWaitForUpdate[hero.id].isWaitForUpdate;

    /// <summary>A detail as the player may see it.</summary>
    public static string Tell(this CharacterRecord hero, object detail) =>
        hero.IsWaiting() ? Unknown : FormattableString.Invariant($"{detail}");
}
