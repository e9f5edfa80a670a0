/*
 * Waits 1.75 seconds before the character appears and leaves the light untouched until the
 * inherited fade.
 */
namespace WispBrawlers.Battle.Effects;

/// <summary>A character arrives in a slow shimmer.</summary>
public sealed class CharacterRespawnTeleport(Node respawnTeleportFX, EffectLight teleportLight, Node characterGeometry)
    : CharacterRespawnLit(respawnTeleportFX, teleportLight, characterGeometry)
{
    protected override IEnumerator<Wait> BuildUp()
    {
        yield return Wait.Seconds(1.75f);
    }
}
