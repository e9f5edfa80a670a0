/*
 * Lays out the versus set-up and wires its controls to the form: both corners' buttons call the
 * same handler with their side's number, and each cell is given the form to report to. The form in
 * turn writes the turns, the prompt and the reward into the widgets exposed here.
 */
namespace WispBrawlers.Menus.Versus;

/// <summary>The two corners, with the hero grid, the stakes and the Fight button between them.</summary>
public sealed class FormVerusView : FormView
{
    public FormVerusView(FormVerus form)
    {
        Player = new VersusCorner(isEnemy: false, () => form._OnClickLockSelected(FormVerus.PlayerSide));
        Enemy = new VersusCorner(isEnemy: true, () => form._OnClickLockSelected(FormVerus.EnemySide));
        Heroes = new(id => new ItemHeroSelectVerus(id, form));
        // Drops the value it is handed, because the form reads the difficulty from the dropdown
        // itself through difficultMode.
        dropDownSelect = Kit.Dropdown(_ => form.DropdownValueChanged());

        var middle = Kit.Column(
            Kit.Column(txtWhoSelect.Sized(height: 36), Heroes.Grow()).Spaced(0).Pad(6, 8, 6, 6).On(Plates.Panel).Wide().Grow(),
            Kit.Row(
                dropDownSelect.Sized(230).Named("Difficulty"),
                Kit.Strip(Kit.Icon(Icons.Coin, 36), txtReward).Justified(Align.Center).Sized(height: 50).Grow()).Wide(),
            Fight = Kit.MainButton(Key.Fight, form._OnClickFight, Icons.Swords).Sized(340));

        Root = Kit.Screen(Key.VersusMode, form._OnClickClose,
            Kit.Row(Player.SlidingIn(x: -80), middle.Tall().Grow(), Enemy.SlidingIn(x: 80)).Spaced(16).Stretched());
    }

    public VersusCorner Player { get; }

    public VersusCorner Enemy { get; }

    public HeroGrid<ItemHeroSelectVerus> Heroes { get; }

    public Dropdown dropDownSelect { get; }

    public Label txtWhoSelect { get; } = Kit.Title("", 26);

    public Label txtReward { get; } = Kit.Heading("", 24, Palette.Gold);

    public Button Fight { get; }
}
