/*
 * Checks the hero screen from the roster and its marker to unlocking, upgrading, awakening, the
 * texts and the layout. Most tests prepare the player in InMenu, bring a hero to the marker with
 * LookAt, click as a player would, and then compare the screen with the hero table in DataCache.
 * The table is static and can be loaded again during a test, so heroes are looked up by id each
 * time. Layout tests set the screen size before the hero screen opens, and let the roster come to
 * rest before measuring.
 */
using SkiaSharp;

namespace WispBrawlers.Tests.Menus;

public sealed class HeroScreenTests
{
    /// <summary>
    /// Places in the hero table. The last three are unlocked by a store purchase, by souls and by
    /// the three-day event.
    /// </summary>
    const int Skarn = 4, Braxo = 8, StoreHero = 36, SoulHero = 77, EventHero = 13;

    /// <summary>
    /// Without the free hero the screen opens on hero 0, although Braxo is owned. With it, Braxo is
    /// shown as the strongest. Hero 0 is owned from the start, hence counts of 2 and 3.
    /// </summary>
    [Theory]
    [InlineData(false, 0, "2/84")]
    [InlineData(true, Braxo, "3/84")]
    public void It_opens_on_the_strongest_hero_once_the_free_one_is_owned(bool ownsFreeHero, int shown, string count)
    {
        using var game = TestGame.InMenu(player =>
        {
            player.GrantHero(Braxo);
            if (ownsFreeHero)
                player.GrantHero(FormHero.FreeHero);
        });

        game.Click(Key.Hero);
        game.Run(0.5);

        AssertOnMarker(game.Menu.formHero, shown);
        Assert.Contains(count, game.Texts);
        game.Back();
        Assert.False(game.IsOpen<FormHero>());
    }

    [Fact]
    public void The_wheel_and_the_arrow_keys_leave_one_hero_on_the_marker_and_on_show()
    {
        using var game = TestGame.InMenu();
        var screen = game.LookAt(0);
        // The roster is sorted by the position of the rank, lowest first.
        var ranks = screen.NewListAva.Select(cell => cell.charData.rank.Position()).ToList();
        Assert.Equal(ranks.Order(), ranks);

        // Had Left moved the roster, Right would only have brought hero 0 back. Ending on the free
        // hero shows that Left does nothing at the start of the roster.
        game.Tap(KeyCode.Left);
        game.Tap(KeyCode.Right);
        game.Run(0.3);
        AssertOnMarker(screen, FormHero.FreeHero);

        // Half a notch would stop between two heroes, so the roster has to settle on a whole cell.
        game.Device.Wheel(new Vector2(0, -5.5f));
        game.Run(2);
        AssertOnMarker(screen, screen.NewListAva[6].ID);

        // Far more notches than there are heroes, so the roster must stop at its last cell.
        game.Device.Wheel(new Vector2(0, -200));
        game.Run(2);
        AssertOnMarker(screen, screen.NewListAva[^1].ID);
    }

    [Fact]
    public void The_roster_hint_stays_whole_and_in_place_while_the_heroes_glide()
    {
        using var game = TestGame.InMenu();
        game.LookAt(0);
        var hint = game.Visible<Label>().Single(label => label.Text == Key.RosterHint.Text());
        var before = hint.Bounds;

        game.Device.Wheel(new Vector2(0, -200));
        // Measured in mid-glide, and again once the roster is at rest.
        game.Run(0.3);
        Assert.Equal(before, hint.Bounds);
        game.Run(2);
        Assert.Equal(before, hint.Bounds);
        Assert.True(SKRect.Create(hint.Root!.Size.X, hint.Root.Size.Y).Contains(hint.Bounds));
        Assert.DoesNotContain(hint.Text, TextAudit.Clipped());
    }

