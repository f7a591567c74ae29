/*
 * Turns a list of SVG shapes into a Skia picture that can be painted repeatedly. Record makes the
 * drawing commands and Measure paints them to find their real box; both sit behind Lazy fields, so
 * each runs once, on first need, even when several threads ask together. Measuring needs the
 * picture, so asking for Bounds also records it.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Bellwick.ContentBuilder;

/// <summary>SVG shapes, turned into drawing commands once.</summary>
sealed class SvgPicture
{
    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    // Shapes lie around their origin, and the SVG reader keeps only what is on its page.
    const int HalfPage = 3000;

    /// <summary>
    /// Added to shapes of class "ink" only where the attribute is missing, so a shape's own fill or
    /// stroke wins.
    /// </summary>
    static readonly (string Name, string Value)[] InkStyle =
    [
        ("fill", "none"), ("stroke", Palette.InkHex), ("stroke-width", "5"),
        ("stroke-linejoin", "round"), ("stroke-linecap", "round"),
    ];

    readonly Lazy<SKPicture> picture;
    readonly Lazy<SKRect> bounds;

    public SvgPicture(IReadOnlyList<XElement> shapes)
    {
        Shapes = shapes;
        picture = new(Record);
        bounds = new(Measure);
    }

    public IReadOnlyList<XElement> Shapes { get; }

    /// <summary>The smallest box around what it paints.</summary>
    public SKRect Bounds => bounds.Value;

    public void Paint(SKCanvas canvas) => canvas.DrawPicture(picture.Value);

    SKPicture Record()
    {
        // The shapes are copied, so the ink attributes added below stay out of Shapes.
        var page = new XElement(Namespace + "svg", new XAttribute("width", 2 * HalfPage), new XAttribute("height", 2 * HalfPage),
            new XAttribute("viewBox", $"{-HalfPage} {-HalfPage} {2 * HalfPage} {2 * HalfPage}"),
            Shapes.Select(shape => new XElement(shape)));

        // Plain attributes are read several times faster than a style sheet.
        foreach (var inked in page.Descendants().Where(shape => (string?)shape.Attribute("class") == "ink"))
            inked.Add(InkStyle.Where(style => inked.Attribute(style.Name) is null)
                .Select(style => new XAttribute(style.Name, style.Value)));

        using var svg = new SKSvg();
        using var recorder = new SKPictureRecorder();
        // The tree lets Skia trim the cull rectangle to what is drawn, and Measure starts from
        // that.
        var canvas = recorder.BeginRecording(new(-HalfPage, -HalfPage, HalfPage, HalfPage), useRTree: true);
        // The view box puts the shapes' origin at 3000,3000 on the page; this shift brings it back
        // to 0,0.
        canvas.Translate(-HalfPage, -HalfPage);
        svg.FromSvg(page.ToString(SaveOptions.DisableFormatting))?.Playback(canvas);
        return recorder.EndRecording();
    }

    SKRect Measure()
    {
        var rough = SKRectI.Ceiling(picture.Value.CullRect, outwards: true);
        if (rough.Width <= 0 || rough.Height <= 0)
            return SKRect.Empty;
        using var bitmap = Raster.Paint(rough, Paint);
        var painted = bitmap.PaintedArea();
        // From bitmap to drawing coordinates: a left edge at 3 in a box that starts at -40 becomes
        // -37.
        painted.Offset(rough.Location);
        return painted;
    }
}
