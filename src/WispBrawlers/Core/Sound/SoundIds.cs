/*
 * Names the indexes into the clip arrays of the battle, the menu and the voice sets. Each constant
 * must equal its clip's position in the array, so inserting or reordering clips means renumbering
 * here too; nothing checks it, and a mismatch plays the wrong clip.
 */
namespace WispBrawlers.Core.Sound;

/// <summary>Places in <see cref="SoundControlInGame.arrClipsSoundPlayer"/>.</summary>
public static class FighterSound
{
    public const int PowerCharge = 0;
    public const int PowerFire = 1;
    public const int Shot = 2;
    public const int Strike = 3;
    public const int Teleport = 4;
    public const int Guard = 5;
    public const int Hurt = 6;
    public const int MeleeHit = 7;
    public const int Death = 8;
    public const int Fall = 9;
    public const int KiCharge = 10;
}

/// <summary>Places in a voice set.</summary>
public static class VoiceSlot
{
    /// <summary>
    /// Follows the order of Voices.SlotCries: slot 5, for example, is the cry named ultimate.
    /// </summary>
    public const int Power1Charge = 0;
    public const int Shot = 1;
    public const int Unleash = 2;
    public const int Strike = 3;
    public const int MeleeHit = 4;
    public const int Power2Charge = 5;
}

/// <summary>Places in <see cref="SoundControlInGame.arrClipsSoundWeapon"/>.</summary>
public static class WeaponSound
{
    public const int Blade = 0;
    public const int Harpoon = 1;
}

/// <summary>Places in <see cref="SoundControlInGame.arrClipsUI"/>.</summary>
public static class BattleUiSound
{
    public const int Fight = 0;
    public const int Click = 1;
    public const int NotEnoughKi = 2;
    /// <summary>
    /// Screen and banner clips are not adjacent: 3 is ui/win and 5 is ui/win-banner.
    /// </summary>
    public const int WinScreen = 3;
    public const int LoseBanner = 4;
    public const int WinBanner = 5;
    public const int LoseScreen = 6;
    public const int CardShuffle = 7;
    public const int CardPick = 8;
}

/// <summary>Places in <see cref="SoundController.arrSoundClips"/>.</summary>
public static class MenuSound
{
    /// <summary>
    /// SoundController.PlaySound compares against this clip to let another sound replace a click of
    /// the same tick.
    /// </summary>
    public const int Click = 0;
    public const int Prize = 1;
    public const int Back = 2;
    public const int Denied = 3;
    public const int Grant = 4;
    public const int Gift = 5;
    public const int SagaClear = 6;
}
