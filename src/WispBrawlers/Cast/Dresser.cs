/*
 * Turns a design's table of part names and shape groups into the list of SkinParts that makes one
 * skin. Dress asks for the parts in a fixed order, from Depth.Back to Depth.Front; Add looks up
 * the art for each, scales it to the build and binds it to a bone, and Picture inks the shapes.
 * Each name asked for is noted in known, so that names left over at the end can be reported as
 * errors. An instance gathers its parts in fields and so dresses one skin only.
 */
using WispBrawlers.Cast.Inking;
using static WispBrawlers.Cast.FigureDesign;

namespace WispBrawlers.Cast;

/// <summary>Puts together one skin of an archetype: finds each part's shapes, fits them to the build and hangs them on the bones.</summary>
sealed class Dresser(FigureDesign design, SkeletonData rig, Sheet sheet, int skin, TypeColorKI ki, bool alternate)
{
    const string OpenHand = "-open";
    const float FlameWave = 7;
    const float FlameSway = 28;
    const float FlameWavesPerSecond = 2.1f;
    const float ClothWavesPerSecond = 1.1f;
    const float ShoulderFollow = 0.3f;

    readonly Dictionary<string, string> art = design.PartsOf(skin);
    readonly SkinPalette palette = new(design.PaletteOf(skin), ki, alternate);
    readonly HashSet<string> known = [];
    readonly List<SkinPart> parts = [];

    /// <summary>
    /// The order of these calls is the order of the parts in the skin: the L limbs come before the
    /// body and the R arm after the head. Moving a call changes what lies over what.
    /// </summary>
    public Skin Dress()
    {
        AddExtras(Depth.Back);
        AddArm("L");
        AddLeg("L");
        AddLeg("R");
        AddExtras(Depth.Legs);
        Add("flame", "flame", part => part with { Sway = FlameSway }, wave: FlameWave);
        Add("chest", "chest");
        Add("hips", "hips");
        AddExtras(Depth.Body);
        Add("head", "head");
        AddExtras(Depth.Head);
        AddArm("R");
        AddExtras(Depth.Front);

        // Has to follow all the Add calls, since known is complete only then. A misspelt part name
        // ends up here instead of silently going undrawn.
        if (art.Keys.FirstOrDefault(name => !known.Contains(name)) is { } stray)
            throw new InvalidDataException($"'{stray}' is neither a part of the body nor an extra.");
        return new Skin([.. parts]);
    }

    void AddArm(string side)
    {
        // Shoulder plates are drawn for the near side, and point away from the neck on both.
        var plate = new Vector2(side == "L" ? -1 : 1, 1) * design.Build.Limbs;
        Add("arm", "arm" + side);
        Add("shoulder", "arm" + side, part => part with { Between = (rig.BoneNamed("chest"), ShoulderFollow) }, plate);
        Add("weapon", "grip" + side);
        Add("forearm", "fore" + side);
        Add("hand", "hand" + side);
    }

    void AddLeg(string side)
    {
        Add("thigh", "thigh" + side);
        Add("shin", "shin" + side);
        Add("foot", "foot" + side);
    }

    void AddExtras(Depth layer)
    {
        foreach (var (name, extra) in design.Extras.Where(entry => entry.Value.Layer == layer))
        {
            // The place on the bone follows the stretch of each axis, but the extra itself is
            // scaled evenly by the geometric mean, so that it keeps its shape. On hips of width
            // 1.1 and height 1 it grows by about 1.049 both ways.
            var stretch = design.Build.StretchOf(extra.On);
            SkinPart Hang(SkinPart part) => part with
            {
                At = new Vector2(extra.At) * stretch,
                Sway = extra.Sway,
                Spin = extra.Spin,
                Bob = extra.Bob,
                Upright = extra.Upright,
            };
            Add(name, extra.On, Hang, new Vector2(MathF.Sqrt(stretch.X * stretch.Y)), extra.Wave);
        }
    }

    /// <summary>A part of a limb, such as "hand", serves both sides unless "handL" or "handR" is given.</summary>
    void Add(string name, string bone, Func<SkinPart, SkinPart>? hang = null, Vector2? stretch = null, float wave = 0)
    {
        var sided = bone[^1] is 'L' or 'R' ? name + bone[^1] : name;
        // Both spellings count as known even if the skin has no art for them, because a missing
        // part is allowed and just adds nothing.
        known.UnionWith([name, sided]);
        var groups = GroupsOf(name, sided);
        if (groups.Length == 0)
            return;

        var fit = Matrix3x2.CreateScale(stretch ?? design.Build.StretchOf(bone));
        // Only groups with an open variant in the sheet are swapped. If any was, the part gets two
        // frames, closed at 0 and open at 1; a hand that holds a weapon on its side keeps the
        // closed one alone.
        var opened = Array.ConvertAll(groups, id => sheet.Has(id + OpenHand) ? id + OpenHand : id);
        var holdsWeapon = name == "hand" && GroupsOf("weapon", "weapon" + bone[^1]).Length > 0;
        string[][] frames = holdsWeapon || opened.SequenceEqual(groups) ? [groups] : [groups, opened];
        // Parts on L bones are inked as far ones, except what hangs on gripL, such as a weapon.
        var isFar = bone[^1] == 'L' && bone != "gripL";
        var part = new SkinPart(rig.BoneNamed(bone), [.. frames.Select(frame => Picture(frame, fit, isFar, wave))]);
        parts.Add(hang?.Invoke(part) ?? part);
    }

    /// <summary>
    /// The sided entry wins outright, so a blank "handL" leaves that side bare even when "hand" has
    /// art. Several groups are separated by spaces.
    /// </summary>
    string[] GroupsOf(string name, string sided) =>
        (art.GetValueOrDefault(sided) ?? art.GetValueOrDefault(name, "")).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    PartPicture Picture(string[] groups, Matrix3x2 fit, bool isFar, float wave)
    {
        // The build's scale goes into the shapes before inking, so the inker and its bounds work
        // with the fitted size.
        Shape[] shapes = [.. groups.SelectMany(sheet.Shapes).Select(shape => shape.Transformed(fit))];
        if (shapes.FirstOrDefault(shape => shape.Finish != Finish.Shade && !palette.Has(shape.Token)) is { } odd)
            throw new InvalidDataException($"'{string.Join(' ', groups)}' uses the colour '{odd.Token}', which the palette lacks.");
        var inker = new Inker(shapes, palette, isFar);
        // The first shape alone decides whether the whole picture waves at the flame's pace or the
        // cloth's.
        var burns = shapes[0].Finish == Finish.Flame;
        return new PartPicture(inker.Bounds, inker.Paint) { Wave = wave, WavesPerSecond = burns ? FlameWavesPerSecond : ClothWavesPerSecond };
    }
}
