using WispBrawlers.Developer;

namespace WispBrawlers.Battle;

// What a developer can do to a match.
public sealed partial class GameManager
{
    /// <summary>A plain preference: 1 lets the training partner fight back.</summary>
    const string LivePartnerKey = "TestHero";

    Sequence? intro;

    /// <summary>Says that the enemy's AI is stopped. Null without the developer tools.</summary>
    public Widget? objTxtStopAI { get; private set; }

    /// <summary>Wins at once, unless the match is already decided.</summary>
    public void _OnHackWin()
    {
        if (isEndMatch)
            return;

        // Left alone, the intro would go on to start the fight, and the tutorial would cover the result.
        intro?.Stop();
        Lesson?.Close();
        Lesson = null;
        charController.ShowOwnColor();
        enemyController.IsDie = true;
        enemyController.OnHitFalling();
        isEndMatch = true;
        OnWin();
    }

    /// <summary>Stops or resumes the enemy's AI.</summary>
    public void _OnOpenTesting()
    {
        isTesting = !isTesting;
        objTxtStopAI?.Active = isTesting;
    }

    void AddDeveloperTools()
    {
        if (!AppInfo.Current.IsDev)
            return;

        Node.Add(new DebugKeys(this));
        objTxtStopAI = Kit.Badge("AI stopped", Tone.Red).Hidden();
        var win = Kit.SmallButton("Win", _OnHackWin, Tone.Green);
        win.Active = VariableSystem.IsHackGame;
        Canvas.AddChild(Kit.Column(Kit.Row(Kit.SmallButton("AI", _OnOpenTesting), win), objTxtStopAI).At(Anchor.Top, y: 110));
    }
}
