using WispBrawlers.Menus.Story;
using WispBrawlers.Menus.Versus;

namespace WispBrawlers.Menus;

// The screens on the way to a story level or a versus match.
public sealed partial class MenuManager
{
    public FormStory formStory => Forms.Get<FormStory>();

    public FormVerus formVerus => Forms.Get<FormVerus>();

    public FormSelectMap formSelectMap => Forms.Get<FormSelectMap>();

    public FormVS formVS => Forms.Get<FormVS>();
}
