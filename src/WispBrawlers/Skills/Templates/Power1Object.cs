/*
 * Numbers the power-1 objects explicitly, with no member at 16; PowerTemplates builds a template
 * for each, so a new member needs a case in its RecipeOf.
 */
namespace WispBrawlers.Skills.Templates;

/// <summary>The templates of the power-1 skills.</summary>
public enum Power1Object
{
    LanternBeam = 0,
    FoxfireBeam = 1,
    BellToll = 2,
    EyeRay = 3,
    StormJelly = 4,
    Lure = 5,
    Searchlight = 6,
    GreatStormJelly = 7,
    Torrent = 8,
    EmberRibbon = 9,
    HarpoonLine = 10,
    PrismBeam = 11,
    SporePod = 12,
    ThunderDrums = 13,
    GreatThunderDrums = 14,
    BladeRack = 15,
    BrushStroke = 17,
    PlumeLine = 18,
    GreatBrushStroke = 19,
}
