/*
 * Describes how a patch of material looks and behaves. Named finds the starting entry in a shared
 * table by the name that a level uses, and Patch reads the result to choose its edge, fill,
 * texture, raised side and markings. The properties can be set only while a record is created, so
 * a level's changes go into a copy made with "with" and leave the table entry as it was. Trim and
 * Side may stay null, in which case Patch picks a colour that suits the surface or its edge.
 */
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>A material, as the table gives it or as a level has changed it.</summary>
sealed record Surface(SKColor Colour, Edge Edge, Action<Brush> Texture)
{
    /// <summary>
    /// Colours are written as alpha, red, green, blue. An entry states only what departs from the
    /// defaults below, so a new material bears things unless it says otherwise. Bears also affects
    /// drawing in Patch: it decides whether joined outlines are rounded and whether a broken edge
    /// shows a far side.
    /// </summary>
    static readonly Dictionary<string, Surface> Materials = new()
    {
        ["plain"] = new(0xfffff3d9, Edge.None, _ => { }),
        ["grass"] = new(0xffaed36f, Edge.None, LandTextures.Grass),
        ["meadow"] = new(0xff9bcb66, Edge.None, LandTextures.Meadow),
        ["lawn"] = new(0xffa3d06c, Edge.Soft, LandTextures.Lawn),
        ["forest"] = new(0xff86b862, Edge.None, LandTextures.ForestFloor),
        ["savanna"] = new(0xffe3cb7c, Edge.None, LandTextures.Grass),
        ["wheat"] = new(0xffefcd78, Edge.Soft, LandTextures.Wheat),
        ["dirt"] = new(0xfff0d9a4, Edge.Soft, LandTextures.Dirt),
        ["mud"] = new(0xffa67a52, Edge.Soft, LandTextures.Dirt),
        ["gravel"] = new(0xffdcd3c3, Edge.Soft, LandTextures.Gravel),
        ["soil"] = new(0xffb98455, Edge.Ink, LandTextures.Soil),
        ["sand"] = new(0xfff6e2ae, Edge.None, LandTextures.Sand),
        ["snow"] = new(0xfff3f8fb, Edge.None, LandTextures.Snow),
        ["rock"] = new(0xffbdb4ab, Edge.Ink, LandTextures.Rock),
        ["water"] = new(0xff72c8dc, Edge.Bank, OpenTextures.Ripples) { Bears = false },
        ["pool"] = new(0xff7fd6e6, Edge.Kerb, OpenTextures.Ripples) { Bears = false },
        ["sea"] = new(0xff5bb8d8, Edge.Foam, OpenTextures.Waves) { Bears = false },
        ["underwater"] = new(0xff58b4cf, Edge.None, OpenTextures.Underwater) { Bears = false },
        ["ice"] = new(0xffc5e8f2, Edge.Soft, OpenTextures.Ice),
        ["sky"] = new(0xffb9e4f2, Edge.None, OpenTextures.Sky) { Bears = false },
        ["night"] = new(0xff343f72, Edge.None, OpenTextures.Night) { Bears = false },
        ["cobbles"] = new(0xfff0d9a4, Edge.Soft, BuiltTextures.Cobbles),
        ["paving"] = new(0xffe2dacb, Edge.Soft, BuiltTextures.Paving),
        ["asphalt"] = new(0xff8d8c99, Edge.Soft, LandTextures.Speckle),
        ["road"] = new(0xff8d8c99, Edge.Soft, LandTextures.Speckle) { Markings = BuiltTextures.CentreLine },
        ["rails"] = new(0xffcfc6b8, Edge.Soft, LandTextures.Gravel) { Markings = BuiltTextures.Rails },
        ["planks"] = new(0xffdfb07a, Edge.Ink, BuiltTextures.Planks),
        ["decking"] = new(0xffd6a369, Edge.Ink, BuiltTextures.Decking),
        ["tiles"] = new(0xffe8d5b8, Edge.Ink, BuiltTextures.Tiles),
        ["checker"] = new(0xffa8d3cb, Edge.Ink, BuiltTextures.Checker),
        ["carpet"] = new(0xffd58f88, Edge.Ink, BuiltTextures.Carpet),
        ["brick"] = new(0xffd98d68, Edge.Ink, BuiltTextures.Brick) { Bears = false },
        ["stone"] = new(0xffcfc6b8, Edge.Ink, BuiltTextures.Stone),
        ["plaster"] = new(0xfffbe9c6, Edge.Ink, BuiltTextures.Plaster) { Bears = false },
        ["wallpaper"] = new(0xffbfdcc6, Edge.Ink, BuiltTextures.Wallpaper) { Bears = false },
        ["stripes"] = new(0xfff5cdb9, Edge.Ink, BuiltTextures.Stripes) { Bears = false },
        ["panelling"] = new(0xffc08a56, Edge.Ink, BuiltTextures.Panelling) { Bears = false },
        ["shingles"] = new(0xffd4754a, Edge.Ink, BuiltTextures.Shingles),
    };

    /// <summary>The texture's second colour.</summary>
    public SKColor? Trim { get; init; }

    /// <summary>The colour of its bank or of its raised side.</summary>
    public SKColor? Side { get; init; }

    /// <summary>
    /// Enlarges the texture alone, not the outline or its edge; at 2, the marks are twice as large
    /// and the brush covers half the width and height.
    /// </summary>
    public float Scale { get; init; } = 1;
    /// <summary>
    /// Turns the texture around the top left corner of the patch's visible area.
    /// </summary>
    public float Degrees { get; init; }

    /// <summary>How high it is raised above what lies in front of it.</summary>
    public float Drop { get; init; }

    /// <summary>Whether things stand on it, and so cast a shadow there.</summary>
    public bool Bears { get; init; } = true;

    /// <summary>Paints along the centre line of a path of the given width.</summary>
    public Action<SKCanvas, SKPath, float>? Markings { get; init; }

    /// <summary>
    /// Read from the table, so a new entry is accepted by Named without a second list to maintain.
    /// </summary>
    public static IEnumerable<string> Names => Materials.Keys;

    /// <summary>
    /// OneOf checks the name against the table before the lookup. Repeated calls with one name give
    /// the same shared instance.
    /// </summary>
    public static Surface Named(string name) => Materials[Statement.OneOf(name, Names, "material")];
}
