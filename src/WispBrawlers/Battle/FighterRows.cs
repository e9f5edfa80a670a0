namespace WispBrawlers.Battle;

/// <summary>The figure that a hero is fought with.</summary>
/// <param name="heroId">Whose figure it is.</param>
/// <param name="indexHero">Its archetype.</param>
/// <param name="isHaveSkin">It wears another skin than the archetype's first.</param>
/// <param name="idSkin">That skin.</param>
public sealed record HeroData(HeroID heroId, int indexHero, bool isHaveSkin, int idSkin);

/// <summary>The figure of an enemy of the story, the raid or the tower; see <see cref="HeroData"/>.</summary>
public sealed record EnemyStory(EnemyID enemyId, int indexHero, bool isHaveSkin, int idSkin);

/// <summary>The archetype of a hero met as an opponent, who wears the skin of its <see cref="HeroData"/>.</summary>
public sealed record EnemyVersus(EnemyID enemyId, int indexHero);
