/*
 * Writes to the preferences and variables of the running engine, so one must be up first;
 * committing the save is left to the caller.
 */
namespace Workshop.Saves;

/// <summary>Changes to the running game's save that spare a developer some play.</summary>
public static class MenuItems
{
    const int Windfall = 5_000_000;

    public static void ClearData() => Prefs.Plain.DeleteAll();

    public static void SetCoins()
    {
        // SaveVerb runs this in a new engine, so VariableSystem is initialised before coins are
        // added to it.
        VariableSystem.Init();
        VariableSystem.AddCoins(Windfall);
    }

    public static void CompleteTutorialIngame() => Prefs.Obscured.SetInt(KeyData.keyTutorialInGame, 1);

    public static void CompleteAllTutorial()
    {
        CompleteTutorialIngame();
        Prefs.Obscured.SetInt(KeyData.keyTutorialUpgrade, 1);
        Prefs.Obscured.SetInt(KeyData.keyTutorialVersus, 1);
    }
}
