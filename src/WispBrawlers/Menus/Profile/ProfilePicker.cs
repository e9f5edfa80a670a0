namespace WispBrawlers.Menus.Profile;

/// <summary>A popup with a grid of cells, of which the player picks one for a screen's profile.</summary>
public abstract class ProfilePicker : FormBase
{
    protected IProfileOwner? Owner { get; private set; }

    /// <summary>Marks the present choice.</summary>
    public abstract void _Init();

    public void OpenFor(IProfileOwner owner)
    {
        Owner = owner;
        Open();
    }

    public override void Open()
    {
        _Init();
        base.Open();
    }

    protected Frame Picker(Key title, float width, float height, IEnumerable<Widget> cells) => Kit.Popup(title, Close,
        Kit.Stack(Kit.Scroll(Kit.Grid(columns: 0, cells))).Pad(6).On(Plates.Well).Wide().Grow(),
        Kit.MainButton(Key.PvpOk, Close)).PanelSized(width, height);
}
