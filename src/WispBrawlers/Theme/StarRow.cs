namespace WispBrawlers.Theme;

/// <summary>A row of stars. A count beyond the row's length turns them red from the left.</summary>
public sealed class StarRow : Row
{
    readonly Image[] stars;

    public StarRow(int length, float size)
    {
        stars = [.. Enumerable.Range(0, length).Select(_ => Kit.Icon(Icons.StarEmpty, size))];
        AddRange(stars);
    }

    public int Count
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < stars.Length; i++)
                stars[i].Sprite = i < value - stars.Length ? Icons.StarRed : i < value ? Icons.Star : Icons.StarEmpty;
        }
    }
}
