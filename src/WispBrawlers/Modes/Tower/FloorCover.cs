/*
 * Refills one set of widgets at each change of floor, and opens only once they are filled. Show
 * takes the payment as arguments but reads the boss and the floor number from DataTowerMode. So
 * the tower must already stand on the next floor, with its boss worked out, when Show is called.
 */
namespace WispBrawlers.Modes.Tower;

/// <summary>Hides the arena between two floors: what the last one paid, and who waits on the next.</summary>
public sealed class FloorCover : FormBase
{
    const float CellSize = 140;

    readonly Row loot = Kit.Row();
    readonly HeroFigure boss = new() { FlipX = true };
    readonly Label nextFloor = Kit.Heading("", 30, Palette.Cyan);
    readonly Label bossName = Kit.Heading("", 30);

    public void Show(int coins, SoulsID soul)
    {
        var tower = DataTowerMode.instance;
        // NOTHING turns into an empty list here, so that no cell is asked for a soul that wasn't
        // won.
        loot.Replace(TowerKit.Loot(coins, soul == SoulsID.NOTHING ? [] : [new(soul, 1)], CellSize));
        var bossId = (int)tower.enemyID;
        boss.Show(bossId, Attachments.VersusEnemy(bossId), alternate: HeroModel.IsMirror(VariableSystem.IDSelected, bossId));
        nextFloor.Say(TowerKit.Stage(tower.floorCurrent));
        bossName.Text = HeroTable.Heroes[(int)tower.enemyID].name;
        Open();
    }

    protected override Widget Build() => Kit.Stage(
        TowerKit.Spire().Sized(380, 760).At(Anchor.Bottom, x: 90, y: -30),
        Kit.Column(Kit.Label(Key.StageCleared, Styles.Shout.Sized(64)).Wrapped(), loot.PoppingIn(delay: 0.15f))
            .Spaced(24).Sized(560).At(Anchor.Center, x: -320),
        Kit.Column(
            Kit.Stack(Kit.Glow(Tone.Red.Base.WithAlpha(0.7f), 560), boss.Sized(380, 450)),
            Kit.Strip(Kit.Icon(Icons.ArrowUp, 32), nextFloor, bossName).Spaced(14).Pad(26, 6))
            .At(Anchor.Center, x: 360, y: 30).SlidingIn(0, y: -120, delay: 0.3f));
}
