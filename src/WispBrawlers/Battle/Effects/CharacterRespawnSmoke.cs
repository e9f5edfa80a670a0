namespace WispBrawlers.Battle.Effects;

/// <summary>A character arrives in a puff of smoke.</summary>
public sealed class CharacterRespawnSmoke(Node respawnSmokeFX, Node characterGeometry)
    : CharacterRespawn(respawnSmokeFX, characterGeometry)
{
    protected override IEnumerator<Wait> BuildUp()
    {
        yield return Wait.Seconds(0.4f);
    }
}
