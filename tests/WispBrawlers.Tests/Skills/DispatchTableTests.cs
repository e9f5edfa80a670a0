using static WispBrawlers.State.Characters;

namespace WispBrawlers.Tests.Skills;

/// <summary>
/// What each hero's skill 1, power 1 and ultimate put on the field, from either side: which objects, how many, their hit
/// effect and their damage in multiples of the caster's base. The expected table is written out by archetype and hero
/// id as the skills are meant to be, so a cast that hurts with the wrong object or the wrong effect fails. None of it is
/// drawn with the interface, which would let it cover the HUD.
/// </summary>
public sealed class DispatchTableTests
{
    const string DashBox = "dash box";

    /// <summary>The weapons that the eclipse king's rack launches.</summary>
    const string RackWeapon = "Rack blade";

    public static TheoryData<HeroID> Heroes => [.. Enum.GetValues<HeroID>().Where(hero => hero != HeroID.None)];

    [Theory]
    [MemberData(nameof(Heroes))]
    public void Every_cast_puts_out_its_objects_with_their_effect_and_damage(HeroID hero)
    {
        var (archetype, id) = (ArchetypeOf(hero), (int)hero);
        using var game = TestGame.InFight(hero: id, enemy: id);
        foreach (var caster in (Fighter[])[game.Hero, game.Enemy])
        {
            foreach (var skill in (Control[])[Control.Skill1, Control.Power1, Control.Power2])
            {
                var expected = skill switch
                {
                    Control.Skill1 => Skill1(archetype, id),
                    Control.Power1 => Power1(archetype, id, caster.IsHero, caster.DamageBase),
                    _ => Power2(archetype, id, caster.IsHero),
                };
                var cast = $"{hero}, {caster.Side}'s {skill}: ";
                Assert.Equal(cast + Described(expected), cast + Observe(game, caster, skill));
            }
        }
    }

    /// <summary>The archetype is the name of the hero's line.</summary>
    static Characters ArchetypeOf(HeroID hero) => Enum.Parse<Characters>(hero.ToString().TrimEnd("0123456789".ToCharArray()));

    static IEnumerable<Put> Skill1(Characters archetype, int id)
    {
        (int Shot, int Effect)? shot = (archetype, id) switch
        {
            (Korvath or Zelkor, _) => (0, 0),
            (Skarn, _) => (1, 0),
            (Braxo or Zentrel, _) => (2, 6),
            (Velgard, 11) => (3, 2),
            (Velgard, 12) => (14, 2),
            (Velgard, 13) => (12, 2),
            (Velgard, 44) => (20, 2),
            (Quorin or Tashvek, _) => (4, 2),
            (Altrex or Umbrax, _) => (5, 2),
            (Nocthar, _) => (6, 2),
            (Morvane or Wyllix or Dremma or Sorvik, _) => (15, 6),
            (Fenwyth, 30) => (16, 8),
            (Fenwyth, 31) => (8, 8),
            (Glimbor or Gronmar, _) => (10, 2),
            (Oszmir, _) => (18, 8),
            (Pyrrel, _) => (13, 2),
            (Tavish, _) => (21, 2),
            (Vorgul, _) => (22, 6),
            (Brannock, _) => (23, 6),
            (Aelvira, 73 or 75) => (25, 2),
            (Aelvira, 74) => (24, 6),
            (Aelvira, 76) => (26, 8),
            (Kranex, _) => (5, 3),
            (Grimwald, _) => (27, 2),
            _ => null,
        };
        if (shot is not var (index, effect))
            yield break;

        // The blink blast multiplies the damage it is bound with by 1.5 itself.
        yield return new(S1(index), 1, effect, archetype == Brannock ? 0.5f * 1.5f : 0.5f);
    }

