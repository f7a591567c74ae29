using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>The darkness of a level and the lights in it.</summary>
/// <remarks>Each item is lit on its own, so that what the game draws apart from the backdrop matches it.</remarks>
sealed class Lighting
{
    // Flat rings, each stronger than the one around it, stand in for a gradient.
    const int Rings = 6;
    const float RingStep = 0.11f;
    const float RingStrength = 0.11f;

    // What stands on the ground is shaded less than the ground, so that faces and objects can still be made out.
    const float StandingLift = 0.26f;

    // Lifting the darkness gives no more than the colours of day; a little haze turns the ground beneath a light golden.
    const float HazeStrength = 0.013f;

    static readonly SKColor Haze = new(0xffffb848);

    /// <summary>What white ground looks like where no light falls; null by day.</summary>
    public SKColor? Darkness { get; set; }

    public List<Light> Lights { get; } = [];

    /// <summary>Runs some painting that stays within an area, and shades what it painted.</summary>
    public void Paint(SKCanvas canvas, SKRect area, bool isGround, Action paint)
    {
        if (Darkness is not { } darkness)
        {
            paint();
            return;
        }

        area.Inflate(Pen.Outline, Pen.Outline);
        var near = Lights.FindAll(light => light.Reach.IntersectsWith(area));
        canvas.Save();
        canvas.ClipRect(area);
        canvas.SaveLayer();
        paint();
        canvas.Blend(SKBlendMode.Modulate, _ =>
        {
            canvas.DrawPaint(Pen.Fill(isGround ? darkness : darkness.Lighter(StandingLift)));
            near.ForEach(light => PaintRings(canvas, light.Reach, light.Colour, RingStrength, SKBlendMode.SrcOver));
        });
        if (isGround)
            near.ForEach(light => PaintRings(canvas, light.Reach, Haze, HazeStrength, SKBlendMode.SrcATop));
        canvas.Restore();
        canvas.Restore();
    }

    static void PaintRings(SKCanvas canvas, SKRect reach, SKColor colour, float strength, SKBlendMode mode)
    {
        using var paint = new SKPaint { IsAntialias = true, BlendMode = mode };
        for (var ring = 0; ring < Rings; ring++)
        {
            var size = (1 - ring * RingStep) / 2;
            paint.Color = colour.Faded(strength * (ring + 1));
            canvas.DrawOval(reach.MidX, reach.MidY, reach.Width * size, reach.Height * size, paint);
        }
    }
}
