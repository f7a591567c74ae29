/*
 * Loads the SVG definitions of the interface and the props, and puts together a self-contained
 * document for any one sprite. The constructor fills a lookup by id and picks out the framed
 * symbols; Document then follows references through that lookup with Collect and copies in all
 * that it finds. After construction the lookup is only read, so documents can be built in any
 * order.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Bellwick.ContentBuilder;

/// <summary>The drawings in <c>assets/ui</c>, which may use each other and the levels' props across files.</summary>
sealed partial class InterfaceArt
{
    static readonly XNamespace Svg = SvgPicture.Namespace;

    readonly Dictionary<string, XElement> definitions = [];

    public InterfaceArt(string assetsFolder)
    {
        foreach (var (id, element) in Read(Path.Combine(assetsFolder, "ui")))
        {
            // An id may occur only once across all the interface files, since references carry no
            // file name.
            if (!definitions.TryAdd(id, element))
                throw new InvalidDataException($"The interface art defines '{id}' twice.");
            if (element.Attribute("viewBox") is not null)
                Sprites.Add(id, element);
        }

        // Props never replace what is already there: the interface's own definition wins, and
        // between props the first file in ordinal order does. They do not become sprites.
        foreach (var (id, element) in Read(Path.Combine(assetsFolder, "props")))
            definitions.TryAdd(id, element);
    }

    /// <summary>The symbols that have a frame; everything else is a part of them.</summary>
    public SortedDictionary<string, XElement> Sprites { get; } = new(StringComparer.Ordinal);

    /// <summary>An SVG document of one sprite with all that it refers to.</summary>
    public string Document(XElement sprite, int width, int height)
    {
        var parts = new List<XElement>();
        Collect(sprite, parts);
        // Styles belong to a whole file, so they are taken from the document of each part; parts
        // of the same file would otherwise repeat them.
        var styles = parts.SelectMany(part => part.Document!.Descendants(Svg + "style")).DistinctBy(style => style.Value);
        // Nodes that already have a parent are copied when added, so the loaded drawings stay
        // unchanged. Collect puts the sprite first, hence the Skip(1).
        return new XElement(Svg + "svg",
            new XAttribute("width", width), new XAttribute("height", height), sprite.Attribute("viewBox"),
            styles,
            new XElement(Svg + "defs", parts.Skip(1).Select(Unframed)),
            Unframed(sprite)).ToString();
    }

    void Collect(XElement element, List<XElement> parts)
    {
        if (parts.Contains(element))
            return;

        // Added before its references are followed, so that drawings which refer to each other in
        // a circle do not recurse for ever.
        parts.Add(element);
        // Ids defined inside the element travel with it and need no lookup.
        var inner = element.Descendants().Select(Id).ToHashSet();
        // "#leaf" in an href and "url(#leaf)" in another attribute both give "leaf"; other values
        // give null and are dropped below.
        var references = element.DescendantsAndSelf().Attributes()
            .Select(attribute => attribute.Name.LocalName == "href" ? attribute.Value.TrimStart('#') : PaintId(attribute.Value));
        foreach (var id in references.OfType<string>().Where(id => !inner.Contains(id)))
        {
            Collect(definitions.GetValueOrDefault(id)
                ?? throw new InvalidDataException($"'{Id(element)}' uses '{id}', which no drawing defines."), parts);
        }
    }

    // As a group, a symbol keeps its own origin and size wherever it is used.
    static XElement Unframed(XElement element) =>
        element.Name == Svg + "symbol" ? new XElement(Svg + "g", element.Attribute("id"), element.Elements()) : element;

    /// <summary>
    /// Takes only direct children of defs that have an id. A missing folder gives nothing, and the
    /// sorted file names keep the order the same on every machine.
    /// </summary>
    static IEnumerable<(string Id, XElement Element)> Read(string folder) =>
        from file in Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg").Order(StringComparer.Ordinal).ToArray() : []
        from element in XDocument.Load(file).Descendants(Svg + "defs").Elements()
        where Id(element) is not null
        select (Id(element)!, element);

    static string? Id(XElement element) => element.Attribute("id")?.Value;

    static string? PaintId(string value) =>
        PaintReference().Match(value) is { Success: true } match ? match.Groups[1].Value : null;

    [GeneratedRegex(@"^url\(#(.+)\)$")]
    private static partial Regex PaintReference();
}
