namespace WispBrawlers.Menus.Versus;

/// <summary>A hero's cell in the versus set-up, which either side or both can mark as theirs.</summary>
public sealed class ItemHeroSelectVerus : HeroCell
{
    readonly Widget objSelectEnemy = Kit.Rim(Palette.Bad);
    readonly Widget playerFlag;
    readonly Widget enemyFlag;

    public ItemHeroSelectVerus(int id, Action<int> onClick) : base(id, onClick, size: 96)
    {
        AddChild(objSelectEnemy).MoveToIndex(1);
        playerFlag = AddFlag(Key.VersusYou, Tone.Cyan, Anchor.TopLeft);
        enemyFlag = AddFlag(Key.VersusFoe, Tone.Red).Floating(Anchor.BottomLeft, -4, -4);
    }

    public void Mark(bool isPlayer, bool isEnemy)
    {
        objSelected.Active = playerFlag.Active = isPlayer;
        objSelectEnemy.Active = enemyFlag.Active = isEnemy;
    }
}
