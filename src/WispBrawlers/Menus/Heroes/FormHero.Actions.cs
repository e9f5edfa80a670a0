/*
 * Carries out what the action button offers for the hero on show: unlock, upgrade or breakthrough.
 * Each press checks the hero's state again, takes the payment, changes the record, saves it and
 * refreshes the screen. A payment that falls short opens a popup and changes nothing. Soul prices
 * and limits come from GetSoulUnlock, which ShowDetails calls for each hero, so a hero must be on
 * show before any of this is used.
 */
namespace WispBrawlers.Menus.Heroes;

// Unlocking, upgrading and awakening the hero on show.
public sealed partial class FormHero
{
    const int GoldStars = 5;
    const float UnlockLessonPause = 1;
    const float UpgradeLessonPause = 1.2f;

    /// <summary>The four skills' levels when the hero was last shown.</summary>
    int[] arrLevelSkill = [];

    /// <summary>The kind of soul that the rank of the hero on show takes.</summary>
    public SoulsID soulsCurrent { get; private set; }

    public int soulsNeedToBreak { get; private set; }

    public int limitBreakThrough { get; private set; }

    public PopupSkillUpgrade popupSkillUpgrade => Forms.Get<PopupSkillUpgrade>();

    public PopupEffectStar popupEffStar => Forms.Get<PopupEffectStar>();

    public void _OnClickUnlock()
    {
        PlaySoundClick();
        var hero = dataCharCurrent;
        if (hero.IsWaiting() || hero.isUnlock)
            return;
        switch (hero.typeUnlock)
        {
            // The payment is taken inside the guard. If it fails, no other case matches, and the
            // press ends with the popup that the payment method opened.
            case TypeUnlock.Coin when TryPayCoins(hero.coinUnlock, "buyhero"):
            case TypeUnlock.Souls when TryPaySouls(hero.coinUnlock):
                FormTutorialUpgrade.At(UpgradeLesson.Unlock)?.OnNextGuideDelay(UnlockLessonPause);
                Unlock();
                break;
            // Only starts the purchase; the hero is unlocked later through Grant.
            case TypeUnlock.IAP:
                CC_Interface.current.PurchaseItem(HeroProducts.Of(hero.rank));
                break;
            case TypeUnlock.CoinPvp:
                OpenInFront(Menu.formShopPvp);
                break;
            case TypeUnlock.Gift3Day:
                OpenInFront(Menu.form3Day);
                break;
            case TypeUnlock.FlashSale:
                OpenInFront(Menu.formFlashSale);
                break;
        }
    }

    public void Grant(IAP_Product product) => UnlockByIAP();

    public Phrase? Naming(IAP_Product product) => HeroTable.Heroes[shownHero].name;

    public void UnlockByIAP()
    {
        // A grant for a hero that is already owned must not count it as unlocked a second time.
        if (!dataCharCurrent.isUnlock)
            Unlock();
    }

    public void _OnClickUpgrade()
    {
        var hero = dataCharCurrent;
        if (!hero.isUnlock || hero.level >= hero.levelMax)
            return;
        // Read before the tutorial is told to move on, because the price is 0 only during certain
        // steps of it.
        var price = UpgradePrice(hero);
        FormTutorialUpgrade.At(UpgradeLesson.Upgrade)?.OnNextGuideDelay(UpgradeLessonPause);
        PlaySoundClick();
        if (!TryPayCoins(price, "upgradehero"))
            return;
        hero.level++;
        DataCache.SaveDataChar(hero.id);

        // The skill levels compared below have to come from the record as it stands after the
        // save.
        hero = dataCharCurrent;
        ShowEffChar(isBlockCanvas: false);
        Celebrate(Key.HeroLevelUp, "reward/level-up");
        // Must come before Refresh, which stores the new levels as the remembered ones; after that
        // no skill would seem raised.
        CheckShowSkillUpgrade(hero.levelSkill1, hero.levelPower1, hero.levelPower2, hero.levelTele);
        Refresh();
    }

    public void _OnClickBreakThrough()
    {
        var hero = dataCharCurrent;
        // The order matters: souls are spent only once the breakthrough is known to be allowed.
        if (!CanBreakThrough(hero) || !TryPaySouls(soulsNeedToBreak))
            return;
        // The stage counts the breakthrough just made. Stage 1 brings the special skill, and stage
        // 6 is the first beyond the gold stars.
        var stage = ++hero.indexBreakthrough;
        DataCache.SaveDataChar();
        Refresh();
        Sfx.Play("reward/prize");
        var isFirst = stage == 1;
        var newSkill = isFirst ? HeroSkill.Special.IconOf(hero.id) : null;
        popupEffStar._Init(isChangeStar: stage > GoldStars, isUnlockSkill: isFirst, newSkill);
    }

