using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>A prop or a person in its place.</summary>
sealed class Thing(string name, Drawing drawing, int line) : Item
{
    public const string Person = "person";

    /// <summary>The bone of a person that holds things, and lies over them.</summary>
    public const string HoldingArm = "arm-near";

    public string Name => name;
    public int Line => line;
    public bool IsPerson => name == Person;
    public Drawing Drawing { get; set; } = drawing;

    /// <summary>How it looks once its object is found: a happy face, or the colours of an outline.</summary>
    public Drawing? FinishedDrawing { get; set; }

    public Role Role { get; init; }
    public SKPoint Position { get; init; }

    /// <summary>Its size; a negative x mirrors it.</summary>
    public SKPoint Scale { get; init; } = new(1, 1);

    public float Degrees { get; init; }

    /// <summary>How much of it, up from its origin, is out of sight under water or behind a counter.</summary>
    public float? Sink { get; init; }

    /// <summary>Whether it casts a shadow; left open, it does when it stands on its origin.</summary>
    public bool? CastsShadow { get; set; }

    /// <summary>Keeps the moving parts of its drawing at rest.</summary>
    public bool IsStill { get; init; }

    /// <summary>A hidden object that remains in the picture when found.</summary>
    public bool Stays { get; init; }

    /// <summary>A hidden object that the finished picture is rid of.</summary>
    public bool IsLitter { get; init; }

    /// <summary>The near side of another thing, split off to be painted over what is inside it.</summary>
    public bool IsFrontOfOther { get; init; }

    public Movement? Movement { get; set; }
    public Reaction? Reaction { get; set; }
    public Thing? Holder { get; init; }
    public List<Thing> Held { get; } = [];

    public bool Moves => Role != Role.Hidden && (Movement is not null || HasMovingParts || Held.Any(held => held.Moves));

    /// <summary>Whether parts of its drawing move by themselves, such as sails or a flame.</summary>
    public bool HasMovingParts => !IsStill && Drawing.Parts.Any(part => part.Move is not null);

    /// <summary>Whether the game draws it apart from the backdrop.</summary>
    public bool IsLive => Role != Role.Scenery || Moves || Reaction is not null;

    public SKMatrix Matrix => SKMatrix.CreateTranslation(Position.X, Position.Y)
        .PreConcat(SKMatrix.CreateRotationDegrees(Degrees)).PreConcat(SKMatrix.CreateScale(Scale.X, Scale.Y));

    public override SKRect Bounds =>
        Held.Aggregate(Matrix.MapRect(Drawing.Whole.Bounds), (all, held) => SKRect.Union(all, held.Bounds));

    public SKPoint Centre => Matrix.MapPoint(Drawing.Whole.Bounds.MidX, Drawing.Whole.Bounds.MidY);

    /// <summary>Its width and height before it is turned.</summary>
    public SKSize Size => new(Drawing.Whole.Bounds.Width * Math.Abs(Scale.X), Drawing.Whole.Bounds.Height * Scale.Y);

    /// <summary>The light that it gives after dark.</summary>
    public Light? Light => Drawing.Glow is var (centre, radius)
        ? ContentBuilder.Light.Around(Matrix.MapPoint(centre), radius * Scale.Y, radius * Scale.Y)
        : null;

    public override void Paint(SKCanvas canvas, Moment moment)
    {
        if (moment == Moment.Finished ? IsLitter : Role == Role.Revealed)
            return;
        if (Role == Role.Scenery && CastsShadow != false)
            PaintShadow(canvas);
        if (moment == Moment.Backdrop && IsLive)
            return;

        var look = moment == Moment.Finished ? FinishedDrawing ?? Drawing : Drawing;
        if (Held.Count == 0)
        {
            Paint(canvas, look.Whole);
            return;
        }
        foreach (var part in look.Parts)
        {
            if (part.Bone == HoldingArm)
                Held.ForEach(held => held.Paint(canvas, moment));
            Paint(canvas, part.Picture);
        }
    }

    /// <summary>Paints one of its layers in its place.</summary>
    public void Paint(SKCanvas canvas, SvgPicture picture) => PaintLit(canvas, () => PaintUnlit(canvas, picture));

    void PaintUnlit(SKCanvas canvas, SvgPicture picture)
    {
        canvas.Save();
        if (Sink is { } sink)
            canvas.ClipRect(LevelPlan.Picture with { Top = -LevelPlan.Height, Bottom = Position.Y - sink }, antialias: true);
        canvas.Concat(Matrix);
        picture.Paint(canvas);
        canvas.Restore();
    }

    void PaintShadow(SKCanvas canvas)
    {
        var bounds = Drawing.Whole.Bounds;
        var standsOnOrigin = Math.Abs(bounds.Bottom) < Math.Min(bounds.Height / 5, 22) && Degrees == 0;
        if (Drawing.Shadow is { } own)
            PaintUnlit(canvas, own);
        else if (CastsShadow ?? standsOnOrigin)
        {
            var reach = Size.Width * 0.48f;
            canvas.DrawOval(Centre.X + 4, Position.Y, reach, Math.Clamp(reach / 4, 5, 16), Pen.Fill(Palette.Shadow));
        }
    }
}
