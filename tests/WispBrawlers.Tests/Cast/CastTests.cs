/*
 * Checks the drawn cast: which archetype and skin a hero id gives, how skeletons stand and strike,
 * which state an animator picks, and how portraits are listed. The pose tests advance bare
 * skeletons from OnePerArchetype and need no game. The animator tests put a Fighter into the
 * scene, so they have to start a TestGame first and tick it before they read the result.
 */
namespace WispBrawlers.Tests.Cast;

public sealed class CastTests
{
    /// <summary>
    /// Lazy, so every loop over it gets new skeletons, and poses from one test do not reach
    /// another.
    /// </summary>
    static IEnumerable<Skeleton> OnePerArchetype => Enum.GetValues<Characters>().Select(group => new HeroModel(group, 0).NewSkeleton());

    static FighterRig Fighter(bool isEnemy = false) =>
        FighterRig.Attach(Scene.Add(new Node { LocalPosition = new(0, FighterSize.StandingY, 0) }), heroId: 0, isEnemy);

    [Theory]
    [InlineData(26, Characters.Zelkor, 3)]
    [InlineData(43, Characters.Braxo, 3)]
    [InlineData(44, Characters.Velgard, 3)]
    [InlineData(53, Characters.Korvath, 4)]
    [InlineData(62, Characters.Skarn, 9)]
    [InlineData(83, Characters.Grimwald, 0)]
    public void A_hero_has_its_archetype_and_skin(int heroId, Characters group, int skin) =>
        Assert.Equal(new HeroModel(group, skin), HeroModel.Of(heroId));

    [Fact]
    public void Every_archetype_keeps_both_soles_on_the_floor_while_it_breathes()
    {
        // The index is cast back to Characters, which holds only while the enum's values run from
        // 0 without gaps.
        foreach (var (group, skeleton) in OnePerArchetype.Index())
        {
            // The foot bone sits at the ankle, so the distance to the sole is added to its Y. With
            // Feet at 1 that is 20, and the bone has to stay between 91 and 96.
            var ankleHeight = 20 * Archetype.Of((Characters)group).Design.Build.Feet;
            for (var step = 0; step < 12; step++)
            {
                skeleton.Advance(0.1f);
                foreach (var foot in new[] { "footL", "footR" })
                    Assert.InRange(skeleton.Bones[skeleton.Data.BoneNamed(foot)].Position.Y + ankleHeight, 111, 116);
            }
        }
    }

    [Theory]
    [InlineData("punch_L", "gripL")]
    [InlineData("punch_R", "gripR")]
    [InlineData("kick_L", "footL")]
    [InlineData("kick_R", "footR")]
    public void Every_archetype_reaches_an_opponent_with_each_blow(string clip, string bone)
    {
        foreach (var skeleton in OnePerArchetype)
        {
            skeleton.Play(clip);
            // The blow is measured 0.09 seconds into its clip, so a clip that reaches out later
            // than that fails.
            skeleton.Advance(0.09f);
            Assert.InRange(skeleton.Bones[skeleton.Data.BoneNamed(bone)].Position.X, 100, 200);
        }
    }

    /// <summary>
    /// Most rows set flags that compete, and the expected state is the one that must win: a hit,
    /// for example, beats both an attack and a charge. For an attack the strike count picks the
    /// move, with 1 for Punch, 2 for Kick and 3 for FinishCombo.
    /// </summary>
    [Theory]
    [InlineData(FighterState.Punch, "Attack1 Movement", 1)]
    [InlineData(FighterState.Kick, "Attack1", 2)]
    [InlineData(FighterState.FinishCombo, "Attack1", 3)]
    [InlineData(FighterState.Hit, "Attack1 isHit isChargeKI", 3)]
    [InlineData(FighterState.Block, "isBlock Damage", 0)]
    [InlineData(FighterState.ChargeSkill, "isChargeSkill Movement", 0)]
    [InlineData(FighterState.Falling, "isHitFalling isStandUp", 0)]
    [InlineData(FighterState.Die, "isDie isHitFalling", 0)]
    public void A_fighter_shows_the_most_urgent_thing_it_is_doing(string state, string flags, int strike)
    {
        using var game = TestGame.Bare();
        var animator = Fighter().Animator;
        animator.SetFloat(FighterParam.AttackCount, strike);
        foreach (var flag in flags.Split(' '))
            animator.SetBool(flag, true);

        game.Tick(2);

        Assert.Equal(state, animator.State);
    }

    [Fact]
    public void Every_state_has_a_clip_for_every_choice_and_posing_makes_no_garbage()
    {
        using var game = TestGame.Bare();
        var rig = Fighter(isEnemy: true);
        rig.GhostTrail.trailEnabled = true;
        // The names are read by reflection, so a state added to FighterState is covered at once.
        // Every public field there has to be a static string, or this line fails.
        string[] states = [.. typeof(FighterState).GetFields().Select(state => (string)state.GetValue(null)!)];
        string[] choices =
        [
            FighterParam.IsOnGround, FighterParam.IdCharge, FighterParam.IdMeleeAttack, FighterParam.Skill1Count, FighterParam.IsMoveForward,
        ];
        void PlayAll()
        {
            foreach (var state in states)
            {
                // The eight passes pair the values 0 to 3 with a PowerSkillCount of 0 or 1: pass 5
                // sets 1 and 1. The five parameters in choices move together, so their mixed
                // combinations are not tried.
                for (var choice = 0; choice < 8; choice++)
                {
                    foreach (var parameter in choices)
                        rig.Animator.SetFloat(parameter, choice % 4);
                    rig.Animator.SetFloat(FighterParam.PowerSkillCount, choice / 4);
                    rig.Animator.Play(state);
                    game.Tick();
                }
            }
        }
        // The first round takes the one-time allocations, such as filled caches, so that the
        // measured round shows only what posing costs each time.
        PlayAll();

        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayAll();

        // Only this thread's allocations are counted, and a kilobyte is allowed for the whole
        // round.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
    }

    [Fact]
    public void The_first_portrait_store_serves_and_lists_the_heroes_by_rank()
    {
        using var game = TestGame.Bare();
        var first = CharacterInfor.instance;

        // A second store must destroy itself and leave the first as the instance.
        var second = Scene.Add(new Node()).Add<CharacterInfor>();

        Assert.True(second.IsDestroyed);
        Assert.Same(first, CharacterInfor.instance);
        Assert.Equal(RankID.SSL, first.inforRank[^1].rank);
        Assert.All(first.inforRank, group => Assert.NotEmpty(group.heroInRank));
        Assert.Equal(new HeroInrank(0, first.imageHeroAndSkills[0].nameHero), first.inforRank[0].heroInRank[0]);
    }
}
