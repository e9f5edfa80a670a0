namespace WispBrawlers.Economy.Souls;

/// <summary>A page of the soul hub.</summary>
public abstract class SoulTab<TView> : FormBase<TView> where TView : FormView
{
    protected static MenuManager Menu => MenuManager.Required;

    protected static FormSoulManager Hub => Menu.formSoulManager;

    /// <summary>Shows the souls held.</summary>
    public void SetCountItems() => Hub.View.Bag.Refresh();
}
