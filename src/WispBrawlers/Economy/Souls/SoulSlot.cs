namespace WispBrawlers.Economy.Souls;

/// <summary>A place on the merge and split tabs that can hold a soul.</summary>
public abstract class SoulSlot(float pictureSize) : Widget
{
    protected SoulFace Face { get; } = new(pictureSize);

    public void SetStarActive(SoulsID tier) => Face.SetStarActive(tier);

    protected void ShowSoul(SoulsID tier)
    {
        Face.SetTitle(tier);
        Face.SetImageItem(FormSoulManager.arrSprItems[(int)tier]);
        SetStarActive(tier);
    }
}
