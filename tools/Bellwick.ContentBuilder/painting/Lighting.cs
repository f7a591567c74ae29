using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>The darkness of a level and the lights in it.</summary>
/// <remarks>Each item is lit on its own, so that what the game draws apart from the backdrop matches it.</remarks>
sealed class Lighting
{
    // A pool is strongest over its inner half and fades smoothly to nothing at its rim.
    const float Core = 0.45f;
    const int FadeStops = 12;
    const float PoolStrength = 0.96f;

    // What stands on the ground is shaded less than the ground, so that faces and objects can still be made out.
    const float StandingLift = 0.26f;

    // Lifting the darkness gives no more than the colours of day; a little haze turns the ground beneath a light golden.
    const float HazeStrength = 0.21f;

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
            near.ForEach(light => PaintPool(canvas, light.Reach, light.Colour, PoolStrength, SKBlendMode.SrcOver));
        });
        if (isGround)
            near.ForEach(light => PaintPool(canvas, light.Reach, Haze, HazeStrength, SKBlendMode.SrcATop));
        canvas.Restore();
        canvas.Restore();
    }

    static void PaintPool(SKCanvas canvas, SKRect reach, SKColor colour, float strength, SKBlendMode mode)
    {
        var stops = Enumerable.Range(0, FadeStops + 1).Select(stop => Core + (1 - Core) * stop / FadeStops).Prepend(0).ToArray();
        var colours = stops.Select(radius => colour.Faded(strength * Falloff(radius))).ToArray();
        var oval = SKMatrix.CreateScaleTranslation(reach.Width / 2, reach.Height / 2, reach.MidX, reach.MidY);
        using var shader = SKShader.CreateRadialGradient(new(0, 0), 1, colours, stops, SKShaderTileMode.Clamp, oval);
        using var paint = new SKPaint { IsAntialias = true, IsDither = true, BlendMode = mode, Shader = shader };
        canvas.DrawOval(reach.MidX, reach.MidY, reach.Width / 2, reach.Height / 2, paint);
    }

    // Eases out of the core and into the rim, so that neither edge shows and overlapping pools add up without a seam.
    static float Falloff(float radius)
    {
        var along = Math.Clamp((radius - Core) / (1 - Core), 0, 1);
        return (1 - along) * (1 - along) * (1 + 2 * along);
    }
}
