namespace WispBrawlers.Battle.Hero;

/// <summary>The hero component of a match: ready at once, still while the match is paused.</summary>
public class PlayerPelko : CharController
{
    protected override void Start() => InitOnce();

    protected override void Update()
    {
        if (!Match.isPaused)
            Step();
    }
}

/// <summary>A <see cref="PlayerPelko"/> by another name; its links to the match are always current.</summary>
public sealed class PlayerDrossan : PlayerPelko;