    [Fact]
    public void A_hero_costs_exactly_its_price_and_is_still_owned_after_a_restart()
    {
        // One coin short of the price, so the first try must fail and unlock nothing.
        using var game = TestGame.InMenu(_ => VariableSystem.Coins = Hero(Skarn).coinUnlock - 1);
        var screen = game.LookAt(Skarn);

        game.Click(Key.HeroUnlock);
        Assert.True(game.IsOpen<PopupNoCoin>());
        Assert.False(Hero(Skarn).isUnlock);
        game.Back();
        game.Run(0.7);
        Assert.True(screen.objLstHero.Active);

        // The price less 1, plus 101, leaves exactly 100 after the purchase.
        VariableSystem.AddCoins(101);
        game.Click(Key.HeroUnlock);
        // Enter straight after the purchase must not act as a second one: the level stays 0 and
        // the 100 coins remain.
        game.Tap(KeyCode.Enter);
        Assert.Equal((100, 0), (VariableSystem.Coins, Hero(Skarn).level));
        Assert.True(game.Shows(Key.NewHero) && game.Shows("2/84"));

        game.Run(1.6);
        // Paid for in full, so the upgrade leaves the same 100 coins to look for after the
        // restart.
        VariableSystem.AddCoins(Hero(Skarn).coinUpgrade);
        game.Click(Key.Upgrade);
        // Loading the player again fills the hero table from the store, so the next line reads
        // what was saved and not what was in memory.
        using var restarted = game.Restart(startUp: false).WithPlayerLoaded();
        Assert.Equal((true, 1, 100), (Hero(Skarn).isUnlock, Hero(Skarn).level, VariableSystem.Coins));
    }

    [Fact]
    public void An_upgrade_adds_what_was_promised_and_announces_only_the_skill_that_grew()
    {
        using var game = TestGame.InMenu(player =>
        {
            // Coins for exactly one upgrade, from level 13 to 14. The second try below must find
            // none left.
            player.GrantHero(0, level: 13);
            VariableSystem.Coins = Hero(0).coinUpgrade;
        });
        game.LookAt(0);
        Assert.True(game.Shows("HP : 1380") && game.Shows("+60"));

        game.Click(Key.Upgrade);

        var rows = game.WaitFor<PopupSkillUpgrade>(1).View.objItems;
        // Of the four skill rows just the last has grown at level 14, and the others stay hidden.
        // The health shown then rises by the promised 60, from 1380 to 1440.
        Assert.Equal([false, false, false, true], rows.Select(row => row.Root.Active));
        Assert.Equal(("Level 2", "Level 3"), (rows[3].Before.Text, rows[3].After.Text));
        game.Click(Key.Continue);
        Assert.True(game.Shows("HP : 1440"));

        game.Click(Key.Upgrade);
        Assert.True(game.IsOpen<PopupNoCoin>());
        Assert.Equal(14, Hero(0).level);
    }

    [Fact]
    public void At_the_cap_souls_awaken_a_hero_up_to_its_ranks_limit()
    {
        using var game = TestGame.InMenu(player => player.GrantHero(0, level: 20));
        var screen = game.LookAt(0);
        // At level 20 and not yet awakened, the special skill opens a popup that says so.
        game.Click(nameof(HeroSkill.Special));
        Assert.True(game.IsOpen<PopupUnAwaken>());
        game.Back();
        game.Click(Key.Awaken);
        Assert.True(game.IsOpen<PopupNoSoul>());
        // Two awakenings take 4 of these 7 souls and leave 3.
        VariableSystem.AddSouls(SoulsID.Soul1, 7);
        game.Back();

        game.Click(Key.Awaken);
        game.Run(4);
        Assert.True(game.Shows(Key.UnlockNewSkill));
        game.Click(Key.Continue);
        game.Click(Key.Awaken);
        game.Run(4);
        game.Tap(KeyCode.Enter);

        // Awakening raises indexBreakthrough and leaves the level at 20. After the second the hero
        // is at its limit, and the button reads MAX.
        Assert.Equal((2, 20, 3), (Hero(0).indexBreakthrough, Hero(0).level, VariableSystem.Soul1));
        Assert.Equal("MAX", screen.View.Actions.objBtnUpgrade.Label!.Text);
        game.Click(nameof(HeroSkill.Special));
        Assert.True(game.Shows("Increases ATK by 35% for 9 seconds."));
    }

