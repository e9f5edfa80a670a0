/*
 * Shows recent log output in a label for as long as the component is enabled. OnEnable subscribes
 * Append to the log, and Append posts its work to the engine, so that the queue and the label
 * change only there and not on a worker's thread.
 */
namespace WispBrawlers.Developer;

/// <summary>The log's latest lines, over every scene.</summary>
public sealed class LogViewer(Label text) : Component
{
    const int SortOrder = 2000;
    const int MostLines = 8, LongestLine = 110;

    readonly Queue<string> lines = [];

    /// <summary>The run's one viewer, hidden at first.</summary>
    public static Node Shared => Engine.Current.Get<Holder>().Canvas;

    protected override void OnEnable()
    {
        // Subscribing first lets the line below reach this viewer too.
        Log.Written += Append;
        Log.Info("The log is on screen.");
    }

    protected override void OnDisable() => Log.Written -= Append;

    /// <summary>Workers write to the log too.</summary>
    void Append(string line) => Engine.Current.Post(() =>
    {
        // The cut comes first and a line break becomes one space, so an entry stays within 110
        // characters and on one row.
        lines.Enqueue(line[..Math.Min(line.Length, LongestLine)].ReplaceLineEndings(" "));
        if (lines.Count > MostLines)
            lines.Dequeue();
        text.Text = string.Join('\n', lines);
    });

    sealed class Holder
    {
        public Holder()
        {
            var text = Kit.Text("", 16).Plain().AlignLeft();
            Canvas = new Canvas(Kit.Well(text).At(Anchor.TopLeft, 16, 200)) { SortOrder = SortOrder }.Hidden();
            Canvas.Add(new LogViewer(text));
            Canvas.KeepAcrossScenes();
        }

        public Canvas Canvas { get; }
    }
}
