namespace WispBrawlers.Menus.Home;

/// <summary>The title picture that stands before the menu while its start sequence waits.</summary>
public sealed class TitleCover : FormBase<TitleCoverView>
{
    const float BlowSeconds = 0.5f;
    const float BreathSeconds = 0.9f;

    static readonly string[] Blows = ["punch_L", "kick_R", "punch_R", "atk_finish_combo"];

    public override FormLayer Layer => FormLayer.Loading;

    /// <summary>Fills the bar over the time that the wait will take.</summary>
    public void FillOver(float seconds) => Tween.Fill(View.Bar, 1, seconds).With(Ease.Linear);

    protected override TitleCoverView BuildView() => new();

    protected override void Start() => Run(Spar());

    /// <summary>The two in front warm up, a blow each in turn.</summary>
    IEnumerator<Wait> Spar()
    {
        for (var turn = 0; ; turn++)
        {
            var figure = View.Rivals[turn % View.Rivals.Count];
            yield return Wait.RealSeconds(BreathSeconds);
            figure.Play(Rng.Cosmetic.Pick(Blows));
            yield return Wait.RealSeconds(BlowSeconds);
            figure.Play(FighterClips.Idle);
        }
    }
}
