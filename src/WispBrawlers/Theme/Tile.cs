namespace WispBrawlers.Theme;

/// <summary>A card to click. The chosen one of several wears a cyan rim.</summary>
public sealed class Tile : Button
{
    public Tile(Plate plate, Action onClick) : base(onClick)
    {
        Plate = plate;
        Springiness = 0.6f;
        this.Clicking();
    }

    public Plate Plate
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    }

    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            Dress();
        }
    }

    void Dress() => this.Dressed(IsSelected ? Plate.Selected() : Plate);
}
