using Bellwick.Engine;
using Bellwick.Game;
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>Builds the object tree that the game plays: a backdrop, and over it whatever can change.</summary>
/// <remarks>
/// Scenery that stands in front of a changing thing is in the backdrop too. It is cut out of there and laid over that thing
/// again as a cover, which shows no seam because its pixels are those beneath it.
/// </remarks>
sealed partial class LevelTemplate
{
    const int BackdropQuality = 90;

    // Five units of the game's world, painted coarser than the picture, which is plenty for bare ground at the edge.
    const float GroundBelow = 5 * LevelPlan.PixelsPerUnit;
    const float GroundBelowScale = 0.4f;
    const int GroundBelowQuality = 70;

    // The game draws its marks and the flying object over the orders that are left.
    const int HighestOrder = 80;

    // Shadows and glows are too faint to hide anything, and would bring the ground's colour with them.
    const int FaintestCover = 80;

    static readonly SKColorFilter WithoutFaint = SKColorFilter.CreateTable(
        Table(alpha => alpha < FaintestCover ? 0 : alpha), Table(red => red), Table(green => green), Table(blue => blue));

    readonly LevelPlan plan;
    readonly SKBitmap backdrop;
    readonly Node root = new("Level");
    readonly Level level = new();
    readonly Material material = new(Shader.Default);
    readonly SpriteCutter cutter = new();
    readonly List<(SKRect Reach, int TopOrder)> placed = [];

    LevelTemplate(LevelPlan plan, SKBitmap backdrop) => (this.plan, this.backdrop) = (plan, backdrop);

    public static Node Build(LevelPlan plan)
    {
        using var backdrop = Raster.Paint(LevelPlan.Picture, canvas => plan.Paint(canvas, Moment.Backdrop));
        return new LevelTemplate(plan, backdrop).Assemble();
    }

    Node Assemble()
    {
        root.Add(level);
        level.PieceInfoLevel = new PieceInfoLevel[plan.Objects.Count];
        var picture = cutter.Share(backdrop.ToWebp(BackdropQuality), scale: 1);
        level.renderBackgroundBigSize =
            AddSprite("background", picture, new(LevelPlan.Picture.MidX, LevelPlan.Picture.MidY), order: 0);
        AddGroundBelow();
        foreach (var thing in plan.Items.OfType<Thing>().Where(thing => thing.IsLive))
            AddLive(thing);
        level.ResetID();
        level.SetSizeColider();
        return root;
    }

    /// <summary>
    /// The camera may go further down than the picture reaches; the ground runs on there, as its lowest stretch seen in a
    /// still pool, so that it meets the picture without a seam. It is not named as a background, which would move the limits.
    /// </summary>
    void AddGroundBelow()
    {
        var below = SKRect.Create(0, LevelPlan.Height, LevelPlan.Width, GroundBelow);
        using var ground = Raster.Paint(below, canvas =>
        {
            canvas.Scale(1, -1, 0, LevelPlan.Height);
            foreach (var patch in plan.Items.OfType<Patch>())
                patch.Paint(canvas, Moment.Backdrop);
        }, GroundBelowScale);
        var sprite = cutter.Share(ground.ToWebp(GroundBelowQuality), GroundBelowScale);
        AddSprite("ground below", sprite, new(below.MidX, below.MidY), order: 0);
    }

    void AddLive(Thing thing)
    {
        var rig = thing.Role == Role.Hidden ? null : new Rig(thing, cutter);
        var reach = rig?.Reach() ?? thing.Bounds;
        var order = placed.Where(other => other.Reach.IntersectsWith(reach))
            .Select(other => other.TopOrder).DefaultIfEmpty().Max() + 1;
        if (rig is null)
            AddObject(thing, order);
        else
            AddSkeleton(thing, rig, order);
        foreach (var held in thing.Held.Where(held => held.Role == Role.Hidden))
            AddObject(held, ++order);

        if (CutCover(thing, reach) is var (cover, centre))
            AddSprite($"In front of {thing.Name}", cover, centre, ++order);
        if (order > HighestOrder)
            throw new ContentException($"{plan.File.Name}:{thing.Line}: too many moving things overlap at '{thing.Name}'");
        placed.Add((reach, order));
    }

    (Sprite, SKPoint)? CutCover(Thing thing, SKRect reach) => cutter.Cut(reach, canvas =>
    {
        using var solid = new SKPaint { ColorFilter = WithoutFaint };
        using var keepShape = new SKPaint { BlendMode = SKBlendMode.SrcIn };
        canvas.ClipRect(SKRect.Intersect(SKRect.Inflate(reach, 1, 1), LevelPlan.Picture));
        canvas.SaveLayer(solid);
        foreach (var item in plan.InFrontOf(thing, reach))
            item.Paint(canvas, Moment.Backdrop);
        canvas.Restore();
        canvas.DrawBitmap(backdrop, 0, 0, SKSamplingOptions.Default, keepShape);
    }, BackdropQuality);

    SpriteRenderer AddSprite(string name, Sprite sprite, SKPoint centre, int order) => root
        .AddChild(new Node(name) { LocalPosition = new(LevelPlan.ToWorld(centre), 0) })
        .Add(new SpriteRenderer { Sprite = sprite, SortingOrder = order, Material = material });

    static byte[] Table(Func<int, int> map) => [.. Enumerable.Range(0, 256).Select(value => (byte)map(value))];
}
