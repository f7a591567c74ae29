using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>What a texture is painted with: an area, two colours and dice that always fall the same way.</summary>
sealed class Brush(SKCanvas canvas, SKRect area, SKColor colour, SKColor trim)
{
    readonly Random dice = new((int)(area.Width * 7 + area.Height));

    public SKCanvas Canvas => canvas;
    public SKRect Area => area;
    public SKColor Colour => colour;
    public SKColor Trim => trim;

    public float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());

    public bool Chance(float odds) => dice.NextSingle() < odds;

    /// <summary>The colour, a little lighter or deeper.</summary>
    public SKColor Varied(float most) => Chance(0.5f) ? colour.Lighter(Between(0, most)) : colour.Deeper(Between(0, most));

    /// <summary>Cells laid in courses, each course shifted by a part of a cell against the last.</summary>
    public IEnumerable<SKRect> Courses(float width, float height, float shift = 0)
    {
        for (var row = (int)MathF.Floor(area.Top / height) - 1; row * height < area.Bottom + height; row++)
        {
            for (var x = (MathF.Floor(area.Left / width) - 1 + row * shift % 1) * width; x < area.Right + width; x += width)
                yield return SKRect.Create(x, row * height, width, height);
        }
    }

    /// <summary>Points about a spacing apart, with neither clumps nor visible rows.</summary>
    public IEnumerable<SKPoint> Scatter(float spacing) => Courses(spacing, spacing, 0.5f)
        .Select(cell => new SKPoint(cell.Left + Between(0, 0.8f) * spacing, cell.Top + Between(0, 0.8f) * spacing));

    /// <summary>Scatters a small line drawing, given as SVG path data.</summary>
    public void Marks(string data, float spacing, SKColor ink, float width)
    {
        using var mark = SKPath.ParseSvgPathData(data);
        foreach (var point in Scatter(spacing))
        {
            var size = Between(0.8f, 1.2f);
            canvas.Save();
            canvas.Translate(point);
            canvas.Scale(Chance(0.5f) ? size : -size, size);
            canvas.DrawPath(mark, Pen.Line(ink, width));
            canvas.Restore();
        }
    }

    /// <summary>Scatters small flat ovals.</summary>
    public void Flecks(float spacing, float radius, SKColor fill, float flatness = 0.6f)
    {
        foreach (var point in Scatter(spacing))
        {
            var size = radius * Between(0.6f, 1.3f);
            canvas.DrawOval(point.X, point.Y, size, size * flatness, Pen.Fill(fill));
        }
    }

    /// <summary>Scatters wide, soft-shaped patches.</summary>
    public void Blotches(float spacing, SKColor fill)
    {
        foreach (var point in Scatter(spacing))
        {
            for (var lobe = 0; lobe < 3; lobe++)
            {
                var size = spacing * Between(0.12f, 0.24f);
                canvas.DrawOval(
                    point.X + Between(-size, size), point.Y + Between(-size, size) / 2, size, size * 0.42f, Pen.Fill(fill));
            }
        }
    }

    /// <summary>Lays blocks of slightly different colours with joints between them.</summary>
    public void Blocks(float width, float height, float shift, SKColor joints, float corner, float variety)
    {
        canvas.DrawPaint(Pen.Fill(joints));
        foreach (var cell in Courses(width, height, shift))
            canvas.DrawRoundRect(SKRect.Inflate(cell, -1.5f, -1.5f), corner, corner, Pen.Fill(Varied(variety)));
    }
}
