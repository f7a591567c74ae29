/*
 * Turns each sprite of the interface art into a PNG and writes an index of scales and borders
 * beside them. Build describes all sprites before it creates the folder, so a malformed scale or
 * border stops it with nothing written. Rendering then runs in parallel, each call with its own
 * surface and SVG object, and the index is written last, once all the images are done.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Bellwick.ContentBuilder;

/// <summary>Renders every symbol in <c>assets/ui</c> to a PNG and describes it in <c>sprites.json</c>.</summary>
static class InterfaceBuilder
{
    const float DefaultScale = 2;

    public static void Build(string assetsFolder, string outputFolder)
    {
        var art = new InterfaceArt(assetsFolder);
        var index = new JsonObject();
        foreach (var (id, symbol) in art.Sprites)
            index[id] = Describe(symbol);

        Directory.CreateDirectory(outputFolder);
        Parallel.ForEach(art.Sprites, sprite =>
            File.WriteAllBytes(Path.Combine(outputFolder, sprite.Key + ".png"), Render(art, sprite.Value)));
        File.WriteAllText(Path.Combine(outputFolder, "sprites.json"), index.ToJsonString());
    }

    static JsonObject Describe(XElement symbol)
    {
        var entry = new JsonObject { ["scale"] = Scale(symbol) };
        // The entry has a border only if the symbol gives one.
        if (Numbers(symbol, "data-border", 4) is { } border)
            entry["border"] = new JsonArray([.. border.Select(side => JsonValue.Create(side))]);
        return entry;
    }

    static byte[] Render(InterfaceArt art, XElement symbol)
    {
        // Not null, because only symbols with a viewBox become sprites. The last two numbers are
        // width and height; rounding up keeps a partial pixel, so 33 at scale 1.5 gives 50.
        var frame = Numbers(symbol, "viewBox", 4)!;
        var width = (int)MathF.Ceiling(frame[2] * Scale(symbol));
        var height = (int)MathF.Ceiling(frame[3] * Scale(symbol));

        using var svg = new SKSvg();
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.DrawPicture(svg.FromSvg(art.Document(symbol, width, height)));
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    static float Scale(XElement symbol) => Numbers(symbol, "data-scale", 1)?[0] ?? DefaultScale;

    /// <summary>
    /// Gives null for a missing attribute but throws for a malformed one, so defaults never hide a
    /// typing error. Only spaces separate numbers: "0,0,24,24" is a single word and fails the
    /// count.
    /// </summary>
    static float[]? Numbers(XElement symbol, string attribute, int count)
    {
        if (symbol.Attribute(attribute)?.Value.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not { } words)
            return null;

        // Words that are no number become NaN, which the check for finite values rejects. The
        // invariant culture reads "1.5" alike on all machines.
        var numbers = words.Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var n) ? n : float.NaN)
            .ToArray();
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new InvalidDataException($"Sprite '{symbol.Attribute("id")?.Value}': {attribute} needs {count} number(s).");
    }
}
