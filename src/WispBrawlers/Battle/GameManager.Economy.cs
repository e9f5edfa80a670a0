namespace WispBrawlers.Battle;

// The economy's screens that can open after a fight.
public sealed partial class GameManager
{
    public FormShop formShop => Forms.Get<FormShop>();

    public FormGiftCard formGiftCard => Forms.Get<FormGiftCard>();

    public FormGetRewardSub formGetreward => Forms.Get<FormGetRewardSub>();
}
