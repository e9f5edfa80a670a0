namespace WispBrawlers.State;

/// <summary>The fighter archetypes. The heroes of one archetype share a model and a family of skills.</summary>
public enum Characters : byte
{
    Korvath,
    Skarn,
    Braxo,
    Velgard,
    Quorin,
    Altrex,
    Nocthar,
    Zelkor,
    Morvane,
    Fenwyth,
    Glimbor,
    Tashvek,
    Gronmar,
    Oszmir,
    Pyrrel,
    Wyllix,
    Dremma,
    Tavish,
    Sorvik,
    Vorgul,
    Brannock,
    Aelvira,
    Kranex,
    Umbrax,
    Zentrel,
    Grimwald,
}
