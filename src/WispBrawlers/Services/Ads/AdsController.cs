namespace WispBrawlers.Services.Ads;

/// <summary>A "like our page" panel of the menu, whose button is the second child of its first child.</summary>
public sealed class AdsController(Label txt_likePage) : Component
{
    const string LikedKey = "liked";

    public Node? hud { get; private set; }

    protected override void OnEnable()
    {
        if (Scene.Name != "Menu")
            return;
        var liked = Prefs.Plain.GetInt(LikedKey) == 1;
        txt_likePage.Text = liked ? "Claimed" : "LIKE";
        ((Button)Node.Children[0].Children[1]).Interactable = !liked;
        hud = Scene.Root.Find("HUD");
    }
}
