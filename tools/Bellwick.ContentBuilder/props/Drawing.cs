using System.Xml.Linq;
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>A prop or a person in its own coordinates, painted only when first needed.</summary>
sealed class Drawing
{
    /// <summary>The attribute that names the prop which a group is a copy of.</summary>
    public const string UsedProp = "data-prop";

    /// <summary>The attribute of a person's drawing that says which body, face and hair it has.</summary>
    public const string FigureMark = "data-figure";

    readonly XElement symbol;

    public Drawing(XElement symbol)
    {
        this.symbol = symbol;
        Source = symbol.ToString(SaveOptions.DisableFormatting);
        var shadows = symbol.Elements().Where(group => group.Attribute("transform") is null)
            .SelectMany(group => group.Elements().TakeWhile(IsShadow)).ToList();
        shadows.Remove();
        Shadow = shadows.Count > 0 ? new(shadows) : null;
        Whole = new([.. symbol.Elements()]);
        Parts = [.. SplitIntoParts(symbol)];
    }

    /// <summary>Everything that decides how it looks, as text.</summary>
    public string Source { get; }

    /// <summary>All of it but the shadow.</summary>
    public SvgPicture Whole { get; }

    /// <summary>The shadow or ripple that it was drawn with, which stays on the ground when it moves.</summary>
    public SvgPicture? Shadow { get; }

    public IReadOnlyList<DrawingPart> Parts { get; }

    public SKPoint Hand => PointOf(symbol, "data-hand");

    /// <summary>Where it shines from after dark, and how far.</summary>
    public (SKPoint Centre, float Radius)? Glow =>
        (float?)symbol.Attribute("data-glow") is { } radius ? (PointOf(symbol, "data-flame"), radius) : null;

    /// <summary>A person's body, face and hair, which together make one drawing; null for a prop.</summary>
    public string? Figure => (string?)symbol.Attribute(FigureMark);

    public IEnumerable<string> UsedProps => symbol.Descendants().Attributes(UsedProp).Select(attribute => attribute.Value);

    /// <summary>What lies behind a bone, and that bone with all that follows; null when there is no such bone.</summary>
    public (Drawing Back, Drawing Front)? SplitAt(string bone)
    {
        var index = Parts.TakeWhile(part => part.Bone != bone).Count();
        var shadow = new XElement(SvgPicture.Namespace + "g", Shadow?.Shapes.Select(shape => new XElement(shape)));
        return index == Parts.Count ? null : (Of(shadow, Parts.Take(index)), Of(null, Parts.Skip(index)));

        static Drawing Of(XElement? shadow, IEnumerable<DrawingPart> parts) =>
            new(new XElement("symbol", shadow,
                parts.SelectMany(part => part.Picture.Shapes).Select(shape => new XElement(shape))));
    }

    static IEnumerable<DrawingPart> SplitIntoParts(XElement symbol)
    {
        List<XElement> still = [];
        foreach (var group in symbol.Elements().SelectMany(LiftBones))
        {
            if ((string?)group.Attribute("data-bone") is not { } bone)
            {
                still.Add(group);
                continue;
            }
            if (still.Count > 0)
                yield return new(null, default, null, new(still));
            still = [];
            yield return new(bone, PointOf(group, "data-pivot"), (string?)group.Attribute("data-move"), new([group]));
        }
        if (still.Count > 0)
            yield return new(null, default, null, new(still));
    }

    // Bones may also be written inside the group that sets the ink.
    static IEnumerable<XElement> LiftBones(XElement group) =>
        group.Attribute("data-bone") is null && group.Attribute("transform") is null &&
            group.Elements().Attributes("data-bone").Any()
            ? group.Elements().Select(shape => new XElement(group.Name, group.Attributes(), Marks(shape), shape))
            : [group];

    static IEnumerable<XAttribute> Marks(XElement shape) =>
        shape.Attributes().Where(attribute => attribute.Name.LocalName.StartsWith("data-"));

    static bool IsShadow(XElement shape) =>
        (string?)shape.Attribute("stroke") == "none" && (float?)shape.Attribute("fill-opacity") is { } opacity &&
        (string?)shape.Attribute("fill") switch
        {
            Palette.InkHex => opacity <= 0.25f,
            "#fff" => shape.Name.LocalName == "ellipse" && (float?)shape.Attribute("rx") > 2 * (float?)shape.Attribute("ry"),
            _ => false,
        };

    static SKPoint PointOf(XElement element, string attribute) =>
        ((string?)element.Attribute(attribute))?.Split(' ', ',') is [var x, var y]
            ? new(Statement.ToNumber(x), Statement.ToNumber(y))
            : default;
}