    [Fact]
    public void A_rank_with_no_soul_price_takes_nothing_over_from_the_last_hero()
    {
        using var game = TestGame.InMenu();
        var screen = game.LookAt(SoulHero);

        // Looking at the soul hero has already filled in the price fields. A rank without a price
        // must set both to 0, or the old hero's numbers would be used.
        screen.GetSoulUnlock(RankID.B2, out _);

        Assert.Equal((0, 0), (screen.limitBreakThrough, screen.soulsNeedToBreak));
    }

    [Fact]
    public void Souls_and_the_store_unlock_their_heroes_and_coins_never_buy_the_events()
    {
        using var game = TestGame.InMenu(_ =>
        {
            // One soul more than the hero costs, so that 1 is left over. The million coins must
            // stay whole through all three heroes.
            VariableSystem.AddSouls(SoulsID.Soul6, 16);
            VariableSystem.Coins = 1_000_000;
        });

        game.LookAt(SoulHero);
        game.Click(Key.HeroUnlock);
        game.Run(1.6);
        game.LookAt(StoreHero);
        Assert.True(game.Shows(CC_IAP.current.Localized(IAP_Product.vbr_ranks_char)) && game.Shows(Key.StoreIsFree));
        game.Click(Key.HeroUnlock);
        var hero = HeroTable.Heroes[StoreHero];
        // The purchase names this very hero, not just a hero of its rank.
        Assert.True(game.Shows(Key.PurchaseTitle) && game.Shows(hero.name) && !game.Shows(Key.PurchaseHero.Text(hero.rank)));
        game.ConfirmPurchase();
        game.Run(3);
        game.LookAt(EventHero);
        // Loads the table again while the event hero is on show, so the owned heroes checked below
        // come from the store.
        DataCache.GetDataChar();
        game.Click(Key.ThreeDayEvent);

        Assert.Equal([0, StoreHero, SoulHero], DataCache.arrCharData.Where(hero => hero.isUnlock).Select(hero => hero.id));
        Assert.Equal((1, 1_000_000), (VariableSystem.Soul6, VariableSystem.Coins));
        // The store purchase alone has earned points, as many as its product gives.
        Assert.Equal(VariableSystem.ReturnPoint(IAP_Product.vbr_ranks_char), VariableSystem.PointBuyIAP);
    }

    [Theory]
    [InlineData(TypeUnlock.CoinPvp, Key.ShopPvp, typeof(FormShopPvp))]
    [InlineData(TypeUnlock.Gift3Day, Key.ThreeDayEvent, typeof(Form3Day))]
    [InlineData(TypeUnlock.FlashSale, Key.FlashSale, typeof(FormIapShellOnline))]
    public void A_hero_sold_elsewhere_leads_there_and_back_to_the_roster(TypeUnlock type, Key label, Type place)
    {
        // The same hero is given each way of being sold in turn, so nothing but the type decides
        // where the button leads.
        using var game = TestGame.InMenu(_ => Hero(Skarn).typeUnlock = type);
        var screen = game.LookAt(Skarn);

        game.Click(label);
        Assert.Contains(Scene.All<FormBase>(), form => form.isOpened && form.GetType() == place);
        game.Back();
        game.Run(0.7);

        // The roster is back and uncovered, and the visit alone has unlocked nothing.
        Assert.True(screen.arrItemHeroShop[Skarn].IsReachable);
        Assert.False(Hero(Skarn).isUnlock);
    }

