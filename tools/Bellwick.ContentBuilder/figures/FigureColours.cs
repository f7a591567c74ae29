/*
 * Holds the palette for people and mixes shades from it. Find accepts a name from Named or a hex
 * value; skin names live in a table of their own, where brown is a different colour. Darker and
 * Lighter take hex values only, so names must go through Find first.
 */
using System.Text.RegularExpressions;

namespace Bellwick.ContentBuilder;

/// <summary>The named colours of skin, hair and clothes.</summary>
static partial class FigureColours
{
    public static readonly Dictionary<string, string> Skins = Table("light #fbd3b0 tan #eab488 brown #c68a5e dark #94603f");

    public static readonly Dictionary<string, string> Named = Table(
        "red #e2574c orange #f29440 yellow #f8cb4f pink #f4a0ae purple #9a6fb5 blue #5b9bd5 navy #46628f teal #4db3a4 " +
        "green #6fb650 lime #9bd164 forest #478f4c white #fffdf6 cream #fff3d9 sand #f0d9a4 straw #efcd78 wood #cf9456 " +
        "brown #96603c black #54474d grey #d9d5d0 slate #6f7c94 silver #c9d1dc sky #b5e3ec wine #b04458 " +
        "blond #f3cf6b ginger #d9702f auburn #a8502f chestnut #6f4632");

    /// <summary>
    /// Each name in these lists must be a key of Named, because Outfit looks it up after dealing
    /// it. Deals pick by position, so adding or reordering names changes the colours that existing
    /// seeds give.
    /// </summary>
    public static readonly string[] Bright = ["red", "orange", "yellow", "pink", "purple", "blue", "teal", "green"];
    public static readonly string[] Sober = ["navy", "brown", "slate", "blue", "forest", "wine"];
    public static readonly string[] FairHair = ["blond", "ginger", "auburn", "brown", "chestnut", "black"];
    public static readonly string[] DarkHair = ["black", "chestnut"];

    /// <summary>The colour that a name or a #rrggbb value stands for, or null when it is neither.</summary>
    public static string? Find(string word) => HexColour().IsMatch(word) ? word : Named.GetValueOrDefault(word);

    /// <summary>
    /// White, #ffffff, becomes #cfc5c9.
    /// </summary>
    public static string Darker(string colour) => Mix(colour, "#4a2030", 0.26f);

    public static string Lighter(string colour) => Mix(colour, "#ffffff", 0.35f);

    /// <summary>
    /// Blends byte by byte after dropping the leading #, and cuts fractions off: black lightened by
    /// 0.35 gives 89.25, stored as 89, hence #595959.
    /// </summary>
    static string Mix(string from, string to, float amount) => "#" + Convert.ToHexStringLower(
        [.. Convert.FromHexString(from[1..]).Zip(Convert.FromHexString(to[1..]), (a, b) => (byte)float.Lerp(a, b, amount))]);

    /// <summary>
    /// Names and values alternate with exactly one space between them, also where string pieces are
    /// joined. A repeated name throws.
    /// </summary>
    static Dictionary<string, string> Table(string pairs) => pairs.Split(' ').Chunk(2).ToDictionary(p => p[0], p => p[1]);

    [GeneratedRegex("^#[0-9a-fA-F]{6}$")]
    private static partial Regex HexColour();
}
