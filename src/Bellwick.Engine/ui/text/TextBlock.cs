/*
 * Lays out a TextRequest once, in the constructor: it breaks the text into lines, tests them
 * against the box, and shrinks and breaks again until they fit or the smallest size is reached.
 * Draw then only positions the finished glyphs, which are held until Dispose.
 */
using SkiaSharp;

namespace Bellwick.Engine;

/// <summary>A text broken into lines and shrunk until it fits its box.</summary>
sealed class TextBlock : IDisposable
{
    const float LineSpacing = 1.28f;
    const float CapitalHeight = 0.714f;
    const float ShrinkStep = 0.94f;
    const float Slack = 0.5f;

    readonly List<(SKTextBlob? Glyphs, float Width)> lines = [];

    public TextBlock(TextRequest request)
    {
        Request = request;
        using var font = Fonts.Create(request.Weight, request.FontSize);
        var texts = Break(font);
        while (!Fits(texts, font) && font.Size > request.SmallestFontSize)
        {
            // Lands exactly on the smallest size at the latest: from 44 with a floor of 17.6 it
            // tries 41.36, then about 38.88, and so on. Lines must be broken anew, as smaller
            // words may share one.
            font.Size = Math.Max(request.SmallestFontSize, font.Size * ShrinkStep);
            texts = Break(font);
        }

        FontSize = font.Size;
        // Tested again, as the loop also ends on reaching the smallest size.
        IsCut = !Fits(texts, font);
        lines.AddRange(texts.Select(text => (SKTextBlob.Create(text, font), font.MeasureText(text))));
        Size = new Vector2(lines.Max(line => line.Width), HeightOf(lines.Count, FontSize));
    }

    public TextRequest Request { get; }

    public float FontSize { get; }

    public Vector2 Size { get; }

    /// <summary>True when even the smallest size spills out of the box.</summary>
    public bool IsCut { get; }

    public void Draw(Painter painter, Rect rect, Vector2 alignment, Color color, Shader? shader, float outline = 0)
    {
        // Capitals are centred in their line, which is what looks centred on a button.
        var top = rect.Top - (rect.Height - Size.Y) * (1 - alignment.Y);
        // At size 100 the baseline is 85.7 below the line's top, which leaves 14.3 both above and
        // below capitals 71.4 high.
        var baseline = top - FontSize * (1 + CapitalHeight) / 2;
        foreach (var (glyphs, width) in lines)
        {
            var left = rect.X + (rect.Width - width) * alignment.X;
            if (glyphs is not null)
                painter.DrawText(glyphs, new Vector2(left, baseline), color, shader, outline);
            baseline -= FontSize * LineSpacing;
        }
    }

    public void Dispose() => lines.ForEach(line => line.Glyphs?.Dispose());

    /// <summary>
    /// The last line adds no extra spacing: three lines at size 100 take 100 * (1 + 2 * 1.28) =
    /// 356.
    /// </summary>
    static float HeightOf(int lineCount, float fontSize) => fontSize * (1 + (lineCount - 1) * LineSpacing);

    bool Fits(List<string> texts, SKFont font) =>
        HeightOf(texts.Count, font.Size) <= Request.Box.Y + Slack && texts.All(text => FitsAcross(text, font));

    bool FitsAcross(string text, SKFont font) => font.MeasureText(text) <= Request.Box.X + Slack;

    List<string> Break(SKFont font)
    {
        List<string> texts = [];
        foreach (var paragraph in Request.Text.Split('\n'))
        {
            string? line = null;
            foreach (var word in paragraph.Split(' '))
            {
                var longer = line is null ? word : $"{line} {word}";
                // A line's first word is taken even when too wide, so words are never split and
                // only shrinking can make them fit.
                if (line is null || !Request.Wraps || FitsAcross(longer, font))
                {
                    line = longer;
                    continue;
                }

                texts.Add(line);
                line = word;
            }

            texts.Add(line ?? "");
        }

        return texts;
    }
}
