namespace WispBrawlers.Economy.Popups;

/// <summary>Not enough souls for a breakthrough.</summary>
public sealed class PopupNoSoul : PopupNoCoin
{
    public override bool isCanShowMrecs => false;

    protected override Widget Build() => Notice(Key.NotEnoughIsotope, SoulPictures.Of(SoulsID.Soul3), Tone.Cyan, Key.Doyouwantearnmore,
        Way(Key.PlaySurvivalChallengeMode, Icons.Tower, Tone.Violet, _OnClickPlayMode),
        Way(Key.GoIsotopeLab, Icons.Shop, Tone.Ember, _OnClickSoulManager));
}
