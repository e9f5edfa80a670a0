namespace WispBrawlers.Economy.Popups;

/// <summary>A hero has no special skill before its first breakthrough.</summary>
public sealed class PopupUnAwaken : PopupNoCoin
{
    public override bool isCanShowMrecs => false;

    protected override Widget Build() =>
        Notice(Key.UnAwaken, Icons.StarEmpty, Tone.Violet, Key.TitleUnlockSpecial, Kit.Button(Key.Continue, _OnClickClose));
}
