/*
 * Holds tweens from Add until the end of the first Run that finds them stopped. IsListed mirrors
 * membership of the list, so restarting a tween that is still in it doesn't add it twice.
 */
namespace WispBrawlers.Platform.Tweens;

/// <summary>Advances the running tweens, oldest first, so that the newest has the last word on a value.</summary>
sealed class TweenRunner
{
    readonly List<Tween> running = [];
    /// <summary>
    /// Ended tweens stay here, which lets Restart find them by id.
    /// </summary>
    readonly Dictionary<string, Tween> named = [];

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
            running.Add(tween);
        tween.IsListed = true;
    }

    public void Name(string id, Tween tween) => named[id] = tween;

    public Tween? Named(string id) => named.GetValueOrDefault(id);

    public void KillAll(IMortal target)
    {
        foreach (var tween in running)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    public void Run()
    {
        var delta = Time.Delta;
        // The count is taken beforehand, so tweens added during the run first advance in the next
        // one.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            try
            {
                if (tween.IsRunning)
                    tween.Advance(delta);
            }
            catch (Exception error)
            {
                tween.Kill();
                Engine.Current.Report(error, tween);
            }
        }
        foreach (var tween in running)
            tween.IsListed = tween.IsRunning;
        running.RemoveAll(static tween => !tween.IsListed);
    }
}
