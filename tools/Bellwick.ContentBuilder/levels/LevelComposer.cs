/*
 * Each composer serves one level: Compose parses the text, reads the lines in order and then
 * flattens the stacks into the plan's items by depth. Read looks up the first word in Verbs, and
 * verbs that allow indented lines call ReadAll again with a new Parent, which says where points
 * lie and which stack children join. The plan, the lighting, the stacks and the drawings are
 * shared by all the verbs. Line order matters, since things look at the ground already laid.
 */
using SkiaSharp;

namespace Bellwick.ContentBuilder;

/// <summary>Reads the statements of a level file into a plan; docs/levels.md describes the language.</summary>
sealed partial class LevelComposer
{
    /// <summary>
    /// Lower depths are painted first. Things usually take their y in pixels as depth, so these
    /// values lie far outside that range.
    /// </summary>
    const float GroundDepth = -20_000;
    const float FlatDepth = -10_000;
    const float FrontDepth = 10_000;

    static readonly SKColor Dusk = new(0xff8c84c8);

    readonly LevelPlan plan;
    readonly PropLibrary props;
    /// <summary>
    /// Items keep a reference to this one object, so a dark or light line further down also applies
    /// to items already read.
    /// </summary>
    readonly Lighting lighting = new();

    // Levels share no drawings: a shape's pixels can depend on how it was painted before, and builds must not differ.
    readonly Dictionary<(string Name, Dye Dye), Drawing> drawings = [];

    // Each stack is painted in one go, at its depth: a table with all that stands on it.
    readonly List<(float Depth, List<Item> Items)> stacks = [];

    LevelComposer(LevelFile file, PropLibrary props)
    {
        plan = new LevelPlan(file);
        this.props = props;
    }

    public static LevelPlan Compose(LevelFile file, PropLibrary props)
    {
        var composer = new LevelComposer(file, props);
        composer.ReadAll(Statement.Parse(file.Text), new(point => point));
        // OrderBy is stable, so stacks of equal depth, such as the ground patches, keep the order
        // of their lines.
        composer.plan.Items.AddRange(composer.stacks.OrderBy(stack => stack.Depth).SelectMany(stack => stack.Items));
        return composer.plan;
    }

    void ReadAll(List<Statement> statements, Parent parent)
    {
        foreach (var statement in statements)
        {
            try
            {
                Read(statement, parent);
            }
            catch (ContentException exception)
            {
                // A fault costs its own line and any indented lines not yet read, and reading goes
                // on with the next, so one run reports many faults. What the line had already
                // added stays in the plan.
                plan.Faults.Add($"{plan.File.Name}:{statement.Line}: {exception.Message}");
            }
        }
    }

    void Read(Statement statement, Parent parent)
    {
        var word = statement.Word("a prop's name");
        // A word that is no verb is taken for the name of a prop.
        var verb = Verbs.GetValueOrDefault(word) ?? Prop;
        if (!verb.Indented && statement.Children.Count > 0)
            throw new ContentException($"nothing can be indented under '{word}'");
        verb.Read(this, word, statement, parent);
        // Checked last, once the verb has read all it knows; verbs with another Rest deal with
        // leftovers themselves.
        if (verb.Rest == Rest.Refused)
            statement.RefuseLeftovers();
    }

    void ReadLight(Statement statement, Parent parent)
    {
        var pool = statement.Numbers("x", "y", "x-radius", "y-radius");
        // The parent moves the centre but does not scale the radii.
        var centre = parent.Locate(new(pool[0], pool[1]));
        lighting.Lights.Add(Light.Around(centre, pool[2], pool[3], statement.Colour("tint")));
    }

    void ReadGroup(Statement statement, Parent parent)
    {
        var origin = parent.Locate(PointOf(statement));
        // A group passes on no stack, so its members are sorted by depth one by one, as if they
        // stood alone.
        ReadAll(statement.Children, new(point => origin + point));
    }

