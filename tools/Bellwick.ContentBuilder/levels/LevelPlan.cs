using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>A level as its file describes it: everything in it, in painting order.</summary>
sealed class LevelPlan(LevelFile file)
{
    public const int Width = 2200;
    public const int Height = 2800;
    public const float PixelsPerUnit = 200;

    /// <summary>The height of a preview, as a part of its width.</summary>
    public const float PreviewShape = 380f / 464;

    const int IdsPerMode = 100;

    public static readonly SKRect Picture = new(0, 0, Width, Height);

    public LevelFile File => file;
    public int Id { get; set; } = (int)file.Mode * IdsPerMode + file.Number;
    public string Title { get; set; } = "";
    public SKRect Preview { get; set; } = SKRect.Create(500, 500, 1200, 1200 * PreviewShape);
    public List<Item> Items { get; } = [];

    /// <summary>The highest mean visible share of its objects that its place in the game allows; null while it waits to be
    /// redone, when neither that, nor the count of moving things, is checked.</summary>
    public float? CoverTarget { get; set; }

    /// <summary>The objects to find, in the order of the tray.</summary>
    public List<Thing> Objects { get; } = [];

    /// <summary>What was wrong with lines of the file; those lines are left out.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Every prop and person, the held ones too.</summary>
    public IEnumerable<Thing> Things => Items.OfType<Thing>().SelectMany(thing => thing.Held.Prepend(thing));

    /// <summary>What keeps moving from the start, each counted once: a boat with its crew is one.</summary>
    public IEnumerable<Thing> Moving
    {
        get
        {
            var carried = new HashSet<Movement>(ReferenceEqualityComparer.Instance);
            return Things.Where(thing => thing is { Moves: true, Role: Role.Scenery, Holder: null } &&
                (thing.Movement is not { } movement || carried.Add(movement) || thing.HasMovingParts));
        }
    }

    /// <summary>A point of the picture in the game's world, whose origin is the picture's centre and whose y points up.</summary>
    public static Vector2 ToWorld(SKPoint point) => new Vector2(point.X - Width / 2f, Height / 2f - point.Y) / PixelsPerUnit;

    public void Paint(SKCanvas canvas, Moment moment)
    {
        canvas.DrawRect(Picture, Pen.Fill(Palette.White));
        foreach (var item in Items)
            item.Paint(canvas, moment);
    }

    /// <summary>What is painted after a thing and reaches into an area.</summary>
    public IEnumerable<Item> InFrontOf(Thing thing, SKRect area) =>
        Items.Skip(Items.IndexOf(thing.Holder ?? thing) + 1).Where(item => item.Bounds.IntersectsWith(area));
}
