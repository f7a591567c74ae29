/*
 * Pairs a drawing with its colours and reads the data- marks on it as text, flags or numbers.
 * Shapes copies the drawing, drops what does not belong to the view, layer or hat, and paints the
 * rest, leaving Symbol unchanged for later use.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Bellwick.ContentBuilder;

/// <summary>One drawing from the kit, with the colours it is worn in.</summary>
sealed record FigurePart(XElement Symbol, string Main, string Trim, string Skin)
{
    public string? Text(string name) => (string?)Symbol.Attribute("data-" + name);

    /// <summary>
    /// The mark only has to be present; its value may be empty.
    /// </summary>
    public bool Is(string name) => Text(name) is not null;

    /// <summary>
    /// A missing mark counts as 0, which for a scale means that the part collapses.
    /// </summary>
    public float Number(string name) => float.Parse(Text(name) ?? "0", CultureInfo.InvariantCulture);

    /// <summary>Coloured copies of the shapes that one view shows on one layer.</summary>
    public List<XElement> Shapes(string view, string? layer = null, bool underHat = false)
    {
        var copy = new XElement(Symbol);
        // Without a layer, only shapes that carry no layer mark stay. Just the top level is
        // checked.
        copy.Elements().Where(shape => (string?)shape.Attribute("data-layer") != layer).Remove();
        // One mark may name several views, as this looks for the view anywhere in its text;
        // unmarked shapes show in all views.
        copy.Descendants().Where(shape => shape.Attribute("data-view")?.Value.Contains(view) == false).Remove();
        copy.Descendants().Where(shape => shape.Attribute(underHat ? "data-tall" : "data-hatted") is not null).Remove();
        // Must follow the filters above, which read these marks.
        copy.Descendants().Attributes().Where(mark => mark.Name.LocalName.StartsWith("data-", StringComparison.Ordinal)).Remove();
        foreach (var attribute in copy.Descendants().Attributes())
            attribute.Value = Paint(attribute.Value);
        return [.. copy.Elements()];
    }

    /// <summary>
    /// Only a value that is exactly one of these is replaced; longer text containing one stays as
    /// it is.
    /// </summary>
    string Paint(string value) => value switch
    {
        "var(--main)" => Main,
        "var(--dark)" => FigureColours.Darker(Main),
        "var(--light)" => FigureColours.Lighter(Main),
        "var(--trim)" => Trim,
        "var(--skin)" => Skin,
        _ => value,
    };
}
