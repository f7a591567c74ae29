/*
 * Settles every choice about one person from the options, with a hash of the seed filling the
 * gaps. The constructor does all the work, and its order matters: skin comes before the parts that
 * carry it, hair before the beard and top that depend on it, and the top before its pattern and
 * the bottom. Choose resolves one option into a FigurePart, using Find for styles, Colour for
 * colours, and Common and Deal for what was left open. Unknown names end in an ArgumentException
 * that lists the choices.
 */
using System.Security.Cryptography;
using System.Text;
using System.Xml.Linq;

namespace Bellwick.ContentBuilder;

/// <summary>Everything about one person: what the options ask for, and what the seed deals out for the rest.</summary>
sealed class Outfit
{
    static readonly string[] Options =
        ["body", "skin", "hair", "beard", "glasses", "hat", "top", "bottom", "shoes", "pose", "view", "face", "seed"];

    static readonly string[] Views = ["front", "side", "back"];

    readonly Dictionary<string, XElement[]> drawers;
    readonly IReadOnlyDictionary<string, string> options;

    public Outfit(Dictionary<string, XElement[]> drawers, IReadOnlyDictionary<string, string> options)
    {
        this.drawers = drawers;
        this.options = options;
        if (options.Keys.FirstOrDefault(key => !Options.Contains(key)) is { } stray)
            throw Unknown("option", stray, Options);

        View = options.GetValueOrDefault("view", "front");
        if (!Views.Contains(View))
            throw Unknown("view", View, Views);
        // Light is listed twice, so it takes two of the five places in the deal.
        var skin = options.GetValueOrDefault("skin") ?? Deal("skin", ["light", .. FigureColours.Skins.Keys]);
        Skin = FigureColours.Skins.GetValueOrDefault(skin) ?? throw Unknown("skin", skin, FigureColours.Skins.Keys);

        Body = Choose("body");
        Pose = Choose("pose");
        // With the skin as main colour, the face's darker and lighter shades are shades of skin.
        Face = Choose("face") with { Main = Skin };
        Glasses = Choose("glasses");
        Hat = Choose("hat");
        Shoes = Choose("shoes");
        var bearded = options.GetValueOrDefault("beard", "none") != "none";
        var natural = skin is "brown" or "dark" ? FigureColours.DarkHair : FigureColours.FairHair;
        // The body may set a hair colour that replaces the dealt one. A bearded person with no
        // hair style given gets one marked cropped.
        Hair = Choose("hair", Body.Text("hair") ?? Deal("hair colour", natural), Common("hair", bearded ? "cropped" : "common"));
        Beard = Choose("beard", Hair.Main);
        Top = Choose("top", usualStyle: Common("top", Hair.Is("cropped") ? "plain" : "common"));
        // A pattern named in the option wins over the top's own, and plain is the last resort. The
        // first word is skipped because it is the style.
        var pattern = Words("top").Skip(1).FirstOrDefault(IsPattern) ?? Top.Text("pattern") ?? "plain";
        Pattern = Top with { Symbol = Find("pattern", pattern) };
        // A matching top passes on its colour, and a top may also name the style of bottom that
        // goes with it; when it names none, a common one is dealt.
        Bottom = Choose("bottom", Top.Is("matching") ? Top.Main : Deal("bottom colour", FigureColours.Sober), Top.Text("bottom"));
    }

    public string View { get; }
    public string Skin { get; }
    public FigurePart Body { get; }
    public FigurePart Pose { get; }
    public FigurePart Face { get; }
    public FigurePart Glasses { get; }
    public FigurePart Hat { get; }
    public FigurePart Shoes { get; }
    public FigurePart Hair { get; }
    public FigurePart Beard { get; }
    public FigurePart Top { get; }
    public FigurePart Pattern { get; }
    public FigurePart Bottom { get; }

    /// <summary>What makes one person's drawing another's: body, face and hair, whatever their colours.</summary>
    public string Identity => $"{Id(Body.Symbol)} {Id(Face.Symbol)} {Id(Hair.Symbol)}";

    /// <summary>A piece that every head has, such as the skull or the ear.</summary>
    public FigurePart HeadPiece(string name) => Hair with { Symbol = Find("head", name) };

    // A value reads "style:colour:trim"; the style may be left empty, and a top may name a pattern as well.
    FigurePart Choose(string option, string? usualColour = null, string? usualStyle = null)
    {
        // A missing option splits into one empty word, so words[0] exists in any case.
        var words = Words(option);
        var symbol = Find(option, words[0] != "" ? words[0] : usualStyle ?? Common(option, "common"));
        // Pattern words are taken out first, so that in style:pattern:red the red is still the
        // main colour. An empty colour word throws, so a trim cannot be given without a main
        // colour.
        var colours = words.Skip(1).Where(word => option != "top" || !IsPattern(word)).Select(Colour).ToList();
        // The option comes first, then the drawing's own colour, then the caller's usual one, and
        // last a dealt one.
        var main = colours.ElementAtOrDefault(0)
            ?? Colour((string?)symbol.Attribute("data-colour") ?? usualColour ?? Deal(option + " colour", FigureColours.Bright));
        // Trim is white unless the main colour is white too; then it is blue, so that it shows.
        var trim = colours.ElementAtOrDefault(1)
            ?? Colour((string?)symbol.Attribute("data-trim") ?? (main == Colour("white") ? "blue" : "white"));
        return new(symbol, main, trim, Skin);
    }

    string[] Words(string option) => options.GetValueOrDefault(option, "").Split(':');

    bool IsPattern(string word) => drawers["pattern"].Any(symbol => Id(symbol) == word);

    XElement Find(string drawer, string name) =>
        drawers[drawer].FirstOrDefault(symbol => Id(symbol) == name) ?? throw Unknown(drawer, name, drawers[drawer].Select(Id));

    /// <summary>
    /// Only symbols with both marks are dealt, so each pair asked for needs at least one symbol in
    /// the drawer; an empty list makes Deal divide by zero.
    /// </summary>
    string Common(string drawer, string mark) =>
        Deal(drawer, [.. drawers[drawer].Where(symbol => Has(symbol, "common") && Has(symbol, mark)).Select(Id)]);

    // Each trait has a hash of its own, so that setting one option leaves the others as they were.
    string Deal(string trait, string[] choices)
    {
        // SHA-256 gives the same bytes in every run, unlike string.GetHashCode. Without a seed the
        // deal is still fixed, by the trait alone.
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{options.GetValueOrDefault("seed")} {trait}"));
        // The first two bytes form a number up to 65535: bytes 1 and 4 make 260, which among 8
        // choices picks index 4. Changing the number or order of choices changes what a seed
        // deals.
        return choices[(hash[0] << 8 | hash[1]) % choices.Length];
    }

    static bool Has(XElement symbol, string mark) => symbol.Attribute("data-" + mark) is not null;

    static string Id(XElement symbol) => (string)symbol.Attribute("id")!;

    static string Colour(string word) => FigureColours.Find(word) ?? throw Unknown("colour", word, FigureColours.Named.Keys);

    static ArgumentException Unknown(string what, string value, IEnumerable<string> choices) =>
        new($"A person has no {what} \"{value}\". Choose from: {string.Join(", ", choices)}.");
}