    /// <summary>Looks up what a rank's breakthroughs cost. A rank with no price has none.</summary>
    public void GetSoulUnlock(RankID rank, out SoulsID soulsId)
    {
        // Without a row the limit is 0, which makes CanBreakThrough false. The soul kind is only
        // handed out here; the caller stores it in soulsCurrent.
        var price = HeroTable.SoulPrices.FirstOrDefault(row => row.rankID == rank);
        soulsId = price?.soulsID ?? SoulsID.Soul1;
        (soulsNeedToBreak, limitBreakThrough) = (price?.value ?? 0, price?.limitBreakThrough ?? 0);
    }

    public void SetDefaultSkillUpgrade(int lv1, int lv2, int lv3, int lv4) => arrLevelSkill = [lv1, lv2, lv3, lv4];

    /// <summary>Announces the skills that are above their remembered levels.</summary>
    public void CheckShowSkillUpgrade(int lvSkill1, int lvPower1, int lvPower2, int lvTele)
    {
        // Same order as in SetDefaultSkillUpgrade, which must have run first. If 3, 2, 1, 1 is
        // remembered and the levels are now 3, 3, 1, 1, only skill 1 is announced, at level 3.
        int[] levels = [lvSkill1, lvPower1, lvPower2, lvTele];
        var raised = levels.Index().Where(skill => skill.Item > arrLevelSkill[skill.Index]).ToList();
        if (raised.Count == 0)
            return;
        var icons = CharacterInfor.instance.imageHeroAndSkills[shownHero];
        popupSkillUpgrade.SetImageSkill(icons.sprSpam, icons.sprGreatSkill, icons.sprUltimate, icons.sprMele);
        foreach (var (skill, level) in raised)
        {
            popupSkillUpgrade.SetSttObjItem(skill);
            popupSkillUpgrade.SetTxtSkill(skill, level);
        }
        audioChargeKI.Stop();
        OpenInFront(popupSkillUpgrade);
    }

    /// <summary>The tutorial's upgrade is on the house, and says so from the step that brings its hero on show.</summary>
    static int UpgradePrice(CharacterData hero) =>
        FormTutorialUpgrade.Running is { indexTut: UpgradeLesson.PickFirstHero or UpgradeLesson.Upgrade } ? 0 : hero.coinUpgrade;

    /// <summary>
    /// The limit belongs to the rank last looked up, so ask this only about the hero on show.
    /// </summary>
    bool CanBreakThrough(CharacterData hero) =>
        hero.isUnlock && !hero.IsWaiting() && hero.level >= hero.levelMax && hero.indexBreakthrough < limitBreakThrough;

    /// <summary>
    /// A balance equal to the price is enough, and a price of 0 passes with an empty purse.
    /// </summary>
    bool TryPayCoins(int price, string purpose)
    {
        if (VariableSystem.Coins < price)
        {
            audioChargeKI.Stop();
            OpenInFront(Menu.formPopupNoCoin);
            return false;
        }
        VariableSystem.LogResource("sink", purpose, price);
        VariableSystem.SpendCoins(price);
        return true;
    }

    bool TryPaySouls(int price)
    {
        if (VariableSystem.GetCountSouls(soulsCurrent) < price)
        {
            OpenInFront(Menu.popupNotEnoughSoul);
            return false;
        }
        VariableSystem.SpendSouls(soulsCurrent, price);
        return true;
    }

    /// <summary>
    /// Takes no payment; callers have settled that. The blaze starts before Refresh, because
    /// SetActiveHero would otherwise start a preview over the charge clip.
    /// </summary>
    void Unlock()
    {
        ShowEffChar(isBlockCanvas: true);
        dataCharCurrent.isUnlock = true;
        DataCache.LogUnlockHero(shownHero);
        DataCache.SaveDataChar();
        VariableSystem.CountHeroUnlocked++;
        Celebrate(Key.NewHero, "reward/prize");
        Refresh();
    }

    void Refresh()
    {
        _Init();
        SetInfor(dataCharCurrent);
    }
}
