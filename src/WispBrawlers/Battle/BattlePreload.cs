using WispBrawlers.Battle.Arenas;

namespace WispBrawlers.Battle;

/// <summary>The art that workers bake behind the loading screen, so that the fight's first frames hold nothing up.</summary>
sealed class BattlePreload
{
    /// <summary>Screen pixels per art pixel of a battle button at 1280x720.</summary>
    const float ButtonScale = 0.9f;

    Arena? arena;

    public static BattlePreload Current => Engine.Current.Get<BattlePreload>();

    /// <summary>The arena that was preloaded; without one, the chosen map, or any when none was chosen.</summary>
    public Arena TakeArena()
    {
        var taken = arena ?? ChooseArena();
        arena = null;
        return taken;
    }

    public IEnumerable<Action> Steps()
    {
        arena = ChooseArena();
        var (hero, enemy) = (VariableSystem.IDSelected, VariableSystem.RetunrtIDEnemy());
        var scale = ButtonScale * Engine.Current.ScreenSize.Y / Canvas.Reference.Y;
        Sprite[] buttons =
        [
            SkillIcons.Melee(hero), SkillIcons.Skill(hero), SkillIcons.Power1(hero), SkillIcons.Power2(hero),
            SkillIcons.Teleport, SkillIcons.Block, SkillIcons.Charge, SkillIcons.Pause,
        ];
        return [() => Dress(hero, alternate: false), () => Dress(enemy, HeroModel.IsMirror(hero, enemy)), .. arena.BakingSteps(), .. buttons.Select(icon => (Action)(() => icon.Bake(scale)))];
    }

    static Arena ChooseArena() => VariableSystem.IsSelectedMap ? Arena.All[VariableSystem.idMapSelected] : Rng.Cosmetic.Pick(Arena.All);

    static void Dress(int heroId, bool alternate)
    {
        if (!HeroModel.IsHero(heroId))
            return;

        HeroModel.Of(heroId).NewSkeleton(alternate).Skin.Bake(FighterRig.CloseUpScale);
        Motif.Of(heroId).Prepare(FighterRig.CloseUpScale);
    }
}
