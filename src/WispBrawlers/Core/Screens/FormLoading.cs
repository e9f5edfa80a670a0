/*
 * Shows a random tip and a progress bar while a coroutine waits, starts the scene load and moves
 * the bar frame by frame; _Init sets it all going.
 */
namespace WispBrawlers.Core.Screens;

/// <summary>Covers the screen while another scene loads.</summary>
public sealed class FormLoading : FormBase<FormLoadingView>
{
    public Image imgLoadingBar => View.Bar.Image;

    public override FormLayer Layer => FormLayer.Loading;

    /// <summary>Loads a scene after a delay in scaled seconds.</summary>
    public void _Init(string name, float _timeDelay)
    {
        Open();
        imgLoadingBar.Fill = 0;
        View.Tip.Say(Tips.Any());
        Run(IELoadAsync(name, _timeDelay));
    }

    protected override FormLoadingView BuildView() => new();

    IEnumerator<Wait> IELoadAsync(string name, float delay)
    {
        yield return Wait.Seconds(delay);
        var load = Scene.LoadAsync(name);
        while (!load.IsDone)
        {
            // Progress is scaled so that reaching SceneLoad.Ready fills the bar: at half of Ready
            // the fill is 0.5.
            imgLoadingBar.Fill = load.Progress / SceneLoad.Ready;
            yield return Wait.Frame;
        }
    }
}