    /// <summary>
    /// Several ranks share a product: C is sold as rank A, and U as rank SS.
    /// </summary>
    [Theory]
    [InlineData(RankID.C, IAP_Product.vbr_ranka_char)]
    [InlineData(RankID.A1, IAP_Product.vbr_ranka_char)]
    [InlineData(RankID.U, IAP_Product.vbr_rankss_char)]
    [InlineData(RankID.SSL1, IAP_Product.vbr_rankssl_char)]
    [InlineData(RankID.BE1, IAP_Product.vbr_rankbe_char)]
    public void Every_rank_has_a_product_of_its_own_class(RankID rank, IAP_Product product) =>
        Assert.Equal(product, HeroProducts.Of(rank));

    [Fact]
    public void Progress_made_while_a_hero_is_on_show_is_built_on_and_not_overwritten()
    {
        using var game = TestGame.InMenu(_ => VariableSystem.Coins = Hero(0).coinUpgrade);
        game.LookAt(0);

        // Replaces the loaded data behind the open screen. The upgrade must go from the new level
        // 7 to 8, and not from the level the screen first showed.
        DataCache.GetDataChar();
        game.GrantHero(0, level: 7);
        game.Click(Key.Upgrade);

        Assert.Equal(8, Hero(0).level);
    }

    [Fact]
    public void A_skill_is_quoted_with_the_top_level_it_reaches_from_the_first_level_to_the_last()
    {
        using var game = TestGame.InMenu(_ => VariableSystem.Coins = Hero(0).coinUpgrade);
        game.LookAt(0);
        Assert.True(game.Shows("Lv.1 (Max Lv: 3)"));

        // One level below the cap, so a single upgrade reaches the skill's last level, where the
        // current and the highest number must agree.
        game.GrantHero(0, level: Hero(0).levelMax - 1);
        game.Click(Key.Upgrade);
        game.Run(0.5);

        Assert.True(game.Shows("Lv.3 (Max Lv: 3)"));
    }

    [Fact]
    public void A_locked_hero_is_described_without_raising_the_players_record()
    {
        using var game = TestGame.InMenu();
        // Hero 37 is not owned, so working out its power for display must not count towards the
        // player's own record.
        var record = VariableSystem.StrongestHeroBP;

        game.LookAt(37);

        Assert.Equal(record, VariableSystem.StrongestHeroBP);
        Assert.True(game.Shows("Rank : SS( Super Special )"));
        foreach (var (skill, percent) in new[] { (HeroSkill.Quick, 56), (HeroSkill.Great, 460), (HeroSkill.Ultimate, 760) })
        {
            game.Click(skill.ToString());
            Assert.True(game.Shows($"DMG: {percent}% ATK"));
        }
    }

    [Theory]
    [InlineData(LanguageChoose.English, "Rank : SS( Super Special )", "Use it once in a battle.", "Cooldown: 0.5s")]
    [InlineData(LanguageChoose.Japanese, "ランク : SS( 超特別 )", "1バトルにつき1回だけ使用できます。", "クールタイム：0.5秒")]
    [InlineData(LanguageChoose.Spanish, "Rango : SS( Superespecial )", "Puedes usarlo una vez por combate.", "Recarga: 0.5 s")]
    public void A_rank_a_single_use_and_a_cooldown_are_written_as_the_players_language_has_them(
        LanguageChoose language, string rank, string uses, string cooldown)
    {
        using var game = TestGame.InMenu();
        game.Speak(language);

        var screen = game.LookAt(37);
        screen.ShowSkillByPressBtnSkill(HeroSkill.Special);

        Assert.True(game.Shows(rank));
        // The sentence on uses comes at the end of the skill's description, after text that isn't
        // checked here.
        Assert.EndsWith(uses, screen.NameSpecialSkill);
        screen.ShowSkillByPressBtnSkill(HeroSkill.Quick);
        Assert.True(game.Shows(cooldown), string.Join(" / ", game.Texts));
    }

