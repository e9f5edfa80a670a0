/*
 * Fills the screen for one hero. SetInfor sets shownHero and then updates the figure, the details
 * and the skill text, all of which look the hero up through it. ShowDetails also runs alone when
 * the player returns from a form in front, which leaves the figure as it is. What it stores about
 * souls and skill levels is what the purchase handlers rely on.
 */
namespace WispBrawlers.Menus.Heroes;

// What the screen says of the hero on show.
public sealed partial class FormHero
{
    const float PreviewSeconds = 0.5f;

    Sequence? preview;

    public static IReadOnlyList<BreakThroughData> dataBreakThrough => HeroTable.BreakThroughs;

    /// <summary>What the special skill of the hero on show is called, and what it does.</summary>
    public string NameSpecialSkill { get; private set; } = "";

    public PopupNoCoin UnAwaken => Forms.Get<PopupUnAwaken>();

    /// <summary>Gives a rank's tier, which scales the damage in the skills' texts.</summary>
    public static void SetValueRank(RankID rank, out int value) => value = rank.Tier();

    /// <summary>Puts a hero on show.</summary>
    public void SetInfor(CharacterData obj)
    {
        // Set first, because dataCharCurrent and ShowFigure both read it.
        shownHero = obj.id;
        ShowFigure();
        ShowDetails(dataCharCurrent);
        ShowSkillByPressBtnSkill(HeroSkill.Quick);
    }

    /// <summary>Shows a hero's figure, which casts a skill and then takes a bow.</summary>
    public void SetActiveHero(int id, int idMesh, string animStr)
    {
        View.Stage.Show(id, idMesh, HeroPose.Hover);
        View.Stage.Figure.Silhouette = DataCache.arrCharData[id].IsWaiting();
        // The old preview's pending victory clip must not cut into the new hero's skill. During a
        // blaze no new preview starts, so the charge clip keeps playing.
        preview?.Stop();
        if (!isShowEff)
            preview = Run(SetAnimSke(animStr));
    }

    public IEnumerator<Wait> SetAnimSke(string anim)
    {
        View.Stage.Figure.Play(anim);
        yield return Wait.Seconds(PreviewSeconds);
        View.Stage.Figure.Play(FighterClips.Victory, loop: true);
    }

    public void SetSkillByHero(int id) => View.Skills.Show(DataCache.arrCharData[id]);

    /// <summary>Words a kind of special skill for the hero on show.</summary>
    public void ShowInfoSkill(int idSkillHero) =>
        NameSpecialSkill = SkillTexts.Special((SkillSpecialID)idSkillHero, dataCharCurrent.indexBreakthrough);

    /// <summary>
    /// The special skill's text is the one that ShowInfoSkill last stored, so that must have run
    /// for this hero. Before the first breakthrough the text is still shown, with the popup in
    /// front of it.
    /// </summary>
    public void ShowSkillByPressBtnSkill(HeroSkill NoSkill)
    {
        var hero = dataCharCurrent;
        if (NoSkill != HeroSkill.Special)
        {
            View.Skills.Describe(NoSkill, SkillTexts.Of(hero, NoSkill));
            return;
        }
        View.Skills.DescribeSpecial(NameSpecialSkill);
        if (hero.indexBreakthrough == 0)
            OpenInFront(UnAwaken);
    }

    void ShowFigure()
    {
        // Above the rush speed heroes pass too quickly for a full figure. FollowRoster calls this
        // again once the roster has slowed and the stage holds no hero.
        if (IsRushing)
            View.Stage.Glimpse(dataCharCurrent);
        else
            SetActiveHero(shownHero, Attachments.HeroScreen(shownHero), FighterClips.PreviewOf(shownHero));
    }

    void ShowDetails(CharacterData hero)
    {
        ShowSheet(View.Sheet, hero);
        SetSkillByHero(hero.id);
        ShowInfoSkill(CharacterInfor.instance.imageHeroAndSkills[hero.id].TypeSpecialSkill);
        SetDefaultSkillUpgrade(hero.levelSkill1, hero.levelPower1, hero.levelPower2, hero.levelTele);
        GetSoulUnlock(hero.rank, out var souls);
        // Soul kind, price and limit must all be in place before ShowAction, which reads them to
        // word the offer.
        soulsCurrent = souls;
        ShowAction(hero);
    }

    /// <summary>
    /// The first match wins, so a hero that is owned goes on to upgrades even if it is marked as
    /// waiting. At the level cap with a limit of 6, a hero with 5 breakthroughs is offered another,
    /// and one with 6 shows the maximum.
    /// </summary>
    void ShowAction(CharacterData hero)
    {
        var actions = View.Actions;
        if (hero.IsWaiting() && !hero.isUnlock)
            actions.OfferNothing(Key.ComingSoon);
        else if (!hero.isUnlock)
            ShowUnlock(hero);
        else if (hero.level < hero.levelMax)
            actions.OfferUpgrade(UpgradePrice(hero));
        else if (CanBreakThrough(hero))
            actions.OfferBreakThrough(soulsCurrent, soulsNeedToBreak);
        else
            actions.ShowMax();
    }

    /// <summary>
    /// Keep the cases in step with _OnClickUnlock, which acts on the same types. For souls,
    /// coinUnlock holds the number of souls. A type that falls to the default has no case there, so
    /// a press does nothing.
    /// </summary>
    void ShowUnlock(CharacterData hero)
    {
        var actions = View.Actions;
        switch (hero.typeUnlock)
        {
            case TypeUnlock.Coin:
                actions.OfferUnlockForCoins(hero.coinUnlock);
                break;
            case TypeUnlock.Souls:
                actions.OfferUnlockForSouls(soulsCurrent, hero.coinUnlock);
                break;
            case TypeUnlock.IAP:
                actions.OfferUnlockForMoney(HeroProducts.Of(hero.rank));
                break;
            case TypeUnlock.CoinPvp:
                actions.OfferWay(Key.ShopPvp, Icons.Gem);
                break;
            case TypeUnlock.Gift3Day:
                actions.OfferWay(Key.ThreeDayEvent, Icons.Gift);
                break;
            case TypeUnlock.FlashSale:
                actions.OfferWay(Key.FlashSale, Icons.Clock);
                break;
            default:
                actions.OfferNothing(Key.VipPvpOnly);
                break;
        }
    }
}