    static IEnumerable<Put> Power1(Characters archetype, int id, bool isHero, float damageBase) => (archetype, id) switch
    {
        (Korvath or Altrex or Zelkor or Oszmir, >= 15 and <= 19) => [new(P1(11), 1, 18, 4)],
        (Korvath or Altrex or Zelkor or Oszmir, 39) => [new(P1(8), 1, 8, 4)],
        (Korvath or Altrex or Zelkor or Oszmir, _) => [new(P1(0), 1, 18, 4)],
        (Skarn or Pyrrel, 4 or 5 or 7 or 40 or 41 or 57 or 58 or 59 or 61) => [new(P1(10), 1, 6, 4)],
        (Skarn or Pyrrel, 6 or 42 or 60 or 62) => [Dash(3, 4)],
        (Fenwyth, 30) => [new(P1(1), 1, 6, 4)],
        (Braxo, _) => [new(P1(2), 1, 7, 4)],
        (Velgard or Gronmar or Grimwald, 12) => [new(P1(3), 2, 2, 3.5f)],
        (Velgard or Gronmar or Grimwald, 11 or 13 or 36 or 37 or 38 or 44 or 83) => [Dash(3, 4)],
        (Velgard or Gronmar or Grimwald, _) => [],
        (Quorin or Morvane or Tashvek or Wyllix or Sorvik or Fenwyth, _) => [EyeVolley(id)],
        (Nocthar, 20 or 21) => [new(P1(4), 1, 3, 1)],
        (Nocthar, _) => [new(P1(7), 1, 21, 1)],
        (Glimbor, _) => [Dash(18, 4)],
        (Dremma, _) => [new(P1(12), 1, 22, 4)],
        (Tavish, 49) => [new(P1(13), 1, 3, 1)],
        (Tavish, 50) => [new(P1(14), 1, 3, 1)],
        (Tavish, 51) => [new(P1(14), 1, 21, 1)],
        (Vorgul, 69) => [new(RackWeapon, 20, 2, 0.4f)],
        (Vorgul, 68) => [new(P2(9), 10, 2, 0.4f)],
        (Vorgul, 67) => [new(P1(8), 1, 18, 4)],
        (Brannock, _) => [new(P2(32), 8, 6, 0.5f)],
        (Aelvira, 74) => [Dash(18, 4)],
        (Aelvira, 73 or 75 or 76) or (Kranex, _) or (Zentrel, 81) => [Dash(3, 4)],
        (Umbrax, _) => [new(P1(17), 1, 7, 4)],

        // The hero's blink pins the enemy with a blow of exactly 1, and cuts with the second.
        (Zentrel, _) when isHero => [Dash(3, 1 / damageBase), Dash(3, 4)],
        (Zentrel, _) => [Dash(3, 4)],
        _ => [],
    };

    static Put EyeVolley(int id)
    {
        var (shot, effect) = id switch
        {
            27 or 28 or 29 => (17, 6),
            45 or 46 => (19, 6),
            31 => (9, 3),
            _ => (4, 3),
        };
        return new(S1(shot), 7, effect, 0.875f);
    }

    static IEnumerable<Put> Power2(Characters archetype, int id, bool isHero)
    {
        // A summoned figure's beam hurts the hero's opponent harder than the enemy's.
        var robotBeam = isHero ? 7 : 4;
        return (archetype, id) switch
        {
            (Korvath or Zelkor or Fenwyth, 0 or 1) => [new(P2(0), 10, 4, 1)],
            (Korvath or Zelkor or Fenwyth, 53) => [new(P2(29), 10, 4, 1)],
            (Korvath or Zelkor or Fenwyth, 2 or 55 or 56) => [new(P1(6), 8, 3, 1)],
            (Korvath or Zelkor or Fenwyth, 3 or 54) => [new(P2(1), 3, 16, 7), new(P1(0), 3, 3, robotBeam)],
            (Korvath or Zelkor or Fenwyth, 23 or 24 or 25) => [new(P2(16), 3, 16, 7), new(P1(0), 3, 3, robotBeam)],
            (Korvath or Zelkor or Fenwyth, 26) => [new(P2(22), 3, 16, 7), new(P1(0), 3, 3, robotBeam)],
            (Korvath or Zelkor or Fenwyth, 30 or 31) => [new(P2(11), 5, 16, 7), new(P1(1), 5, 3, robotBeam)],
            (Skarn or Pyrrel, 4 or 40 or 57 or 59) => [new(P2(17), 1, 2, 7)],
            (Skarn or Pyrrel, 61) => Snare(31),
            (Skarn or Pyrrel, 58) => Snare(30),
            (Skarn or Pyrrel, 41) => Snare(21),
            (Skarn or Pyrrel, 5 or 7) => Snare(4),
            (Skarn or Pyrrel, 6 or 42 or 60 or 62) => [new(P1(10), 1, 6, 8)],
            (Braxo, 10) => [new(P2(5), 1, 7, 7), new(P2(6), 1, 2, 7)],
            (Braxo, _) => [new(P2(5), 1, 7, 7)],
            (Velgard, 11) => [new(P2(7), 1, 5, 7)],
            (Velgard, 12) => [new(P2(18), 1, 5, 7)],
            (Velgard, 13) => [new(P2(15), 1, 5, 7)],
            (Velgard, 44) => [new(P2(25), 1, 5, 7)],
            (Quorin, _) => [new(P2(8), 5, 4, 2)],
            (Altrex, _) => [new(P2(9), 10, 2, 1.2f)],
            (Nocthar, _) => [new(P2(10), 15, 8, 0.5f)],
            (Morvane, _) => [new(P2(19), 1, 6, 7)],
            (Glimbor, _) => [new(P2(12), 1, 15, 7)],
            (Tashvek or Sorvik, _) => [new(P2(13), 1, 22, 7)],
            (Gronmar, _) => [new(P2(20), 1, 15, 7)],
            (Oszmir, 38) => [new(Q2(19), 1, 20, 7)],
            (Oszmir, _) => [new(Q2(10), 1, 16, 7)],
            (Wyllix or Dremma or Grimwald, _) or (Tavish, 49 or 51) => [Dash(18, 8)],
            (Tavish, 50) => [new(P2(26), 1, 7, 7)],
            (Vorgul, 69) => [new(P2(23), 1, 8, 1)],
            (Vorgul, 68) => [new(P2(34), 1, 5, 7)],
            (Vorgul, 67) => [new(P2(32), 12, 6, 0.5f)],
            (Brannock, _) => [new(P2(35), 1, 15, 7)],
            (Aelvira, 73 or 75) => [new(P2(5), 1, 7, 7), new(P2(6), 1, 2, 7)],
            (Aelvira, 74) => [new(P2(36), 3, 1, 7)],
            (Aelvira, 76) => [new(P2(37), 2, 8, 3.5f)],
            (Kranex, _) => [new(P1(6), 8, 3, 1)],
            (Umbrax, _) => [new(P1(19), 1, 7, 4)],
            (Zentrel, _) => [new(P2(38), 1, 6, 7)],
            _ => [],
        };
    }

