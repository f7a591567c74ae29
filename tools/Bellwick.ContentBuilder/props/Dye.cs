using System.Xml.Linq;
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>A placement's change to the colours of a prop.</summary>
/// <param name="Tint">Replaces the prop's main colour.</param>
/// <param name="Swaps">Further replacements, as in "#e2574c:blue,white:pink".</param>
/// <param name="Blank">Leaves only the outlines, as on the page of a colouring book.</param>
sealed record Dye(string? Tint = null, string? Swaps = null, bool Blank = false)
{
    const string Paper = "#ffffff";
    const string Pencil = "#b5abab";
    const float WidestDetail = 4;

    public void Apply(XElement symbol)
    {
        var changes = Changes(symbol);
        foreach (var paint in symbol.Descendants().Attributes()
            .Where(attribute => attribute.Name.LocalName is "fill" or "stroke"))
            paint.Value = Blank ? Blanked(paint) : changes.GetValueOrDefault(paint.Value, paint.Value);
    }

    Dictionary<string, string> Changes(XElement symbol)
    {
        var changes = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        if (Tint is not null)
        {
            var family = ((string?)symbol.Attribute("data-tint"))?.Split(' ') ?? throw new ContentException(
                $"'{symbol.Attribute("id")?.Value}' has no data-tint, so it takes no tint (swap= changes any colour)");
            foreach (var shade in family)
                changes[shade] = Shifted(Palette.Parse(shade), Palette.Parse(family[0]), Palette.Parse(Tint)).Hex();
        }
        foreach (var swap in Swaps?.Split(',') ?? [])
        {
            if (swap.Split(':') is not [var from, var to])
                throw new ContentException($"a swap reads from:to, not '{swap}'");
            changes[Palette.Parse(from).Hex()] = Palette.Parse(to).Hex();
        }
        return changes;
    }

    // A shade of the main colour becomes the same shade of the tint.
    static SKColor Shifted(SKColor shade, SKColor main, SKColor tint)
    {
        var lighter = shade.Brightness() - main.Brightness();
        return lighter > 0 ? tint.Lighter(lighter / (1 - main.Brightness())) : tint.Darker(Math.Min(-lighter * 1.8f, 0.8f));
    }

    static string Blanked(XAttribute paint)
    {
        var shape = paint.Parent!;
        if (paint.Value is "none" or Palette.InkHex)
            return paint.Value;
        var isDetail = paint.Name == "stroke" && (float?)shape.Attribute("stroke-width") <= WidestDetail;
        return isDetail ? Pencil : Paper;
    }
}