    void ReadPreview(float[] numbers)
    {
        // The width is limited first, so the box fits and the clamps below can push it inside. A
        // centre at x 0 with width 400 starts at 0, not -200.
        var width = Math.Clamp(numbers[2], 400, LevelPlan.Width);
        var height = width * LevelPlan.PreviewShape;
        plan.Preview = SKRect.Create(
            Math.Clamp(numbers[0] - width / 2, 0, LevelPlan.Width - width),
            Math.Clamp(numbers[1] - height / 2, 0, LevelPlan.Height - height), width, height);
    }

    void ReadLine(Statement statement, Parent parent)
    {
        var kind = Statement.OneOf(statement.Word("the kind of line"), HungLine.Kinds, "kind of line");
        SKPoint[] points = [.. statement.Points(2).Select(parent.Locate)];
        var colours = (statement.Option("tint") ?? "red,yellow,teal,pink,blue,white").Split(',').Select(Palette.Parse);
        var line = new HungLine(kind, points, statement.Number("sag") ?? 36, [.. colours]) { Lighting = LightingOf(statement) };
        lighting.Lights.AddRange(line.Lights);
        var stack = Stack(line, statement, parent, DepthOf(statement, points.Max(point => point.Y)), FrontDepth);
        ReadAll(statement.Children, new(Pegged, stack, line));

        // x counts from the line's first point and y from the line's height there. With a first
        // point at x 100, a child at 50,10 hangs at x 150, 10 px below the line.
        SKPoint Pegged(SKPoint point) => new(points[0].X + point.X, line.HeightAt(points[0].X + point.X) + point.Y);
    }

    /// <summary>Gives an item its place in the painting order, and returns the stack that it is in.</summary>
    List<Item> Stack(Item item, Statement statement, Parent parent, float? chosenDepth, float usualDepth)
    {
        // A chosen depth takes the item out of its parent's stack, and then behind and inside stay
        // unread.
        if (chosenDepth is not null || parent.Stack is not { } stack)
        {
            stacks.Add((chosenDepth ?? usualDepth, [item]));
            return stacks[^1].Items;
        }
        var before = statement.Flag("behind") ? parent.Item : statement.Flag("inside") ? FrontOf(parent) : null;
        // Behind goes just before the parent, inside just before its front half, and the rest
        // after the children placed earlier.
        stack.Insert(before is null ? parent.End : stack.IndexOf(before), item);
        return stack;
    }

    Lighting? LightingOf(Statement statement) => statement.Flag("bright") ? null : lighting;

    /// <summary>
    /// A sign makes z relative to the feet: at y 800, z=+30 gives 830, while z=30 is depth 30
    /// itself. z takes precedence over flat and front.
    /// </summary>
    static float? DepthOf(Statement statement, float feet) => statement.Option("z") switch
    {
        ['+' or '-', ..] and var offset => feet + Statement.ToNumber(offset),
        { } depth => Statement.ToNumber(depth),
        _ when statement.Flag("flat") => FlatDepth,
        _ when statement.Flag("front") => FrontDepth,
        _ => null,
    };

    static SKPoint PointOf(Statement statement)
    {
        var numbers = statement.Numbers("x", "y");
        return new(numbers[0], numbers[1]);
    }

    /// <summary>What the lines indented under a statement are placed against.</summary>
    sealed class Parent(Func<SKPoint, SKPoint> locate, List<Item>? stack = null, Item? item = null)
    {
        // A child goes before whatever already followed its parent, such as the counter in front of both.
        readonly Item? follower = stack?.ElementAtOrDefault(stack.IndexOf(item!) + 1);

        public List<Item>? Stack => stack;
        public Item? Item => item;
        public Thing? Front { get; set; }
        /// <summary>
        /// Looked up afresh each time, because every insertion shifts the positions.
        /// </summary>
        public int End => follower is null ? stack!.Count : stack!.IndexOf(follower);

        public SKPoint Locate(SKPoint point) => locate(point);
    }
}
