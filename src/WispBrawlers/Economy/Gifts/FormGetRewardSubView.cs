/*
 * Shows the amounts of the daily VIP gift, read from DataSubcription, above the two rewards marked
 * as doubled. It pays nothing itself, and its button closes the form.
 */
namespace WispBrawlers.Economy.Gifts;

/// <summary>The three gifts, over the two things that a VIP gets double.</summary>
public sealed class FormGetRewardSubView : FormView
{
    /// <summary>
    /// The numbers given to PoppingIn rise from 0.1 to 0.3, so the cards arrive one after another.
    /// Escape is bound to the button, so key and click end in the same Close.
    /// </summary>
    public FormGetRewardSubView(FormGetRewardSub form) => Root = Kit.Popup(Key.VipOfUniverse,
        Kit.Row(Kit.Icon(Icons.Crown, 48), Kit.Heading(Key.TitleGiftEverydaySub, 27)),
        Kit.Row(
            Gift(Treasure.Coins(PileSize.Chest), Tone.Gold, DataSubcription.Coins).PoppingIn(0.1f),
            Gift(Treasure.Gems(PileSize.Heap), Tone.Magenta, DataSubcription.Gems).PoppingIn(0.2f),
            Gift(SoulPictures.Of(DataSubcription.SoulTier), Tone.Cyan, DataSubcription.Souls).PoppingIn(0.3f)).Spaced(20),
        Kit.Row(Doubled(Icons.Calendar, Key.Dailygift), Doubled(Icons.Chest, Key.OnlineReward)).Wide(),
        Kit.MainButton(Key.Continue, form.Close).Bound(KeyCode.Escape)).Toned(Tone.Gold);

    static Widget Gift(Sprite picture, Tone tone, int amount) => Kit.Card(tone,
        Showcase.Shining(picture, tone, 140),
        Kit.Label(Showcase.Plus(amount), Styles.Title.Sized(36).Toned(tone))).Sized(220);

    static Widget Doubled(Sprite icon, Key name) => Kit.Stat(icon, name, Kit.Badge("x2", Tone.Magenta)).Grow();
}
