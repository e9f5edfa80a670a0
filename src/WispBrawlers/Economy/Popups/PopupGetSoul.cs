namespace WispBrawlers.Economy.Popups;

/// <summary>"+N souls" of one tier.</summary>
public sealed class PopupGetSoul : PopupGetCoin
{
    public override bool isForSouls => true;
}
