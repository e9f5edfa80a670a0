/*
 * Runs the blaze as a small timer state: ShowEffChar starts it, and Update advances it through
 * CountDownCharge. It ends when the time is up, or early through ResetEff when the screen opens or
 * closes or another hero reaches the marker.
 */
namespace WispBrawlers.Menus.Heroes;

// The blaze of a hero that has just joined or grown.
public sealed partial class FormHero
{
    const float ChargeSeconds = 1.5f;
    const string ChargeClip = "gong_ki";

    float timershowEff;

    /// <summary>The hero is ablaze.</summary>
    public bool isShowEff { get; private set; }

    AudioSource audioChargeKI => field ??= Node.Add(new AudioSource("fighter/ki-charge") { Loop = true });

    /// <param name="isBlockCanvas">The screen takes no input until the blaze is over.</param>
    public void ShowEffChar(bool isBlockCanvas)
    {
        if (isBlockCanvas)
            Root.Interactable = false;
        (timershowEff, isShowEff) = (0, true);
        // A preview still waiting would switch the figure to its victory clip in the middle of the
        // blaze.
        preview?.Stop();
        View.Stage.Figure.Play(ChargeClip, loop: true);
        View.Stage.Ignite();
        Sfx.Play(audioChargeKI);
    }

    public void ResetEff()
    {
        // Comes before the early return, so input is restored even when no blaze is running.
        Root.Interactable = true;
        if (!isShowEff)
            return;
        (timershowEff, isShowEff) = (0, false);
        audioChargeKI.Stop();
        View.Stage.Calm();
        View.Cheer.Active = false;
    }

    void Celebrate(Key cheer, string jingle)
    {
        View.Shout(cheer);
        View.Sheet.Celebrate();
        Sfx.Play(jingle);
    }

    void CountDownCharge()
    {
        // The timer advances only while the hero is ablaze, as the first test cuts the second
        // short.
        if (!isShowEff || (timershowEff += Time.Delta) <= ChargeSeconds)
            return;
        ResetEff();
        View.Stage.Figure.Play(FighterClips.Victory, loop: true);
    }
}
