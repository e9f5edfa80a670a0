namespace WispBrawlers.Cast;

/// <summary>How the two sides of a match are presented: the player's (PL) and the enemy's (EN) model, portrait, skin and attachment.</summary>
public sealed record InforCharacter(
    int ID = 0,
    Characters characters = 0,
    string namePL = "",
    int indexHero = 0,
    int indexAvtPL = 0,
    bool isHaveSkinPL = true,
    int indexSkinPL = 0,
    int indexMeshPL = 0,
    EnemyID enemy = 0,
    string nameEN = "",
    int indexEnemy = 0,
    int indexAvtEN = 0,
    bool isHaveSkinEN = true,
    int indexSkinEN = 0,
    int indexMeshEN = 0);
