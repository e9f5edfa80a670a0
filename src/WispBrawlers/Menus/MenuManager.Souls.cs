namespace WispBrawlers.Menus;

// The soul hub.
public sealed partial class MenuManager
{
    public FormSoulManager formSoulManager => Forms.Get<FormSoulManager>();
}