    /// <summary>The caster's dash, then five doubles that dive in from all round.</summary>
    static Put[] Snare(int figure) => [Dash(9, 1), new(P2(figure), 5, 0, 7)];

    /// <summary>The caster's own hit box, once for each way it is set up.</summary>
    static Put Dash(int effect, float factor) => new(DashBox, 1, effect, factor);

    static string S1(int index) => ((SmallShot)index).ToString();

    static string P1(int index) => ((Power1Object)index).ToString();

    static string P2(int index) => ((Power2Object)index).ToString();

    static string Q2(int index) => ((RisingObject)index).ToString();

    /// <summary>Casts the skill and notes every object of the caster's side that is bound to hurt, until all is over.</summary>
    static string Observe(TestGame game, Fighter caster, Control skill)
    {
        game.MakeSturdy();
        game.Place(heroX: -4, enemyX: 4);
        var damageBase = caster.DamageBase;
        HashSet<(Node Node, int Life, string Name, int Effect, float Factor)> seen = [];
        void Look()
        {
            foreach (var node in Pool.Spawned.Append(caster.DashBox.Node))
            {
                // The interface, the HUD among it, is drawn over the whole field: what a cast puts out lives in the field.
                if (node.Active)
                    Assert.False(InInterface(node), $"{node.Name} is drawn with the interface");
                var isDashBox = node == caster.DashBox.Node;
                if (node.Get<BaseSkill>() is not { Damage: > 0 } bound || bound.types != caster.Side || (isDashBox && !node.Active))
                    continue;
                seen.Add((node, node.Life, isDashBox ? DashBox : node.Name, bound.Settings.Effect, bound.Damage / damageBase));
            }
        }

        game.Cast(caster, skill);
        game.AssertTidyAfterwards($"{caster.Side}'s {skill}", everyTick: Look);
        return Described(seen
            .GroupBy(put => (put.Name, put.Effect, Factor: MathF.Round(put.Factor, 3)))
            .Select(same => new Put(same.Key.Name, same.Count(), same.Key.Effect, same.Key.Factor)));
    }

    static bool InInterface(Node node) => node is Widget || node.Parent is { } parent && InInterface(parent);

    static string Described(IEnumerable<Put> puts) => string.Join("; ", puts.Select(put => put.ToString()).Order(StringComparer.Ordinal));

    /// <summary>So many objects of one template, with their hit effect and damage factor.</summary>
    readonly record struct Put(string Template, int Count, int Effect, float Factor)
    {
        public override string ToString() => $"{Count} x {Template}, hit effect {Effect}, x{MathF.Round(Factor, 3)}";
    }
}
