namespace Workshop.Soak;

/// <summary>
/// The tower's abilities that the soak has seen at work, so that of the cards on offer it takes one that it has not.
/// Most are at work as soon as they are held in a fight; one that works through a screen of its own, once that screen shows.
/// </summary>
sealed class Curiosity
{
    static readonly Dictionary<Type, ItemPCMode> ShownBy = new() { [typeof(SkillDestroyAll)] = ItemPCMode.Destruction };

    readonly HashSet<ItemPCMode> seen = [];

    public void Notice(Sight sight)
    {
        foreach (var form in sight.Shown)
        {
            if (ShownBy.TryGetValue(form.GetType(), out var ability))
                seen.Add(ability);
        }
        if (sight.IsFight && VariableSystem.gameMode == GameMode.PowerChallenge)
            seen.UnionWith(DataTowerMode.instance.lstItemsCurrent.Select(held => held.item).Where(item => !ShownBy.ContainsValue(item)));
    }

    /// <summary>The card of an ability not yet seen at work, if one is among the controls.</summary>
    public Interactive? Choose(IEnumerable<Interactive> controls) =>
        controls.FirstOrDefault(control => OfferOf(control) is { } item && !seen.Contains(item));

    static ItemPCMode? OfferOf(Widget? widget) => widget switch
    {
        null => null,
        ItemSupportPCMode card => card.item,
        _ => OfferOf(widget.ParentWidget),
    };
}
