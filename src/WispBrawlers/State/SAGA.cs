namespace WispBrawlers.State;

/// <summary>The chapters of the story, in playing order.</summary>
public enum SAGA
{
    KorvathStory,
    SkarnStory,
    VelgardStory,
    BraxoStory,
    GronmarStory,
    FightingAsATeam,
    MysteryStory,
    TashvekStory,
    RivalsStory,
    RiseOfTheHollow,
    AltrexStory,
    GrandTournament,
    DuskOrDawn,
    MachineWar,
    SpeedBattle,
    TheStrongestGladiator,
    BattleOfAllRealms,
}
