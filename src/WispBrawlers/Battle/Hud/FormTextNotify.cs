/*
 * Announces a moment of the fight with one big word, and a verdict also with a sound. _Init
 * records the banner, opens the form and gives the view its text, tone and place. Close hides the
 * word before the base class closes the form.
 */
namespace WispBrawlers.Battle.Hud;

/// <summary>The big word across the fight: FIGHT, the verdict, or the tower's stage.</summary>
public sealed class FormTextNotify : FormBase<FormTextNotifyView>
{
    public Banner id { get; private set; }

    public void _Init(Banner idShow)
    {
        id = idShow;
        Open();
        var sound = GameManager.Required.Sound;
        switch (id)
        {
            case Banner.Fight:
                View.Show(Key.BannerFight, Tone.Ember, Anchor.Top);
                break;
            case Banner.Win:
                View.Show(Key.BannerWin, Tone.Gold, Anchor.Bottom);
                sound.PlaySoundUI(BattleUiSound.WinBanner);
                break;
            case Banner.Lose:
                View.Show(Key.BannerLose, Tone.Red, Anchor.Bottom);
                sound.PlaySoundUI(BattleUiSound.LoseBanner);
                break;
            case Banner.Stage:
                // Joins the stage word with the tower's current floor, so on floor 7 the word is
                // followed by 7.
                View.Show($"{Key.Stage.Text()} {DataTowerMode.instance.floorCurrent}", Tone.Cyan, Anchor.Top);
                break;
        }
    }

    public void OnClose() => Close();

    public override void Close()
    {
        View.Hide();
        base.Close();
    }

    protected override FormTextNotifyView BuildView() => new();
}
