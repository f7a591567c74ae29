using System.Xml;
using System.Xml.Linq;

namespace Bellwick.ContentBuilder;

/// <summary>Every prop of assets/props, and the people of the figure kit.</summary>
sealed class PropLibrary
{
    const int DeepestUse = 8;
    const string PlantingFile = "plants";
    const string Lettering = "lettering";

    // Plants and stones drawn among other props.
    static readonly HashSet<string> Planting =
    [
        "apple-tree", "pine", "bush", "flowers", "sunflower", "reeds", "mushroom", "lily", "rock", "beach-palm",
        "dune-grass", "grassy-dune", "seaweed-heap", "pear-tree", "rose-border", "bank-reeds", "sea-rock", "branch-coral",
        "brain-coral", "fan-coral", "kelp", "sea-grass", "anemone", "reef-rock", "coral-bank", "coral-thicket",
        "street-tree", "kapok-tree", "fan-palm", "bamboo-clump", "hibiscus-bush", "lookout-rock", "rock-outcrop",
        "bare-outcrop", "snowy-outcrop", "river-stones", "bramble-thicket", "long-grass", "reed-bed", "flower-drift",
        "fallen-tree", "snowy-rock", "rock-crag", "leaf-pile", "hazel-thicket", "thorn-scrub", "mixed-border", "jungle-thicket",
        "elephant-ears", "hanging-liana",
    ];

    readonly Dictionary<string, (XElement Symbol, string File)> symbols = [];
    readonly Lazy<FigureKit> figures;

    public PropLibrary(string assetsFolder)
    {
        figures = new(() => new(assetsFolder));
        foreach (var file in Directory.GetFiles(Path.Combine(assetsFolder, "props"), "*.svg").Order(StringComparer.Ordinal))
            Read(file);
    }

    public List<string> Faults { get; } = [];

    /// <summary>The props of one file, or of all, in the order in which they are written.</summary>
    public IEnumerable<string> Names(string? topic = null) =>
        symbols.Where(entry => topic is null || entry.Value.File == topic).Select(entry => entry.Key);

    /// <summary>
    /// Whether a prop is a plant or a stone, which may recur as often as in nature: any prop of a file whose name
    /// begins with "plants", and a few others.
    /// </summary>
    public bool IsPlanting(string name) =>
        symbols.TryGetValue(name, out var entry) && (entry.File.StartsWith(PlantingFile) || Planting.Contains(name));

    public Drawing Prop(string name, Dye? dye = null)
    {
        var symbol = Expand(name, depth: 0);
        dye?.Apply(symbol);
        return new(symbol);
    }

    /// <param name="mirrored">Whether the person will be placed facing left; numbers and letters are then turned back.</param>
    public Drawing Person(IReadOnlyDictionary<string, string> options, bool mirrored = false)
    {
        try
        {
            var symbol = figures.Value.Draw(options);
            if (mirrored)
                UnmirrorLettering(symbol);
            return new(symbol);
        }
        catch (ArgumentException exception)
        {
            throw new ContentException(exception.Message);
        }
    }

    // Mirrors each piece of lettering about its own middle, so that mirroring the whole person reads it aright again.
    static void UnmirrorLettering(XElement symbol)
    {
        foreach (var lettering in symbol.Descendants().Where(shape => (string?)shape.Attribute("class") == Lettering).ToList())
        {
            var bounds = new SvgPicture([new XElement(lettering)]).Bounds;
            lettering.ReplaceWith(new XElement(SvgPicture.Namespace + "g",
                new XAttribute("transform", FormattableString.Invariant($"translate({2 * bounds.MidX:0.##} 0) scale(-1 1)")),
                lettering));
        }
    }

    void Read(string file)
    {
        var topic = Path.GetFileNameWithoutExtension(file);
        try
        {
            foreach (var symbol in XDocument.Load(file).Descendants(SvgPicture.Namespace + "symbol"))
            {
                var name = (string?)symbol.Attribute("id") ?? "";
                if (!symbols.TryAdd(name, (symbol, topic)))
                    Faults.Add($"props/{topic}.svg: '{name}' is already drawn in {symbols[name].File}.svg");
            }
        }
        catch (XmlException exception)
        {
            Faults.Add($"props/{topic}.svg: {exception.Message}");
        }
    }

    // A copy of the symbol with the props it uses written out, so that it stands alone.
    XElement Expand(string name, int depth)
    {
        if (!symbols.TryGetValue(name, out var entry))
            throw new ContentException($"there is no prop '{name}'{Suggestions(name)}");
        if (depth > DeepestUse)
            throw new ContentException($"the prop '{name}' uses itself");

        var symbol = new XElement(entry.Symbol);
        foreach (var use in symbol.Descendants(SvgPicture.Namespace + "use").ToList())
        {
            var used = use.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value.TrimStart('#')
                ?? "";
            var offset = $"translate({(string?)use.Attribute("x") ?? "0"} {(string?)use.Attribute("y") ?? "0"})";
            use.ReplaceWith(new XElement(SvgPicture.Namespace + "g",
                use.Attributes().Where(attribute => attribute.Name.LocalName is not ("href" or "x" or "y" or "transform")),
                new XAttribute("transform", $"{(string?)use.Attribute("transform")} {offset}".Trim()),
                new XAttribute(Drawing.UsedProp, used),
                Expand(used, depth + 1).Elements()));
        }
        return symbol;
    }

    string Suggestions(string name)
    {
        var words = name.Split('-').Where(word => word.Length > 2).Select(word => word.TrimEnd('s')).ToList();
        var similar = symbols.Keys.Where(other => words.Any(other.Contains)).Take(8).ToList();
        return similar.Count == 0 ? "" : $" (there are {string.Join(", ", similar)})";
    }
}