    [Fact]
    public void An_announced_hero_keeps_its_secrets_and_is_not_for_sale()
    {
        using var game = TestGame.InMenu(_ =>
        {
            // Marks the hero as announced but not yet released. Its name and health must be
            // hidden, and Enter must not unlock it.
            CharacterInfor.instance.isWaitForUpdate[Skarn].isWaitForUpdate = true;
            VariableSystem.Coins = 10_000;
        });

        var screen = game.LookAt(Skarn);
        game.Tap(KeyCode.Enter);

        Assert.True(screen.View.Stage.Figure.Silhouette && game.Shows("HP : ???") && game.Shows(Key.ComingSoon));
        Assert.False(game.Shows("Skarn") || Hero(Skarn).isUnlock);
    }

    [Fact]
    public void A_hero_given_in_front_of_the_screen_is_owned_there_when_the_popup_closes()
    {
        using var game = TestGame.InMenu();
        game.LookAt(7);

        // Ownership changes while the screen is open and still shows the hero as locked. Closing
        // the popup has to bring the screen up to date.
        game.GrantHero(7);
        game.Menu.formGiftHero.Init(9);
        game.Run(0.6);
        Assert.Equal("Brinegaff", game.Menu.formGiftHero.View.txtName.Text);
        game.Click(Key.Continue);
        game.Run(0.7);

        Assert.True(game.Shows(Key.Upgrade) && game.Shows("2/84"));
    }

    [Fact]
    public void The_texts_of_every_hero_fit_in_every_language()
    {
        using var game = TestGame.InMenu();
        var screen = game.LookAt(0);
        // All heroes are owned and one level short of their cap, so the texts for an upgrade are
        // there to be measured as well.
        foreach (var hero in DataCache.arrCharData)
            (hero.isUnlock, hero.level, hero.indexBreakthrough) = (true, hero.levelMax - 1, 10);

        foreach (var language in Enum.GetValues<LanguageChoose>())
        {
            game.Speak(language);
            foreach (var hero in DataCache.arrCharData)
            {
                screen.SetInfor(hero);
                // Heroes with an even id show their special skill and the others their ultimate,
                // which covers both kinds without doubling the work.
                screen.ShowSkillByPressBtnSkill(hero.id % 2 == 0 ? HeroSkill.Special : HeroSkill.Ultimate);
                Assert.Empty(game.Visible<Label>().Where(label => label.IsClipped).Select(label => label.Text));
            }
        }
    }

    [Theory]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_roster_stops_with_its_end_cells_whole_inside_it_whether_wheeled_or_dragged(int width, int height)
    {
        using var game = TestGame.InMenu();
        game.Engine.ScreenSize = new Vector2(width, height);
        var screen = game.LookAt(0);
        var list = screen.View.Roster.Grid.List;

        // A negative turn runs to the last cell and a positive one back to the first.
        foreach (var (notches, end) in new[] { (-200f, screen.NewListAva[^1]), (200f, screen.NewListAva[0]) })
        {
            game.Device.Wheel(new Vector2(0, notches));
            game.Run(2);
            AssertWithin(list.Bounds, end.Bounds);
        }

        // Drags flung toward the far end, across the whole roster each time.
        var (from, to) = (list.ScreenCenter + new Vector2(width * 0.35f, 0), list.ScreenCenter - new Vector2(width * 0.35f, 0));
        // Each fling crosses 70% of the screen's width, from right to left.
        for (var fling = 0; fling < 8; fling++)
        {
            game.Device.PointerDown(from);
            for (var step = 1; step <= 6; step++)
            {
                // Moved in six steps with a tick after each, so that the list sees a drag with
                // speed and glides on after the release.
                game.Device.PointerMove(Vector2.Lerp(from, to, step / 6f));
                game.Tick();
            }
            game.Device.PointerUp(to);
            game.Tick();
        }
        game.Run(3);
        AssertWithin(list.Bounds, screen.NewListAva[^1].Bounds);
    }

