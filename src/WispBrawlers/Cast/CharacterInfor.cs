namespace WispBrawlers.Cast;

/// <summary>The store of portraits and skill icons that menus, battle and results share. It outlives the scenes.</summary>
public sealed class CharacterInfor : Singleton<CharacterInfor>
{
    /// <summary>The ladder positions from E to SSL, from which the PvP lobby picks opponents.</summary>
    const int RankGroups = 19;

    public CharacterInfor()
    {
        IsDontDestroyOnLoad = true;
        isWaitForUpdate = [.. HeroTable.Heroes.Select(hero => new WaitForUpdate(hero.id))];
        imageHeroAndSkills = [.. HeroTable.Heroes.Select(hero => new ImageHeroAndSkill { TypeSpecialSkill = (int)hero.special })];
        GetImage();
        Wait();
    }

    /// <summary>Made when first asked for, so that a start that shows no hero yet reads no table.</summary>
    public static CharacterInfor instance => Instance ?? Scene.Add(new Node(nameof(CharacterInfor))).Add<CharacterInfor>();

    /// <summary>By hero id.</summary>
    public WaitForUpdate[] isWaitForUpdate { get; }

    /// <summary>By hero id.</summary>
    public ImageHeroAndSkill[] imageHeroAndSkills { get; }

    /// <summary>By <see cref="ImageHeroAndSkill.TypeSpecialSkill"/>.</summary>
    public IReadOnlyList<Sprite> spriteSpecialSkill { get; } = SkillIcons.Specials;

    /// <summary>By ladder position.</summary>
    public InforByRank[] inforRank { get; private set; } = [];

    /// <summary>Numbers the portrait entries and names them after their heroes.</summary>
    public void GetImage()
    {
        foreach (var (id, entry) in imageHeroAndSkills.Index())
            (entry.NoHero, entry.nameHero) = (id, HeroTable.Heroes[id].name);
    }

    /// <summary>Groups the heroes by rank, in the roster's order.</summary>
    public void Wait() => inforRank =
    [
        .. Ranks.Ladder.Take(RankGroups).Select(rank => new InforByRank(rank,
            [.. HeroTable.Heroes.Where(hero => hero.rank.Position() == rank.Position()).Select(hero => new HeroInrank(hero.id, hero.name))])),
    ];
}
