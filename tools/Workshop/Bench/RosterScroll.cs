namespace Workshop.Bench;

/// <summary>The wheel runs the roster from end to end and back, and every hero that passes is put on show.</summary>
public sealed class RosterScroll : IFrameScenario
{
    const int TicksBetweenNotches = 6;

    ScrollList roster = null!;
    int direction = -1;

    public void Stage(TestGame game)
    {
        var screen = game.EnterMenu(player => player.BecomeSeasoned()).LookAt(heroId: 0);
        roster = screen.View.Roster.Grid.List;
        game.Device.PointerMove(roster.ScreenCenter);
    }

    public void Drive(TestGame game, int tick)
    {
        if (tick % TicksBetweenNotches != 0)
            return;
        direction = roster.Offset <= 0 ? -1 : roster.Offset >= roster.MaxOffset ? 1 : direction;
        game.Device.Wheel(new Vector2(0, direction));
    }
}
