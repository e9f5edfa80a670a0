namespace WispBrawlers.Economy.Souls;

/// <summary>A row of cards, one for each free tier.</summary>
public sealed class FormFreeSoulView : FormView
{
    public FormFreeSoulView(FormFreeSoul form)
    {
        arrItems = [.. SoulTables.Free.Select(row => new ItemSoulFreeShop(row, form))];
        Root = Kit.Column(SoulKit.Hint(Icons.Video, Key.DesFreeSoul), Kit.Row([.. arrItems]).Stretched().Grow()).Stretched();
    }

    public ItemSoulFreeShop[] arrItems { get; }
}
