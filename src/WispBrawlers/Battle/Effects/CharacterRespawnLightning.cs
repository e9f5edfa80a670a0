/*
 * Holds the light at zero for 0.25 seconds, then lit for 1.1, so the character appears after 1.35
 * seconds.
 */
namespace WispBrawlers.Battle.Effects;

/// <summary>A character arrives in a stroke of lightning.</summary>
public sealed class CharacterRespawnLightning(Node respawnLightningFX, EffectLight lightningLight, Node characterGeometry)
    : CharacterRespawnLit(respawnLightningFX, lightningLight, characterGeometry)
{
    /// <summary>
    /// Equals the default fadeStart, so the inherited fade begins without a jump.
    /// </summary>
    const float StrokeIntensity = 2;

    protected override void Start()
    {
        base.Start();
        Light.Intensity = 0;
    }

    protected override IEnumerator<Wait> BuildUp()
    {
        yield return Wait.Seconds(0.25f);
        Light.Intensity = StrokeIntensity;
        yield return Wait.Seconds(1.1f);
    }
}
