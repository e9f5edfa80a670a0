/*
 * Checks that an opponent changes to its alternate colours when the player fights with the same
 * hero, and at no other time. The first test looks at the fighters and portraits in each listed
 * mode. The next opens each screen in ScreensOfAnOpponent twice, once with another hero and once
 * with the opponent's own double, and compares the counts from PicturesOf. The last two cover a
 * clone, which follows its caster, and the palettes themselves.
 */
using WispBrawlers.Cast.Inking;
using WispBrawlers.Menus.Story;

namespace WispBrawlers.Tests.Battle;

public sealed class MirrorMatchTests
{
    const int Opponent = 4;
    const int Stranger = 9;

    public static TheoryData<GameMode, bool> EveryModeWithAndWithoutItsDouble()
    {
        var data = new TheoryData<GameMode, bool>();
        foreach (var mode in new[] { GameMode.Story, GameMode.Versus, GameMode.Trainning, GameMode.Pvp, GameMode.Challenge, GameMode.PowerChallenge })
        {
            data.Add(mode, true);
            data.Add(mode, false);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryModeWithAndWithoutItsDouble))]
    public void The_opponent_wears_its_alternate_colours_only_against_its_own_double(GameMode mode, bool isMirror)
    {
        using var game = TestGame.Bare();
        // The player has to be loaded before the raid's boss is read in the next line.
        game.WithPlayerLoaded();
        var enemy = mode == GameMode.Challenge ? DailyChallengeData.instance.Boss : Opponent;
        // Without a mirror the hero must differ from the enemy. Stranger serves unless the raid's
        // boss happens to be 9, and then the hero is 4.
        var hero = isMirror ? enemy : enemy == Stranger ? Opponent : Stranger;
        game.EnterFight(hero, enemy, mode);

        var (own, worn) = (HeroModel.Of(enemy).SkinName, game.Enemy.Rig.Skeleton.Skeleton.SkinName);
        Assert.Equal(enemy, game.Enemy.HeroId);
        Assert.Equal(isMirror, game.Enemy.IsAlternate);
        Assert.Equal(isMirror ? HeroModel.Of(enemy).SkinNameFor(alternate: true) : own, worn);
        // The player's hero wears the enemy's own skin in a mirror match, so it is the opponent
        // that changes and never the player.
        Assert.Equal(isMirror, game.Hero.Rig.Skeleton.Skeleton.SkinName == own);
        Assert.NotSame(game.Hero.Rig.Skeleton.Skeleton.Skin, game.Enemy.Rig.Skeleton.Skeleton.Skin);
        // The portraits must differ in a mirror match too, where both show the same hero.
        Assert.NotSame(game.Match.Hud.Hero.Portrait.Sprite, game.Match.Hud.Enemy.Portrait.Sprite);
    }

    /// <summary>
    /// Opens a screen on which the given hero is the one that the player would fight with, and tells whom it pits that
    /// hero against.
    /// </summary>
    static readonly Dictionary<string, Func<TestGame, int, int>> ScreensOfAnOpponent = new()
    {
        // The raid's pick begins on the strongest hero, whatever was chosen last.
        ["raid offer"] = (game, hero) =>
        {
            game.EnterMenu(player => player.GrantHero(hero, level: 30, breakthrough: 3));
            DailyChallengeData.instance.IdBot = 0;
            game.Menu.popupDailyChallenge.Open();
            game.WaitForEntrance<PopupDaillyChallenge>();
            return DailyChallengeData.instance.Boss;
        },
        ["story map"] = (game, hero) =>
        {
            game.EnterMenu(player =>
            {
                player.BecomeSeasoned();
                player.GrantHero(hero);
                VariableSystem.IDSelected = hero;
            });
            game.Menu.formStory.Open();
            game.WaitForEntrance<FormStory>();
            return StoryTable.SagaOf(VariableSystem.LevelMax)!.Master;
        },
        ["tower's next floor"] = (game, hero) =>
        {
            game.EnterFight(hero, enemy: 43, GameMode.PowerChallenge, level: 8);
            // Felling the enemy brings up the cover of the next floor, and the opponent to look
            // for is the one announced there, not the 43 just beaten.
            game.Defeat(game.Enemy);
            game.WaitForEntrance<FloorCover>();
            return (int)game.Tower.enemyID;
        },
        ["raid result"] = (game, hero) =>
        {
            // The result form is opened directly as a win, so no fight has to be played out.
            game.EnterFight(hero, mode: GameMode.Challenge).Match.formResultChallenge._Init(isWin: true);
            game.WaitForEntrance<FormResultChallengeDaily>();
            return DailyChallengeData.instance.Boss;
        },
    };

    /// <summary>
    /// The cases carry only the names, and the test looks the delegate up again, so a new entry in
    /// the dictionary is tested without further changes.
    /// </summary>
    public static TheoryData<string> EveryScreenOfAnOpponent() => [.. ScreensOfAnOpponent.Keys];

    [Theory]
    [MemberData(nameof(EveryScreenOfAnOpponent))]
    public void Every_picture_of_the_opponent_wears_its_alternate_colours_only_against_its_own_double(string screen)
    {
        var open = ScreensOfAnOpponent[screen];
        int enemy;
        (int Own, int Alternate) apart, mirrored;
        // The first visit finds out whom the screen shows, and the second needs that id to make
        // the player its double. Each visit has a game of its own, which is disposed before the
        // next begins.
        using (var game = TestGame.Bare())
        {
            enemy = open(game, Stranger);
            apart = PicturesOf(game, enemy);
        }
        using (var game = TestGame.Bare())
        {
            // The opponent must not depend on the player's hero, or the two counts would belong to
            // different heroes.
            Assert.Equal(enemy, open(game, enemy));
            mirrored = PicturesOf(game, enemy);
        }

        // Against its double each picture of the opponent turns, while the player's own hero keeps its colours.
        Assert.NotEqual(Stranger, enemy);
        // Without this check a screen with no picture of the opponent would pass, since 0 equals
        // 0.
        Assert.True(apart.Own > 0, $"The {screen} shows no picture of hero {enemy}.");
        // If two pictures show the opponent in its own colours at first, two must show the
        // alternate ones in the mirror. The mirror's own-colour count is left out, because it
        // includes the player's hero.
        Assert.Equal((apart.Own, 0), (mirrored.Alternate, apart.Alternate));
    }

    [Fact]
    public void A_double_that_a_fighter_summons_wears_its_casters_colours()
    {
        using var game = TestGame.InFight(hero: Opponent, enemy: Opponent);
        var template = PowerTemplates.Power2[Power2Object.MothClone];
        // The hero casts again after the enemy, so alternate colours left over from the enemy's
        // clone would show.
        foreach (var caster in new Fighter[] { game.Hero, game.Enemy, game.Hero })
        {
            var clone = template.Spawn(caster, caster.Position);
            var worn = clone.All<SkeletonRenderer>().Single().Skeleton.SkinName;
            Assert.Equal(HeroModel.Of(Opponent).SkinNameFor(caster.IsAlternate), worn);
            clone.Destroy();
        }
    }

    [Fact]
    public void An_alternate_outfit_turns_every_skin_but_keeps_the_outline_the_face_and_the_flame()
    {
        foreach (var model in HeroModel.All)
        {
            var design = Archetype.Of(model.Group).Design;
            var colours = design.PaletteOf(model.Skin);
            var ki = HeroTable.Heroes[model.HeroId].kiColor;
            var (own, alternate) = (new SkinPalette(colours, ki), new SkinPalette(colours, ki, alternate: true));
            // Not every design has all of these tokens, so those that its palette lacks are passed
            // over.
            foreach (var token in new[] { "ink", "white", "ki", "ki-light", "mask", "mask-dark" }.Where(own.Has))
                Assert.Equal(own[token], alternate[token]);

            // The brightest change among the outfit's colours, so that every double is told apart at a glance.
            var change = colours.Keys.Where(token => token != "mask").Max(token => Distance(own[token], alternate[token]));
            // The change is a distance in RGB: shifts of 0.3, 0.4 and 0 in the three channels come
            // to 0.5, which is not enough.
            Assert.True(change > 0.5f, $"Hero {model.HeroId}'s alternate outfit changes by only {change:0.00}.");
        }
    }

    /// <summary>How many of the hero's figures and busts on show wear its own colours, and how many its alternate ones.</summary>
    static (int Own, int Alternate) PicturesOf(TestGame game, int heroId)
    {
        var alternateSkin = HeroModel.Of(heroId).SkinNameFor(alternate: true);
        var figures = game.Visible<HeroFigure>().Where(figure => figure.HeroId == heroId).Select(figure => figure.SkinName == alternateSkin);
        // An image yields false when its sprite is one of the hero's own busts, true when it is an
        // alternate one, and nothing for any other picture. This works only while Portraits hands
        // out sprites equal to those on show.
        var busts = game.Visible<Image>().SelectMany(image => new[] { false, true }.Where(alternate => BustsOf(heroId, alternate).Contains(image.Sprite)));
        var worn = figures.Concat(busts).ToList();
        return (worn.Count(alternate => !alternate), worn.Count(alternate => alternate));
    }

    static Sprite[] BustsOf(int heroId, bool alternate) =>
        [Portraits.Of(heroId, alternate), Portraits.CutOut(heroId, alternate), Portraits.Round(heroId, alternate)];

    /// <summary>
    /// Alpha is left out, so a change of transparency alone counts as none.
    /// </summary>
    static float Distance(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length();
}