    [Theory]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void The_stage_fills_the_room_over_the_roster_and_its_hero_fills_the_stage(int width, int height)
    {
        using var game = TestGame.InMenu();
        game.Engine.ScreenSize = new Vector2(width, height);
        var view = game.LookAt(0).View;
        game.Run(0.5);
        var (stage, sheet, roster) = (view.Stage.Bounds, view.Sheet.Bounds, view.Roster.Bounds);

        // At most a narrow gap between the stage and the roster, and no overlap.
        Assert.InRange(roster.Top - stage.Bottom, 0, 16);
        Assert.InRange(stage.Top, 0, sheet.Top + 10);
        // The stage may reach up to 30 units under the sheet, but must leave no gap beside it.
        Assert.InRange(stage.Left, sheet.Right - 30, sheet.Right);
        Assert.Equal(stage, view.Stage.Figure.Bounds);
    }

    [Fact]
    public void The_face_shown_while_the_roster_rushes_past_leaves_its_cards_rim_as_it_is()
    {
        using var game = TestGame.InMenu();
        var screen = game.LookAt(0);
        var stage = screen.View.Stage;
        // Drawn at once, before the screen sees that nothing rushes and brings the figure on.
        stage.Glimpse(Hero(Braxo));
        var card = stage.Portrait;
        Assert.True(card.Active);
        // Two pictures that differ in the face alone: a pixel that changes between them was drawn
        // by the face.
        using var withFace = SKBitmap.FromImage(game.Picture());
        var face = card.Picture;
        card.Picture = null;
        using var bare = SKBitmap.FromImage(game.Picture());
        card.Picture = face;

        using var inside = card.Face;
        // Widened by 4 on each side to take in the whole rim and a little beyond it.
        var area = SKRectI.Round(SKRect.Inflate(card.Bounds, 4, 4));
        var (onRim, inFace) = (0, 0);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                var changed = withFace.GetPixel(x, y) != bare.GetPixel(x, y);
                // The middle of the pixel, in the card's own coordinates, because the outline of
                // the face is given in those.
                var point = card.FromScreen(new Vector2(x + 0.5f, y + 0.5f));
                if (!changed)
                    continue;
                // A changed pixel counts as face inside the outline, is let pass within one unit
                // of it, and counts against the rim further out.
                if (inside.Contains(point.X, point.Y))
                    inFace++;
                else if (!InsideBy(inside, point, 1))
                    onRim++;
            }
        }
        // With no face drawn nothing would touch the rim and the test would prove nothing, so over
        // a quarter of the area must have changed.
        Assert.True(inFace > area.Width * area.Height / 4, $"only {inFace} pixels of the face drawn");
        Assert.Equal(0, onRim);
    }

    /// <summary>Within a pixel of the path: its edge is drawn smoothly.</summary>
    static bool InsideBy(SKPath path, Vector2 point, float reach) =>
        path.Contains(point.X - reach, point.Y) || path.Contains(point.X + reach, point.Y)
        || path.Contains(point.X, point.Y - reach) || path.Contains(point.X, point.Y + reach);

    /// <summary>
    /// Half a unit of slack on each side allows for rounding.
    /// </summary>
    static void AssertWithin(SKRect outer, SKRect inner) =>
        Assert.True(outer.Left <= inner.Left + 0.5f && inner.Right <= outer.Right + 0.5f
            && outer.Top <= inner.Top + 0.5f && inner.Bottom <= outer.Bottom + 0.5f, $"{inner} outside {outer}");

    /// <summary>
    /// Looked up at each call, because a reload or a restart can replace the object that was read
    /// before.
    /// </summary>
    static CharacterData Hero(int id) => DataCache.arrCharData[id];

    /// <summary>
    /// The screen's data, the figure on the stage, the one selected cell and the roster's position
    /// must all agree on the hero.
    /// </summary>
    static void AssertOnMarker(FormHero screen, int heroId)
    {
        Assert.Equal((heroId, heroId), (screen.dataCharCurrent.id, screen.View.Stage.Figure.HeroId));
        Assert.Equal(heroId, Assert.Single(screen.arrItemHeroShop, cell => cell.objSelected.Active).ID);
        Assert.Equal(0, screen.View.Roster.Grid.List.DistanceFromCenter(screen.arrItemHeroShop[heroId]), tolerance: 1.5);
    }
}
