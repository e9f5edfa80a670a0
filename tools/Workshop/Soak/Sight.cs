using WispBrawlers.Menus.Versus;

namespace Workshop.Soak;

/// <summary>What a player sees at one moment.</summary>
/// <param name="Place">The screen in front, with the mode where that decides what follows.</param>
/// <param name="Shown">Every form on screen.</param>
/// <param name="Controls">
/// The live controls by their position in the widget tree. The cells of a list share one, as do the cards of a tower offer,
/// which are dealt anew each time.
/// </param>
sealed record Sight(string Place, IReadOnlyList<FormBase> Shown, ILookup<string, Interactive> Controls)
{
    public const string Fight = "Fight";

    /// <summary>A fight is running and nothing stands in front of it.</summary>
    public bool IsFight => Place.StartsWith(Fight, StringComparison.Ordinal);

    /// <summary>Tells the pages and steps of one place apart, by the controls that are live outside its lists.</summary>
    public string Page { get; } =
        string.Join(' ', Controls.Where(group => ListAround(group.First()) is null).Select(group => group.Key).Prepend(Place));

    public static Sight Take()
    {
        var widgets = Ui.Current.Visible().ToList();
        var shown = widgets.Select(widget => widget.Get<FormBase>()).OfType<FormBase>().ToList();
        var lists = widgets.OfType<ScrollList>().Where(IsUncovered).ToHashSet();
        var live = widgets.OfType<Interactive>().Where(IsLive).ToList();
        return new Sight(NameOf(live.LastOrDefault(), shown), shown, live.ToLookup(PathOf));

        bool IsLive(Interactive control) => control.AcceptsInput && !IsWithin(control, GameManager.Instance?.Hud)
            && (ListAround(control) is { } list ? lists.Contains(list) : control.IsReachable);
    }

    public static ScrollList? ListAround(Widget widget) =>
        widget.ParentWidget is { } parent ? parent as ScrollList ?? ListAround(parent) : null;

    static bool IsWithin(Widget? widget, Widget? ancestor) =>
        widget is not null && (widget == ancestor || IsWithin(widget.ParentWidget, ancestor));

    static bool IsUncovered(ScrollList list) => IsWithin(Ui.Current.WidgetAt(list.ScreenCenter), list);

    static string NameOf(Interactive? front, List<FormBase> shown)
    {
        if (front is null && GameManager.Instance is { IsFighting: true, isPaused: false })
            return $"{Fight} {VariableSystem.gameMode}";

        var form = front is null ? shown.LastOrDefault() : front.GetInParents<FormBase>();
        var name = form?.GetType().Name ?? (HouseCard.Showing is not null ? nameof(HouseCard) : $"{Scene.Name} scene");
        var followsMode = GameManager.Instance is not null || form is FormSelectHeroStory or FormSelectMap;
        return followsMode ? $"{name} {VariableSystem.gameMode}" : name;
    }

    static string PathOf(Widget widget)
    {
        if (widget.ParentWidget is not { } parent || widget.Get<FormBase>() is not null)
            return widget.Get<FormBase>()?.GetType().Name ?? "";

        const int LongestRowOfControls = 8;
        var isCell = parent.Children.Count > LongestRowOfControls && ListAround(widget) is not null || widget is ItemSupportPCMode;
        return $"{PathOf(parent)}/{(isCell ? "*" : parent.Children.Index().First(child => child.Item == widget).Index)}";
    }
}
