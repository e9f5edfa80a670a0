namespace WispBrawlers.Modes.Tower;

/// <summary>The souls of one tier that a climb has brought.</summary>
public sealed class ItemResultPowerMode : Widget
{
    public ItemResultPowerMode(SoulsID tier, float size)
    {
        soulsId = tier;
        txtCount = AddChild(Kit.Reward(SoulPictures.Of(tier), "", SoulPictures.ToneOf(tier), size)).Label;
    }

    public SoulsID soulsId { get; }

    public Label txtCount { get; }

    public ItemResultPowerMode _Init(int count) => this.With(_ => txtCount.Text = $"X{count}");
}
