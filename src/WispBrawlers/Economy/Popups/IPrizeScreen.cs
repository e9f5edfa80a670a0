namespace WispBrawlers.Economy.Popups;

/// <summary>A screen whose prize must stay in view, such as the wheel: the coin popup steps aside for it.</summary>
public interface IPrizeScreen
{
    static bool IsAnyShowing => Scene.All<IPrizeScreen>().Any(screen => screen.IsShowingPrize);

    bool IsShowingPrize => true;
}
