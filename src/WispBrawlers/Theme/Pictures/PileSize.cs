namespace WispBrawlers.Theme.Pictures;

/// <summary>How much treasure a picture shows, least first.</summary>
public enum PileSize
{
    Few,
    Heap,
    Sack,
    Chest,
    Hoard,
}
