namespace WispBrawlers.Modes.Pvp;

/// <summary>A hero's cell that keeps its own chosen mark.</summary>
public class ItemHeroBase(int id, Action<int> onClick, float size) : HeroCell(id, onClick, size)
{
    public virtual void _OnClickSelected() => objSelected.Active = true;

    public virtual void OnDeselected() => objSelected.Active = false;
}
