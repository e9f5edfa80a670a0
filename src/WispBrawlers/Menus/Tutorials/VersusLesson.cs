/*
 * Numbers the versus tutorial's steps from 0, so that the versus forms can report a finished
 * action to FormTutorialVersus.Pass by name.
 */
namespace WispBrawlers.Menus.Tutorials;

/// <summary>The steps of the versus tutorial.</summary>
public static class VersusLesson
{
    public const int PickHero = 0;
    public const int LockHero = 1;
    public const int PickEnemy = 2;
    public const int LockEnemy = 3;
    public const int OpenDifficulty = 4;
    public const int PickDifficulty = 5;
    public const int Fight = 6;
    public const int EnterArena = 7;
}
