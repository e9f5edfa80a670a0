namespace WispBrawlers.Battle;

/// <summary>The count-up timer that the fight's phases and pauses run on.</summary>
public static class PhaseTimer
{
    /// <summary>Adds this tick to the timer; once it is strictly past the length, rewinds it and answers true.</summary>
    public static bool Passes(ref float timer, float length)
    {
        timer += Time.Delta;
        if (timer <= length)
            return false;

        timer = 0;
        return true;
    }
}
