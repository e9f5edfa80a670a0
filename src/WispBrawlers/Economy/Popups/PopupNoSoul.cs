/*
 * Sends the player to the tower or to the soul manager, with the handlers of PopupNoCoin.
 */
namespace WispBrawlers.Economy.Popups;

/// <summary>Not enough souls for a breakthrough.</summary>
public sealed class PopupNoSoul : PopupNoCoin
{
    /// <summary>
    /// Open then requests no rectangle ad, and Close removes none.
    /// </summary>
    public override bool isCanShowMrecs => false;

    protected override Widget Build() => Notice(Key.NotEnoughIsotope, SoulPictures.Of(SoulsID.Soul3), Tone.Cyan, Key.Doyouwantearnmore,
        Kit.Button(Key.PlaySurvivalChallengeMode, _OnClickPlayMode, Tone.Violet, Icons.Tower),
        Kit.Button(Key.GoIsotopeLab, _OnClickSoulManager, Tone.Ember, Icons.Shop));
}
