namespace WispBrawlers.Core.Screens;

/// <summary>
/// Tells the player about trouble with the save, at the top of every scene and without stopping play:
/// a recovery until it is closed, a failing write for as long as it fails.
/// </summary>
public sealed class SaveNotices : Component
{
    const int SortOrder = 1000;

    readonly SaveStatus status = SaveStatus.Current;
    Column? notices;
    Widget? failing;

    public static void Create()
    {
        var node = Scene.Add(new Node(nameof(SaveNotices)));
        node.KeepAcrossScenes();
        node.Add<SaveNotices>();
    }

    protected override void Start()
    {
        foreach (var damage in status.DamagedValues)
            Log.Warn(damage);
        if (status.Recovery == SaveRecovery.None)
            return;
        var notice = Show(status.Recovery == SaveRecovery.Restored ? Key.SaveRestored : Key.SaveStartedOver, Tone.Indigo).Blocking();
        notice.AddChild(Kit.IconButton(Icons.Close, notice.Destroy, Tone.Red, size: 48));
    }

    protected override void Update()
    {
        if (status.IsFailing)
            failing ??= Show(Key.SaveFailing, Tone.Red);
        failing?.Active = status.IsFailing;
    }

    Row Show(Key text, Tone tone)
    {
        if (notices is null)
        {
            notices = Kit.Column().At(Anchor.Top, 0, 14);
            new Canvas(notices) { Name = "Save notices", SortOrder = SortOrder }.KeepAcrossScenes();
        }
        return notices.AddChild(
            Kit.Row(Kit.Icon(Icons.Warning, size: 44), Kit.Paragraph(text, maxWidth: 1000)).Spaced(16).Pad(22, 12).On(Plates.Card(tone)));
    }
}
