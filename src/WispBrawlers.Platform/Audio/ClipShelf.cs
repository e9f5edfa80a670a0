namespace WispBrawlers.Platform.Audio;

/// <summary>Keeps the samples of only the clips of one kind that were asked for last.</summary>
sealed class ClipShelf(int room)
{
    readonly List<AudioClip> kept = [];

    public void Keep(AudioClip clip)
    {
        lock (kept)
        {
            kept.Remove(clip);
            kept.Add(clip);
            if (kept.Count <= room)
                return;
            kept[0].Forget();
            kept.RemoveAt(0);
        }
    }
}
