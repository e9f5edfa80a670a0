namespace WispBrawlers.Menus.Versus;

/// <summary>How far one side of the versus set-up has come.</summary>
public enum PickTurn
{
    Waiting,
    Choosing,
    Locked,
}
