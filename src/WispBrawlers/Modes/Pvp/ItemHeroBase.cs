namespace WispBrawlers.Modes.Pvp;

/// <summary>A hero's cell that keeps its own chosen mark.</summary>
public class ItemHeroBase(int id, Action<int> onClick, float size) : HeroCell(id, onClick, size)
{
    public virtual void _OnClickSelected() => objSelected.Active = true;

    public virtual void OnDeselected() => objSelected.Active = false;

    /// <summary>For a cell that looks different when it is chosen for the player in advance.</summary>
    public virtual void OnSelectedFirst(bool isOpen) { }

    /// <summary>For a cell that shows more of its hero than whether it is owned.</summary>
    public virtual void OnChangeState() { }
}
