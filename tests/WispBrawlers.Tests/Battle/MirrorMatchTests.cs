using WispBrawlers.Cast.Inking;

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
        game.WithPlayerLoaded();
        var enemy = mode == GameMode.Challenge ? DailyChallengeData.instance.Boss : Opponent;
        var hero = isMirror ? enemy : enemy == Stranger ? Opponent : Stranger;
        game.EnterFight(hero, enemy, mode);

        var (own, worn) = (HeroModel.Of(enemy).SkinName, game.Enemy.Rig.Skeleton.Skeleton.SkinName);
        Assert.Equal(enemy, game.Enemy.HeroId);
        Assert.Equal(isMirror, game.Enemy.IsAlternate);
        Assert.Equal(isMirror ? HeroModel.Of(enemy).SkinNameFor(alternate: true) : own, worn);
        Assert.Equal(isMirror, game.Hero.Rig.Skeleton.Skeleton.SkinName == own);
        Assert.NotSame(game.Hero.Rig.Skeleton.Skeleton.Skin, game.Enemy.Rig.Skeleton.Skeleton.Skin);
        Assert.NotSame(game.Match.Hud.Hero.Portrait.Sprite, game.Match.Hud.Enemy.Portrait.Sprite);
    }

    [Fact]
    public void A_double_that_a_fighter_summons_wears_its_casters_colours()
    {
        using var game = TestGame.InFight(hero: Opponent, enemy: Opponent);
        var template = PowerTemplates.Power2[Power2Object.MothClone];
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
            foreach (var token in new[] { "ink", "white", "ki", "ki-light", "mask", "mask-dark" }.Where(own.Has))
                Assert.Equal(own[token], alternate[token]);

            // The brightest change among the outfit's colours, so that every double is told apart at a glance.
            var change = colours.Keys.Where(token => token != "mask").Max(token => Distance(own[token], alternate[token]));
            Assert.True(change > 0.5f, $"Hero {model.HeroId}'s alternate outfit changes by only {change:0.00}.");
        }
    }

    static float Distance(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length();
}
